namespace PlaitQuest;

/// <summary>A prop whose tweens run for as long as it is enabled.</summary>
public abstract class AnimatedProp : Component
{
    /// <summary>Starts the tweens, each with this component as its id.</summary>
    protected abstract void Animate();

    protected abstract void Rest();

    // Building a level ends by killing every tween, so these must start after it.
    protected override void OnEnable() => StartRoutine(AfterTheBuild());

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Rest();
    }

    private IEnumerable<Wait> AfterTheBuild()
    {
        yield return Wait.NextFrame;
        Animate();
    }
}
