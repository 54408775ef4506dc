/*
 * Accepts leaderboard data and added hair score without storing either.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public sealed class GameEndLeaderboardPopup : Component
{
    public void SetData(bool orderCells) { }

    public void AddHairScoreToPlayer(int addScore) { }
}
