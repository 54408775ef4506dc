namespace PlaitQuest.Content;

/// <summary>Keeps level with a ride's moving part, and sprays for as long as that travels.</summary>
public sealed class RideSparks : Component
{
    private static readonly ParticleStyle Spray = new()
    {
        Rate = 45,
        Loop = true,
        Direction = new(0, 0.6f, -1),
        Spread = 35,
        Speed = (8, 16),
        Life = (0.25f, 0.5f),
        Gravity = 22,
        Size = (0.5f, 1.1f),
        Spin = (-300, 300),
        Sprite = ParticleSprites.Sparkle,
        FollowsEmitter = true,
        Colors = [TrackLook.Gold, TrackLook.Gold.Lighter(0.6f), Color.Hex("#FF9A1F")],
    };

    private Emitter[] emitters = [];

    /// <summary>A sibling of its object.</summary>
    public required SceneObject Rider { get; init; }

    /// <summary>Where the sparks fly from, across the ride.</summary>
    public required Vector3[] Contacts { get; init; }

    protected override void OnCreate() =>
        emitters = Array.ConvertAll(
            Contacts,
            at => Owner.AddChild("Sparks", at).Add(new Emitter(Spray) { PlaysOnEnable = false })
        );

    protected override void OnLateFrame()
    {
        var travelled = Rider.LocalPosition.Z - Owner.LocalPosition.Z;
        Owner.LocalPosition = new(0, 0, Rider.LocalPosition.Z);
        foreach (var emitter in emitters)
        {
            if (travelled is <= 0 or > 2)
                emitter.Stop();
            else if (!emitter.IsEmitting)
                emitter.Play();
        }
    }
}
