namespace StudioTavlo.UI;

/// <summary>A panel of the leaderboard's controller.</summary>
public abstract class LeaderboardScreen : TavloPanel
{
    protected LeaderboardPanelController Leaderboard => (LeaderboardPanelController)PanelController;
}
