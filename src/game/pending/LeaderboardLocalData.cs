/*
 * Shares the current leaderboard data across the program; null means none has been set.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public static class LeaderboardLocalData
{
    public static LocalLbData? currentLbData { get; set; }
}
