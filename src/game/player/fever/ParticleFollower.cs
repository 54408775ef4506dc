namespace PlaitQuest;

/// <summary>Keeps an effect on a hair bone, and quiet while that bone is not shown.</summary>
public sealed class ParticleFollower : Component
{
    private SceneObject? target;

    private Emitter Emitter => field ??= Owner.Require<Emitter>();

    public void StartFollow(SceneObject bone) => target = bone;

    protected override void OnPhysicsStep()
    {
        Emitter.Enabled = target.Exists() && target.ActiveInHierarchy;
        if (Emitter.Enabled)
            Owner.Position = target!.Position;
    }
}
