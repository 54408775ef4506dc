namespace StudioTavlo.UI;

/// <summary>Keeps the label on its object at the time left in the week.</summary>
public sealed class WeekCountdown : Component
{
    private int shownSeconds;

    /// <summary>Words whole days, where the hours should show on the last day only.</summary>
    public Func<int, string>? DaysText { get; init; }

    protected override void OnEnable()
    {
        shownSeconds = -1;
        Owner.Require<Label>().Text = "";
        OnFrame();
    }

    protected override void OnFrame()
    {
        var seconds = (int)LeaderboardPanelController.TimeRemaining;
        if (!LeaderboardPanelController.TimerIsRunning || seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        var label = Owner.Require<Label>();
        if (DaysText is not null && TimeSpan.FromSeconds(seconds).Days is > 0 and var days)
            label.Text = DaysText(days);
        else
            UIManager.Instance.OnLeaderboardDisplayTime?.Invoke(seconds, label);
    }
}
