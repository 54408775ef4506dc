/*
 * Collects scores in a list that starts empty rather than null, so callers can add at once.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public sealed class OfflineScores
{
    public List<int> list { get; set; } = [];
}
