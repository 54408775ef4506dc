namespace StudioTavlo;

/// <summary>A fader that turns solid again by itself.</summary>
public sealed class ObjectFader : Fader
{
    /// <summary>How near she must be.</summary>
    public float fadeOffset { get; init; } = 10;

    protected override void Judge(float lead, float distance)
    {
        if (!isStart && lead > 0 && distance < fadeOffset)
            Fade();
        else if (isStart && (lead < 0 || distance > 2 * fadeOffset))
            ResetFade();
    }
}
