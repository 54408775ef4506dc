/*
 * Runs the sale of the event's theme, from setting up the panel to the unlock. Initialize builds
 * the SeasonalEvent that the other methods share and, if the event asks for it, listens for loaded
 * levels so that the panel can open by itself. Paying with diamonds and watching enough ads both
 * end in UnlockEventTheme, which saves the unlock, celebrates and lays the panel out again. From
 * then on the switch turns the theme on and off.
 */
namespace StudioTavlo.UI;

/// <summary>Sells the running event's theme, for diamonds or for ads, and then switches it on and off.</summary>
public sealed partial class EventPanel : TavloPanel
{
    private const float CelebrationSeconds = 2;

    /// <summary>
    /// Set in Initialize when an event is running, and left null otherwise. The handlers use it
    /// unchecked, relying on the controller not to show the panel without an event.
    /// </summary>
    private SeasonalEvent season = null!;

    public required TavloButton ExitButton { get; init; }
    public required TavloButton EnableButton { get; init; }
    public required TavloButton ClaimButton { get; init; }
    public required TavloButton WatchButton { get; init; }
    public required RemainingTimeText Countdown { get; init; }

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;
    private static int Level => PrefManager.GetLevel();

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        ExitButton.Clicked += panelController.HidePanel;
        EnableButton.Clicked += OnEnableButtonClicked;
        ClaimButton.Clicked += OnClaimButtonClicked;
        WatchButton.Clicked += OnWatchRewardedButtonClicked;
        if (((EventPanelController)panelController).GetActiveEventPanelData() is not { } data)
            return;

        // The initialiser writes through to the save, so the forced opening starts afresh each
        // time the panel is set up, while the ads watched and the unlock are kept.
        season = new SeasonalEvent(data) { EventForceLandingDone = false, EventForceLandingLevelCount = 0 };
        Countdown.SetEndTime(nameof(EventPanel), season.EndTime);
        WatchButton.EventName = season.ThemeName;
        // With 0 the panel does not listen at all; the level count alone would not hold it back,
        // as any count is at least 0.
        if (season.ForceLanding != 0)
            GameManager.OnNextLevelLoaded += InitializationOnMainPanel;
        SetData(data.Look);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed panel. Removing a handler
    /// that was not added does nothing.
    /// </summary>
    protected override void OnDestroy() => GameManager.OnNextLevelLoaded -= InitializationOnMainPanel;

    protected override void OnShown()
    {
        base.OnShown();
        SetLayout();
        PlayVideo();
        // Any opening counts, also one by the player, and stops the forced one.
        season.EventForceLandingDone = true;
        StartRoutine(ScrollBottomToTop());
        UIManager.OnCloseMoneyView?.Invoke();
    }

    protected override void OnHide()
    {
        if (!WasClosed)
            return;
        Analytics.SendPanelHide(Level, "event_panel", season.Parameters());
        ReturnToMainPanel();
        UIManager.OnOpenMoneyView?.Invoke();
    }

    private void InitializationOnMainPanel()
    {
        // Counted before the check: with a setting of 3, the panel opens on the third loaded
        // level. If another screen is in the way then, the fourth still passes, as the count only
        // has to reach the setting.
        season.EventForceLandingLevelCount++;

        // When another screen has opened first, the event waits for the next level.
        if (!season.IsForceLandingDue || !UIManager.IsStartScreenClear)
            return;

        // Parameters returns a new dictionary on each call, so the entries added here do not leak
        // into other reports.
        var parameters = season.Parameters();
        parameters["is_available"] = RemoteValues.IsValentinesActive ? "yes" : "no";
        parameters["open_type"] = nameof(OpenType.forced_open);
        Analytics.SendButtonTapped(Level, "event_icon", parameters, EventSource.Undefined);
        UIManager.ShowEventPanel();
    }

    private void OnEnableButtonClicked()
    {
        // Switched first, because ShowSwitch reads which theme is active.
        season.SwitchTheme();
        ShowSwitch(seconds: 1);
    }

    private void OnClaimButtonClicked()
    {
        var price = season.DiamondPriceAmount;
        if (PrefManager.GetMoney() <= price)
            return;
        // Taken before the report, which reads the balance again: with 500 diamonds and a price of
        // 300 it sends 300 spent and 200 left.
        PrefManager.ChangeMoney(-price);
        StartRoutine(UnlockEventTheme());
        Report.Transaction(EventInfoType.diamond, price, PrefManager.GetMoney(), season.ThemeName);
    }

    private void OnWatchRewardedButtonClicked()
    {
        WatchButton.ShowRewarded(OnRewardedFinished);
        Analytics.SendButtonTapped(Level, "rw_event_theme", season.Parameters(), EventSource.Undefined);
    }

    private void OnRewardedFinished()
    {
        // Saved with every ad, so a player can watch some now and the rest after a restart. With 5
        // needed, the fifth ad starts the unlock.
        season.EventRewardedCount++;
        ShowTerms();
        if (season.EventRewardedCount >= season.RewardedAmount)
            StartRoutine(UnlockEventTheme());

        var theme = season.ThemeName;
        Analytics.SendAdsResult(Level, AdvertisementEventStatus.rw_event_theme_completed, season.Parameters(), theme);
        Analytics.SendAdsResult(
            Level,
            AdvertisementEventStatus.special_events_rw,
            new() { ["type"] = theme.Replace("_theme", "") },
            theme
        );
    }

    private IEnumerable<Wait> UnlockEventTheme()
    {
        // Must come before ShowPieces, which reads the saved unlock to hide the price buttons.
        season.Unlock();
        ShowPieces(celebrating: true);
        yield return Wait.Seconds(CelebrationSeconds);
        SetLayout();
    }
}
