/*
 * Ties the daily missions button to the game's status and guards the way into the panel.
 * Initialize subscribes to status events: the main panel status shows the button's holder if the
 * player qualifies, while the in-game and idle area statuses hide it. ShowPanel locks the button
 * and starts Open, which waits for the connection check and the panel's layout before the base
 * class shows the panel.
 */
namespace StudioTavlo.DailyMissions;

/// <summary>Owns the missions' menu button, and opens their panel when there is a connection.</summary>
public sealed class DailyMissionsPanelController : TavloPanelController
{
    /// <summary>Comes and goes with its parent, its holder.</summary>
    public required TavloButton DailyMissionsButton { get; init; }
    public required SceneObject ExclamationMarkDailyMissionImage { get; init; }

    /// <summary>
    /// Worked out anew at each read, so a player who reaches the start level sees the button the
    /// next time ShowButton runs. With a start level of 5, level 4 hides it and level 5 shows it.
    /// </summary>
    public static bool IsDailyMissionCanBeShown =>
        DataUtility.IsDailyMissionActive && PrefManager.GetLevel() >= RemoteValues.DailyMissionStartLevel;

    private SceneObject DailyMissionsButtonContent => DailyMissionsButton.Owner.Parent!;
    private DailyMissionsPanel Panel => (DailyMissionsPanel)ActivePanel;

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        base.Initialize(uiManager, 0);
        DailyMissionsButtonContent.Active = IsDailyMissionCanBeShown;
        GameManager.OnGameStatusMainPanel += ShowButton;
        GameManager.OnGameStatusInGame += HideButton;
        GameManager.OnGameStatusIdleArea += HideButton;
        // The &= lets a theme change hide the holder but never reveal it, so a button hidden
        // during a level stays hidden.
        ThemeManager.OnSetDefaultUI += () => DailyMissionsButtonContent.Active &= IsDailyMissionCanBeShown;
    }

    public override void ShowPanel(OpenType openingSource)
    {
        // The button stays locked while Open waits, so a second call in that time stops here and
        // starts no second routine.
        if (!DailyMissionsButton.Interactable || !Panel.IsOn)
            return;
        ControlDailyMissionsMenuButtonInteractable(false);
        StartRoutine(Open());
    }

    public void CheckExclamationMark() =>
        ExclamationMarkDailyMissionImage.ShowWobbling(Panel.IsCompletedButNotDoneExist);

    public void ControlDailyMissionsMenuButtonInteractable(bool interactable) =>
        DailyMissionsButton.Interactable = interactable;

    public void DayChanged() => Panel.InitDatas();

    public void RewindNextDay()
    {
        DailyMissionsPrefManager.Rewind1Day();
        UIManager.DailyMissionDayChanged();
    }

    private IEnumerable<Wait> Open()
    {
        var isConnected = false;
        yield return Wait.For(StartRoutine(WebConnection.CheckInternetConnection(answer => isConnected = answer)));
        yield return Wait.Until(() => Panel.IsLaidOut);
        // Unlocked before the exits below, so the button works again whichever way the routine
        // ends.
        ControlDailyMissionsMenuButtonInteractable(true);

        // The answer can take seconds, and the player may be running by now.
        if (GameManager.instance.ActiveStatus != GameStatus.MainPanel)
            yield break;
        if (!isConnected)
        {
            UIManager.OnLeaderboardNoInternetConnectionPopupShow?.Invoke();
            yield break;
        }
        Report.ButtonTapped("daily_missions_menu_button");
        // Goes to the base class because this class's own ShowPanel would only start Open again.
        base.ShowPanel(OpenType.self_open);
    }

    private void ShowButton()
    {
        DailyMissionsButtonContent.Active = IsDailyMissionCanBeShown;
        // Comes before the exclamation mark is checked, so that the mark follows the panel's state
        // after the catch-up.
        Panel.CatchUpWithMidnight();
        CheckExclamationMark();
    }

    private void HideButton() => DailyMissionsButtonContent.Active = false;
}
