namespace PlaitQuest.Content;

/// <summary>Hides a billboard while road runs through its place, as it can where the track turns or widens.</summary>
public sealed class OffTheRoad : Component
{
    private static readonly Vector3 Clearance = new(4, 30, 4);
    private static readonly List<Collider> Found = [];

    public required SceneObject Look { get; init; }

    protected override void OnPhysicsStep()
    {
        if (Camera.Main is not { } camera || Vector3.Distance(camera.Owner.Position, Owner.Position) > camera.Reach)
            return;
        Physics.OverlapBox(Owner.Position, Clearance, Found, 1 << Layers.Road);
        Look.LocalScale = Found.Count == 0 ? Vector3.One : Vector3.Zero;
    }
}
