/*
 * Opens the leaderboard from the start screen once a connection check has passed. A tap or the
 * OnOpenLeaderboard event starts the check, and OnConnectionChecked then shows either the
 * no-connection notice or the panel. LoadingObject doubles as the busy flag, so its active state
 * decides whether a new request is taken.
 */
namespace StudioTavlo;

/// <summary>The start screen's way into the leaderboard, with the time left in the week.</summary>
public sealed class LeaderboardMenuView : MenuView
{
    public required TavloButton LeaderboardButton { get; init; }
    public required Label TimerText { get; init; }
    public required SceneObject LoadingObject { get; init; }

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        LeaderboardButton.Clicked += OpenLeaderboard;
        InformationPopupPanel.closePoints[InformationPanelType.LeaderboardInformationPanel] = LeaderboardButton.Owner;
        uiManager.OnOpenLeaderboard += OpenLeaderboard;
        uiManager.OnLeaderboardButtonResetText += () => TimerText.Text = "";
    }

    public override void ShowView() => Owner.Active = RemoteValues.LeaderboardActive;

    // The check ends with this object.
    protected override void OnDisable() => LoadingObject.Active = false;

    private void OpenLeaderboard()
    {
        // A second tap during the check is dropped here, so one answer opens the panel once.
        if (!IsRunning || LoadingObject.Active)
            return;

        LoadingObject.Active = true;
        StartRoutine(WebConnection.CheckInternetConnection(OnConnectionChecked));
    }

    private void OnConnectionChecked(bool isConnected)
    {
        // Cleared before the branch, so the button works again after a failed check too.
        LoadingObject.Active = false;
        if (!isConnected)
        {
            UIManager.OnLeaderboardNoInternetConnectionPopupShow?.Invoke();
            return;
        }

        LeaderboardButton.SendTappedEvent();
        UIManager.ShowLeaderboardPanel();
    }
}
