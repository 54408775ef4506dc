/*
 * Shows the list for the type handed to SetLeaderboardType, which has to be called before the
 * panel is shown because OnShown reads it. Fullscreen brings the info button and, on closing, puts
 * the game back to MainPanel. Other types close without touching the game status.
 */
namespace StudioTavlo.UI;

/// <summary>The running week's list, as the start screen opens it.</summary>
public sealed class LeaderboardPanel : LeaderboardScreen
{
    private LeaderboardType type;

    public required LeaderboardList List { get; init; }
    public required TavloButton BackButton { get; init; }
    public required TavloButton InfoButton { get; init; }

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        BackButton.Clicked += ClosePanel;
        InfoButton.Clicked += () => uiManager.OnLeaderboardTierInfoPopupShow?.Invoke();
    }

    public void SetLeaderboardType(LeaderboardType leaderboardType) => type = leaderboardType;

    protected override void OnShown()
    {
        base.OnShown();
        InfoButton.Owner.Active = type == LeaderboardType.Fullscreen;
        List.Open(type, Leaderboard);
    }

    private void ClosePanel()
    {
        // Decides both the reported origin and the status below: a type other than Fullscreen is
        // logged as "mini".
        var isMenu = type == LeaderboardType.Fullscreen;
        AnalyticsManager.Instance.SendLeaderboardClosed(PrefManager.GetLevel(), isMenu ? "menu" : "mini");
        Hide();
        UIManager.OnOpenMoneyView?.Invoke();
        if (isMenu)
            GameManager.instance.ActiveStatus = GameStatus.MainPanel;
    }
}
