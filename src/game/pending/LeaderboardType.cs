/*
 * Names the ways a leaderboard can appear, with Undefined as the zero default.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public enum LeaderboardType
{
    Undefined,
    Fullscreen,
    Popup,
    EndResult,
}
