/*
 * Tells whether a leaderboard reward was collected from the menu or at a level's end.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public enum LeaderboardRewardCollectSource
{
    Menu,
    Level_end,
}
