namespace PlaitQuest;

/// <summary>Shows how long the run has taken in real time, and keeps the last time shown after it.</summary>
public sealed class BasicStopwatch : Component
{
    private float? startTime;

    public required Label TimeText { get; init; }

    protected override void OnFrame()
    {
        if (GameManager.instance.ActiveStatus != GameStatus.InGame)
            startTime = null;
        else if (startTime is { } start)
            TimeText.Text = $"{MathF.Floor((Clock.RealTime - start) * 100) / 100}";
        else
            startTime = Clock.RealTime;
    }
}
