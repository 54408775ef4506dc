/*
 * Holds one mutable score; the class is left open for subclasses to add to.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public class LeaderboardData
{
    public int score { get; set; }
}
