/*
 * Forwards requests for a feature's screens to the controller that owns them, so callers need only
 * the UI manager. Plain panels go through Open, and the battle pass does too after sending its own
 * report. The story town, dialogs and shop call their controllers directly, so OnPanelChanged is
 * not raised here for them. IsStartScreenClear reads state back from several of the same
 * controllers.
 */
namespace StudioTavlo.UI;

// The ways into each feature's screens.
public sealed partial class UIManager
{
    /// <summary>The start screen shows, with no panel, popup or level editor over it.</summary>
    public bool IsStartScreenClear =>
        GameManager.instance.ActiveStatus == GameStatus.MainPanel
        && !LevelEditor.IsOpen
        && PopupPanelController.ActivePopupPanel is null
        && !BoosterUpgradePanelController.IsShowing
        && !DailyMissionsPanelController.IsShowing
        && !EventPanelController.IsShowing
        && !LeaderboardPanelController.IsShowing
        && !BattlePassPanelController.IsShowing
        && !BonusLevelPanelController.IsShowing;

    public void ShowBoosterUpgradePanel() => Open(BoosterUpgradePanelController);

    public void ShowDailyMissionsPanel() => Open(DailyMissionsPanelController);

    public void ShowLeaderboardPanel() => Open(LeaderboardPanelController);

    public void ShowEventPanel() => Open(EventPanelController);

    public void ShowBonusLevelPanel() => Open(BonusLevelPanelController);

    public void ShowChestPanel() => Open(ChestPanelController);

    /// <summary>
    /// The openType text goes only into the report; Open still hands the controller self_open,
    /// whatever text is passed.
    /// </summary>
    public void ShowBattlePassPanel(string openType, int claimablePrizeCount)
    {
        AnalyticsManager.Instance.SendPanelShown(
            PrefManager.GetLevel(),
            "battle_pass_panel",
            new()
            {
                ["event_theme"] = "spring_break",
                ["open_type"] = openType,
                ["claimable_prizes"] = claimablePrizeCount,
            }
        );
        Open(BattlePassPanelController);
    }

    /// <summary>
    /// The tap-to-start surface goes off first, so that a tap cannot start a run while the town
    /// loads.
    /// </summary>
    public void ShowIdleAreaPanel(OpenType openingSource)
    {
        OnFirstClickControl?.Invoke(false);
        IdleAreaPanelController.ShowLoadingPanel(openingSource);
        OnIdleAreaStart?.Invoke();
    }

    public void ShowDialogPanel(int interactionId) => DialogPanelController.StartDialog(interactionId);

    public void IdleAreaDialogStoryFinish() => DialogPanelController.IdleStoryFinish();

    public void ChangeDialogCurrency(int value) => DialogPanelController.OnDialogCurrencyChange?.Invoke(value);

    public void DailyMissionDayChanged() => DailyMissionsPanelController.DayChanged();

    public void DailyMissionNextDay() => DailyMissionsPanelController.RewindNextDay();

    public void CheckDailyMissionExclamationMark() => DailyMissionsPanelController.CheckExclamationMark();

    /// <summary>Whether the player can afford to upgrade a booster now.</summary>
    public bool IsBoosterExclamationMarkActive() => CanUpgrade(BoosterType.Magnet) || CanUpgrade(BoosterType.x2);

    public void ActivateShopPanel(bool active, EventSource eventSource) =>
        ShopPanelController.ActivatePanel(active, eventSource);

    public void OpenShopWithoutEvent()
    {
        ShopPanelController.ActivatePanel(true, EventSource.gift);
        WarningIcon.mInstance?.DisableWarningIcon();
        OnControlGiftBar?.Invoke(false);
    }

    public void ProcessToShop(string itemId) => ShopPanelController.ProcessToShop(itemId);

    public void ProcessToShop(OpenInfo openInfo, EventSource source) =>
        ShopPanelController.ProcessToShop(openInfo, source);

    public void ProcessToShop(ShopType type, EventSource source) => ShopPanelController.ProcessToShop(type, source);

    /// <summary>
    /// Listeners are told after the panel is shown, so one that checks IsShowing or
    /// IsStartScreenClear reads the new state. TavloPanelController.HidePanel raises the same event
    /// on the way out.
    /// </summary>
    private static void Open(TavloPanelController controller)
    {
        controller.ShowPanel(OpenType.self_open);
        OnPanelChanged?.Invoke();
    }

    /// <summary>
    /// FullyUpgraded is a marker returned in place of a price, so it is ruled out before the
    /// balance is compared. A balance equal to the price is enough: at a price of 500, 500 passes
    /// and 499 does not.
    /// </summary>
    private bool CanUpgrade(BoosterType booster)
    {
        var price = BoosterUpgradePanelController.GetBoosterUpgradePrice(booster);
        return price != BoosterUpgradePanelController.FullyUpgraded && PrefManager.GetMoney() >= price;
    }
}
