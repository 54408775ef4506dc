/*
 * Answers a request to show by hiding, so the leaderboard menu never opens through ShowView.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public sealed class LeaderboardMenuView : MenuView
{
    public override void ShowView() => HideView();
}
