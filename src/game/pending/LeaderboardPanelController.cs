namespace PlaitQuest;

// PENDING(leaderboard)
public sealed class LeaderboardPanelController : PendingPanelController
{
    public static double TimeRemaining { get; set; }
    public static bool TimerIsRunning { get; set; }
    public bool ShowOnLevelEnd { get; set; }
    public bool IsRewardTesting { get; set; }
}
