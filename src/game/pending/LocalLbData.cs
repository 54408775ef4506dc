/*
 * Wraps the player's own leaderboard entry, which is null until one is set.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public sealed class LocalLbData
{
    public LeaderboardData? playerData { get; set; }
}
