namespace PlaitQuest;

/// <summary>Keeps an effect on a hair bone, and quiet while that bone is not shown.</summary>
public sealed class ParticleFollower : Component
{
    public required SceneObject Target { get; init; }

    private Emitter Emitter => field ??= Owner.Require<Emitter>();

    protected override void OnPhysicsStep()
    {
        Emitter.Enabled = Target.Exists() && Target.ActiveInHierarchy;
        if (Emitter.Enabled)
            Owner.Position = Target.Position;
    }
}
