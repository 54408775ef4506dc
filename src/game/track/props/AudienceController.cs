namespace PlaitQuest;

/// <summary>Starts a spectator somewhere in one of its cheers, so that a crowd never moves in step.</summary>
public sealed class AudienceController : Component
{
    protected override void OnStart()
    {
        var animator = Owner.Require<Animator>();
        var clip = Rng.Pick(animator.Clips);
        animator.Play(clip.Name, Rng.Range(0, clip.Length));
    }
}
