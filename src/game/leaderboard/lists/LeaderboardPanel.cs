namespace StudioTavlo.UI;

/// <summary>The running week's list, as the start screen opens it.</summary>
public sealed class LeaderboardPanel : LeaderboardScreen
{
    public required LeaderboardList List { get; init; }
    public required TavloButton BackButton { get; init; }
    public required TavloButton InfoButton { get; init; }
    public LeaderboardType Type { get; set; }

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        BackButton.Clicked += ClosePanel;
        InfoButton.Clicked += () => uiManager.OnLeaderboardTierInfoPopupShow?.Invoke();
    }

    protected override void OnShown()
    {
        base.OnShown();
        InfoButton.Owner.Active = Type == LeaderboardType.Fullscreen;
        List.Open(Type, Leaderboard);
    }

    private void ClosePanel()
    {
        var isMenu = Type == LeaderboardType.Fullscreen;
        AnalyticsManager.Instance.SendLeaderboardClosed(PrefManager.GetLevel(), isMenu ? "menu" : "mini");
        Hide();
        UIManager.OnOpenMoneyView?.Invoke();
        if (isMenu)
            GameManager.instance.ActiveStatus = GameStatus.MainPanel;
    }
}
