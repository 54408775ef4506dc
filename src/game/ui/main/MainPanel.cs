/*
 * Connects the start screen's widgets to the rest of the game. MainPanelController hooks the
 * panel's status methods to GameManager, while Initialize adds the button handlers, subscribes to
 * the UIManager, theme, idle-area and player events, and then prepares the child views. After
 * that, small handlers switch single pieces on or off as events arrive. The event buttons also
 * share isEventEnded, which outlasts the call that sets it.
 */
namespace StudioTavlo.UI;

/// <summary>
/// The start screen and the overlay of a run in one. It never hides: its pieces come and go with the game's status.
/// </summary>
public sealed partial class MainPanel : TavloPanel
{
    /// <summary>
    /// Set once the theme falls back to the default. While it is true, ShowEventButtons keeps every
    /// event button hidden, even one whose remote flag is still on.
    /// </summary>
    private bool isEventEnded;

    public required MoneyView MoneyView { get; init; }
    public required LevelCaption LevelCaption { get; init; }
    public required LevelBarController LevelBar { get; init; }
    public required GiftProgressController GiftBar { get; init; }
    public required TavloButton SettingsButton { get; init; }
    public required Button NoAdButton { get; init; }
    public required SceneObject DiamondDebugButton { get; init; }
    public required SceneObject SwipeToPlay { get; init; }
    public required FirstClickController FirstClickController { get; init; }
    public required SceneObject Confetti { get; init; }
    public required SceneObject ProgressiveInfoContainer { get; init; }

    /// <summary>Swallows taps that were meant for the screen before.</summary>
    public required SceneObject Blocker { get; init; }

    // Each of these buttons comes and goes with its parent, its holder.
    public required StartLongerButton StartLongerButton { get; init; }
    public required FeverButton FeverButton { get; init; }
    public required TavloButton BoosterUpgradeButton { get; init; }
    public required TavloButton DailyMissionsButton { get; init; }
    public required TavloButton BonusLevelButton { get; init; }

    /// <summary>The badge of the booster-upgrade button.</summary>
    public required SceneObject ExclamationMark { get; init; }
    public required IReadOnlyList<SeasonalEventButton> EventButtons { get; init; }
    public required SceneObject LeaderboardOldIcon { get; init; }
    public required SceneObject LeaderboardNewIcon { get; init; }

    public required SaveYourHairView SaveYourHairView { get; init; }
    public required ShopMenuView ShopMenuView { get; init; }
    public required BattlePassMenuView BattlePassMenuView { get; init; }
    public required LeaderboardMenuView LeaderboardMenuView { get; init; }
    public required IdleAreaMenuView IdleAreaMenuView { get; init; }
    public required MummyOfferMenuView MummyOfferMenuView { get; init; }

    /// <summary>
    /// The holders are looked up through the parent at each use, so each of these buttons must sit
    /// under one. The exclamation mark only quiets the compiler: a button without a parent fails as
    /// soon as its holder is touched.
    /// </summary>
    private SceneObject StartLongerHolder => StartLongerButton.Owner.Parent!;
    private SceneObject FeverHolder => FeverButton.Owner.Parent!;
    private SceneObject BoosterHolder => BoosterUpgradeButton.Owner.Parent!;
    private SceneObject BonusLevelHolder => BonusLevelButton.Owner.Parent!;

    // Everything is wired here rather than at creation, because the first level may be built before then.
    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        BindButtons();
        Listen();

        SaveYourHairView.Initialize();
        BattlePassMenuView.Initialize(uiManager);
        LeaderboardMenuView.Initialize(uiManager);
        ShopMenuView.Initialize(uiManager);
        IdleAreaMenuView.Initialize(uiManager);
        MummyOfferMenuView.Initialize(uiManager);
        foreach (var button in EventButtons)
            button.Initialize(uiManager);

        // Both pieces follow the same remote flag.
        ProgressiveInfoContainer.Active = BonusLevelHolder.Active = RemoteValues.ProgressiveActive;
        // The old icon is set to the opposite of the new one, so exactly one of the two is
        // switched on.
        LeaderboardNewIcon.Active = RemoteValues.IsNewLeaderboardIconActive;
        LeaderboardOldIcon.Active = !LeaderboardNewIcon.Active;
        // Tells the explanation popup where to fly when the booster explanation closes. The popup
        // removes the entry when it uses it, and the indexer overwrites an earlier entry instead
        // of throwing.
        InformationPopupPanel.closePoints[InformationPanelType.BoosterInformationPanel] = BoosterUpgradeButton.Owner;

        // The offer gets Refresh and not ShowView, because ShowView also raises the count that
        // leads to a forced opening, and start-up must not count as a start screen.
        Run.After(
            0.1f,
            () =>
            {
                BattlePassMenuView.ShowView();
                IdleAreaMenuView.ShowView();
                MummyOfferMenuView.Refresh();
            }
        );
    }

    /// <summary>
    /// Publishes where the two buttons stand. Fever gives the position of its holder, StartLonger
    /// that of the button itself, and without a listener nothing happens.
    /// </summary>
    protected override void OnStart()
    {
        UIManager.OnFeverButtonSetPosition?.Invoke(FeverHolder.Position);
        UIManager.OnStartLongerButtonSetPosition?.Invoke(StartLongerButton.Owner.Position);
    }

    /// <summary>
    /// Handlers are added, not replaced, so a second call would make one tap act twice.
    /// </summary>
    private void BindButtons()
    {
        SettingsButton.Clicked += () => UIManager.ShowPopup(nameof(SettingsPopupPanel));
        BoosterUpgradeButton.Clicked += UIManager.ShowBoosterUpgradePanel;
        DailyMissionsButton.Clicked += UIManager.ShowDailyMissionsPanel;
        BonusLevelButton.Clicked += UIManager.ShowBonusLevelPanel;
    }

    /// <summary>
    /// Runs once, from Initialize. A second call would subscribe every handler again, and the
    /// adding ones, such as the fever count, would then run twice for each event.
    /// </summary>
    private void Listen()
    {
        UIManager.OnOpenMoneyView += () => MoneyView.Owner.Active = true;
        UIManager.OnCloseMoneyView += () => MoneyView.Owner.Active = false;
        UIManager.OnConfettiShow += () => Confetti.Active = true;
        UIManager.OnConfettiHide += () => Confetti.Active = false;
        UIManager.OnCloseBanner += CloseBanner;
        UIManager.OnControlNoADButton += ControlNoADButton;
        UIManager.OnControlGiftBar += ControlGiftBar;
        UIManager.OnInitializeLevelTexts += LevelCaption.InitializeLevelTexts;
        UIManager.OnSwipeToPlayControl += SwipeToPlayControl;
        UIManager.OnFirstClickControl += FirstClickControl;
        UIManager.OnFirstClickControllerPointerDown += FirstClickController.PointerDown;
        UIManager.OnFeverButtonControl += FeverButtonControl;
        UIManager.OnFeverButtonIncreaseFeverCount += FeverButton.IncreseFeverCount;
        UIManager.OnStartLongerButtonIncreaseStartLongerCount += StartLongerButton.IncreseStartLongerCount;
        UIManager.OnGameEnd += SetEndUI;
        UIManager.OnBonusLevelStarted += BonusLevelStarted;
        UIManager.OnResetUI += LevelBar.ForgetTrack;
        IdleAreaController.OnIdleAreaFinished += SetIdleAreaFinish;
        ThemeManager.OnSetDefaultUI += EndSeasonalEvent;

        // The run is about to go on, and a change of outfit would put her back at the start.
        PlayerController.OnPlayerGivenSecondChance += ShopMenuView.HideView;
    }

    /// <summary>
    /// Only decides whether the button reacts to taps. Hiding it is left to CloseBanner.
    /// </summary>
    private void ControlNoADButton(bool usable) => NoAdButton.Interactable = usable;

    private void ControlGiftBar(bool visible) => GiftBar.Owner.Active = visible;

    private void FirstClickControl(bool live) => FirstClickController.Owner.Active = live;

    /// <summary>
    /// In debug mode the request is dropped both ways, so the hint stays as it was, shown or
    /// hidden. FeverButtonControl follows the same rule.
    /// </summary>
    private void SwipeToPlayControl(bool visible)
    {
        if (!GameManager.instance.debugActive)
            SwipeToPlay.Active = visible;
    }

    private void FeverButtonControl(bool visible)
    {
        if (!GameManager.instance.debugActive)
            FeverHolder.Active = visible;
    }

    private void CloseBanner()
    {
        // The banner is destroyed and reported only if one was loaded, but the no-ad button goes
        // away in either case.
        if (AdvertisementManager.Instance.bannerLoaded)
        {
            TavAdvertisementManager.Instance.destroyBanner();
            Orvane.Event("destroy_banner", PrefManager.GetLevel());
        }
        NoAdButton.Owner.Active = false;
    }

    private void BonusLevelStarted()
    {
        LevelCaption.ShowBonusLevel();
        // The caption changes at once, while the level text on the bar is switched off later,
        // after the delay.
        Run.After(1, () => LevelBar.ActivateLevelText(false));
    }

    private void EndSeasonalEvent()
    {
        // Hiding the buttons alone would last only until the next call that asks for them, so the
        // flag is set as well.
        isEventEnded = true;
        ShowEventButtons(false);
    }

    /// <summary>
    /// A button shows only if the caller wants it, the season has not been ended and its own remote
    /// flag is on. With visible true, Halloween on and Christmas off, only the Halloween button
    /// appears. With visible false all of them go.
    /// </summary>
    private void ShowEventButtons(bool visible)
    {
        foreach (var button in EventButtons)
            button.Owner.Active = visible && !isEventEnded && button.IsEventActive();
    }
}
