namespace StudioTavlo.DailyMissions;

/// <summary>Counts down to midnight, and has the next day loaded when it passes.</summary>
public sealed class DailyMissionRemainingTimeArea : Component
{
    private int shownSeconds;
    private bool dayChanged;

    public required Label TimeDisplayText { get; init; }

    protected override void OnEnable() => Tick();

    protected override void OnFrame() => Tick();

    private void Tick()
    {
        if (!DailyMissionsPrefManager.Initialized)
            return;

        var seconds = (int)(TimeSpan.FromDays(1) - DailyMissionsPrefManager.EstimatedNow.TimeOfDay).TotalSeconds;
        if (seconds != shownSeconds)
            UIManager.Instance.OnLeaderboardDisplayTime?.Invoke(shownSeconds = seconds, TimeDisplayText);

        // The day stays ended until the server has answered, and is to be asked for once.
        var hasEnded = DailyMissionsPrefManager.HasDayEnded;
        if (hasEnded && !dayChanged)
            UIManager.Instance.DailyMissionDayChanged();
        dayChanged = hasEnded;
    }
}
