namespace PlaitQuest;

/// <summary>A key that turns on the track.</summary>
public sealed class ChestKey : Component
{
    public required Collider Collider { get; init; }
    public required SceneObject Model { get; init; }

    /// <summary>Seconds for a turn.</summary>
    public float Time { get; init; } = 2;

    // A key comes back from its pool as it was when it was taken.
    protected override void OnEnable() => Collider.Enabled = true;

    protected override void OnFrame() => Model.Rotate(new Vector3(0, 360 * Clock.Delta / Time, 0));
}
