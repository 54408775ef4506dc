/*
 * Shows one list in two modes, chosen by the type that ShowLeaderboard stores: EndResult offers
 * Continue under the ended text, and other types show the running week with the two back buttons.
 * Continue hands the player's row and the remembered source to the end popup, then closes this
 * panel as GoBack does.
 */
namespace StudioTavlo.UI;

/// <summary>The list over the win panel, which also shows a completed week's results.</summary>
public sealed class LeaderboardPopupPanel : LeaderboardScreen
{
    private LeaderboardType type = LeaderboardType.Popup;
    private LeaderboardRewardCollectSource openingSource;

    public required LeaderboardList List { get; init; }
    public required TavloButton BackButton { get; init; }
    public required TavloButton GoBackButton { get; init; }
    public required TavloButton ContinueButton { get; init; }

    /// <summary>The week's number and the time left.</summary>
    public required SceneObject RunningWeek { get; init; }
    public required SceneObject TournamentEndedText { get; init; }

    private bool IsShowingResults => type == LeaderboardType.EndResult;

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        BackButton.Clicked += GoBack;
        GoBackButton.Clicked += GoBack;
        ContinueButton.Clicked += Continue;
        uiManager.OnLeaderboardPopupShow += ShowLeaderboard;

        // An uncollected reward is offered again at the next start screen.
        uiManager.OnLeaderboardPopupBackButtonClicked += Hide;
        GameManager.OnGameStatusIdleArea += Hide;
    }

    protected override void OnShown()
    {
        base.OnShown();
        TournamentEndedText.Active = ContinueButton.Owner.Active = IsShowingResults;
        // The exact opposite of the line above, so one group of buttons is visible at a time.
        RunningWeek.Active = BackButton.Owner.Active = GoBackButton.Owner.Active = !IsShowingResults;
        List.Open(type, Leaderboard);
    }

    protected override void OnHide() => LeaderboardCharacterUpdater.OnShowCharacter?.Invoke();

    private void ShowLeaderboard(LeaderboardRewardCollectSource source, LeaderboardType leaderboardType)
    {
        UIManager.OnCloseMoneyView?.Invoke();
        LeaderboardPanelController.OnLeaderboardFullScreenOpened?.Invoke();
        openingSource = source;
        // Undefined keeps the type of the last opening: after EndResult it shows results again,
        // and on a first opening it means Popup. The type has to be settled before Show, since
        // OnShown reads it.
        if (leaderboardType != LeaderboardType.Undefined)
            type = leaderboardType;
        Show();
    }

    private void GoBack()
    {
        Hide();
        UIManager.OnOpenMoneyView?.Invoke();
    }

    private void Continue()
    {
        // The row is null when no completed week is held. The end popup then stays closed, while
        // GoBack still hides the list and brings the money view back.
        UIManager.OnLeaderboardEndPopupPanelShow?.Invoke(
            LeaderboardLocalData.previousLbData?.playerData,
            openingSource
        );
        GoBack();
    }
}
