namespace PlaitQuest;

/// <summary>The fader of obstacles and roads: it stays faded until it is reset.</summary>
public sealed class GiyotinFader : Fader
{
    /// <summary>How far past it she must be.</summary>
    public float fadeOffset { get; init; } = 1;

    protected override void Judge(float lead, float distance)
    {
        if (lead > fadeOffset && distance < 15)
            Fade();
    }
}
