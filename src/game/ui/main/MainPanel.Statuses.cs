/*
 * Switches the main screen's pieces on and off for the start screen, the run, the finish, the
 * shop, the town and the level end. Since each method changes only what it names, the result
 * depends on the status before it, and a piece hidden in one status stays hidden until another
 * shows it. The start screen's method also opens the panels and offers that are due, with two
 * fields remembering what has been shown.
 */
namespace StudioTavlo.UI;

// What each game status shows and hides. Whatever a status doesn't name stays as it was.
public sealed partial class MainPanel
{
    private const float BlockedSeconds = 0.6f;

    /// <summary>
    /// Kept as long as the panel, because it remembers that the unclaimed reward was pointed at. A
    /// new one for each visit would open the missions again and again.
    /// </summary>
    private readonly ForceLandings forceLandings = new();
    private bool isProgressiveShown;

    public void SetMainPanelUI()
    {
        Blocker.Active = true;
        // Ends a delay left from an earlier visit, which would otherwise lift the blocker too
        // soon.
        Blocker.KillTweens();
        Tweens.Delay(BlockedSeconds, () => Blocker.Active = false).For(Blocker).Unscaled();
        UIManager.OnConfettiHide?.Invoke();

        StartLongerHolder.Active = RemoteValues.HasStartLongerHairButton();
        // Below the start level the holder is left as it was.
        if (PrefManager.GetLevel() >= RemoteValues.FeverModeStartLevel)
        {
            // Off and on again, so that the button chooses its look afresh.
            FeverHolder.Active = false;
            FeverHolder.Active = true;
        }

        Show(MoneyView.Owner, LevelCaption.Owner, SettingsButton.Owner);
        DiamondDebugButton.Active = RemoteValues.IsDebugActive;
        NoAdButton.Owner.Active = CanOfferNoAds();
        LevelCaption.InitializeLevelTexts();
        LevelCaption.StandOnStartScreen();
        LevelBar.Owner.Active = false;
        GiftBar.Open();

        LeaderboardMenuView.ShowView();
        ShopMenuView.ShowView(isLevelEnd: false);
        IdleAreaMenuView.ShowView();
        MummyOfferMenuView.ShowView();
        BoosterHolder.Active = RemoteValues.IsBoosterUpgradeActive;
        BonusLevelHolder.Active = RemoteValues.ProgressiveActive;
        ShowEventButtons(true);
        ExclamationMark.ShowWobbling(UIManager.IsBoosterExclamationMarkActive());

        forceLandings.ControlForceLandingPanels(UIManager);
        BattlePassMenuView.ShowView();
        ShowProgressiveNoticeOnce();
        FirstClickController.Initialize(false);
        ForceLandings.OpenOffers(UIManager);
    }

    public void SetInGameUI()
    {
        Hide(ProgressiveInfoContainer, MoneyView.Owner, DiamondDebugButton, NoAdButton.Owner);
        Hide(StartLongerHolder, BoosterHolder, BonusLevelHolder);
        HideFeatureViews();
        ShopMenuView.HideView();
        ShowEventButtons(false);
        SwipeToPlayControl(false);
        GiftBar.CloseGiftBar();

        Show(SettingsButton.Owner, LevelBar.Owner);
        LevelBar.Init();
        // The first call records the caption's place on the start screen, which the later moves
        // back to the top rely on.
        LevelCaption.StandForRun();

        // There are three cases: rush mode hides the holder, an idle fever has its button asked
        // for, and a fever already running is left alone.
        if (RemoteValues.FeverRushModeActive)
            FeverHolder.Active = false;
        else if (!FeverController.instance.IsFeverActive)
            UIManager.OnFeverButtonControl?.Invoke(true);
    }

    public void SetGameFinishUI()
    {
        Show(MoneyView.Owner);
        Hide(SettingsButton.Owner, FeverHolder);
        LevelBar.CloseBar();
    }

    public void SetShopPanelUI()
    {
        // The money and the caption aren't named, so they stay as the status before left them.
        Hide(GiftBar.Owner, StartLongerHolder, FeverHolder, NoAdButton.Owner, ProgressiveInfoContainer);
        HideFeatureViews();
        ShowEventButtons(false);
    }

    public void SetIdleAreaUI()
    {
        Hide(MoneyView.Owner, LevelCaption.Owner, GiftBar.Owner, LevelBar.Owner, SettingsButton.Owner, SwipeToPlay);
        Hide(
            FeverHolder,
            StartLongerHolder,
            BoosterHolder,
            NoAdButton.Owner,
            DiamondDebugButton,
            ProgressiveInfoContainer
        );
        HideFeatureViews();
        ShopMenuView.HideView();
        Hide(BonusLevelHolder);
        ShowEventButtons(false);

        // The next level may still be settling under the town, and would bring the hint back.
        Run.After(0.5f, () => SwipeToPlay.Active = false);
    }

    /// <summary>
    /// Brings back only part of what SetIdleAreaUI hid. The settings button, the level bar and the
    /// gift bar, for instance, stay hidden.
    /// </summary>
    private void SetIdleAreaFinish()
    {
        Show(MoneyView.Owner, LevelCaption.Owner, FeverHolder);
        ShopMenuView.ShowView(isLevelEnd: true);
    }

    private void SetEndUI(GameResult gameResult, float delay)
    {
        ShopMenuView.ShowView(isLevelEnd: true);

        // The level-end panel opens after the same delay, in the same frame.
        if (gameResult != GameResult.Undefined)
            Run.After(
                delay,
                () =>
                {
                    // The player may have left the level-end panel during the delay, and the
                    // caption must not be moved on another screen.
                    if (GameManager.instance.ActiveStatus == GameStatus.GameEndPanel)
                        LevelCaption.StandOverLevelEnd();
                }
            );
    }

    /// <summary>
    /// The shop's view is left out because SetShopPanelUI calls this without hiding it. The run and
    /// the town hide it themselves.
    /// </summary>
    private void HideFeatureViews()
    {
        BattlePassMenuView.HideView();
        IdleAreaMenuView.HideView();
        LeaderboardMenuView.HideView();
        MummyOfferMenuView.HideView();
    }

    private void ShowProgressiveNoticeOnce()
    {
        if (!RemoteValues.ProgressiveActive)
            return;

        // The first visit only reports the notice and leaves the container as it stands. Every
        // later visit hides it.
        if (isProgressiveShown)
            ProgressiveInfoContainer.Active = false;
        else
            Report.PanelShown("progressive_pop_up");
        isProgressiveShown = true;
    }

    private static bool CanOfferNoAds() =>
        RemoteValues.NoADButtonActive && !PrefManager.IsNoADPurchased() && !AdvertisementManager.Instance.isChineBuild;

    private static void Show(params ReadOnlySpan<SceneObject> pieces)
    {
        foreach (var piece in pieces)
            piece.Active = true;
    }

    private static void Hide(params ReadOnlySpan<SceneObject> pieces)
    {
        foreach (var piece in pieces)
            piece.Active = false;
    }
}
