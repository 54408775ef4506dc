namespace PlaitQuest;

// What she asks of her animator.
public sealed partial class PlayerController
{
    private const string IdleState = "Idle";

    private AnimationType activeAnimation;

    public required Clip OldWalkAnimationClip { get; init; }
    public required Clip NewWalkAnimationClip { get; init; }

    /// <summary>Whether the choice of walk also sets its pace.</summary>
    public bool WalkAnimSpeed { get; init; }

    public Animator Animator => ModelInfo.Animator;

    /// <summary>How many times the run has stopped in this level.</summary>
    public int TotalStopCount { get; private set; }

    public void SetAnimation(AnimationType type)
    {
        if (type == activeAnimation)
            return;
        activeAnimation = type;
        if (type == AnimationType.Run)
            Animator.Fire(NuskUtil.RUN);
        else
            Animator.SetFlag(NuskUtil.RUN, type == AnimationType.Walk);
        if (type == AnimationType.Idle)
            TotalStopCount++;
    }

    /// <summary>Stands her up at once, with no blend from the pose before.</summary>
    public void StandIdle()
    {
        SetAnimation(AnimationType.Idle);
        Animator.Play(IdleState);
    }

    public void ResetAnimator()
    {
        Animator.Enabled = true;
        Animator.Clear(NuskUtil.FALLBACK);
        Animator.Clear(NuskUtil.FAIL);
        Animator.ResetParameters();
        StandIdle();
        if (ModelInfo.myCharacterChanger.ActiveModelType == ModelType.Mummy)
            Animator.Restart();
    }

    public void SetWalkAnimation(bool newWalk)
    {
        var (unwanted, wanted) = newWalk
            ? (OldWalkAnimationClip, NewWalkAnimationClip)
            : (NewWalkAnimationClip, OldWalkAnimationClip);
        Animator.Override(unwanted.Name, wanted);
        if (WalkAnimSpeed)
            Run.After(0.2f, () => Animator.SetNumber("WalkSpeedMultiplier", newWalk ? 0.7f : 1));
    }
}
