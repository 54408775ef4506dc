/*
 * Sets out the reports that a backend can take, with empty bodies for nearly all, so that a
 * backend implements just what it sends. Callers must hold a backend as IAnalyticsManager, as
 * AnalyticsManager's list does, since a default body can't be reached through the class itself.
 * The two long SendAdsResult forms are the exception: they pass the call on to the short form,
 * which may be the backend's own. A signature changed here must be changed in the backends too: a
 * public method that no longer matches still compiles, but the default body runs in its place.
 */
namespace StudioTavlo.Analytics;

/// <summary>
/// Every step that the game reports, each with the player's level number first.
/// A backend leaves out the operations for which it sends nothing.
/// </summary>
public interface IAnalyticsManager
{
    void SendLevelStarted(int levelId) { }
    void SendLevelCompleted(int levelId, Dictionary<string, object>? eventParameters) { }
    void SendLevelFailed(int levelId, Dictionary<string, object>? eventParameters) { }
    void SendButtonTapped(int levelId, string buttonType) { }
    /// <summary>
    /// Each overload of SendButtonTapped stands alone. None falls back to a shorter one, so a
    /// backend that implements just the two-argument form hears nothing of a tap that comes with a
    /// source.
    /// </summary>
    void SendButtonTapped(int levelId, string buttonType, EventSource source) { }
    void SendButtonTapped(
        int levelId,
        string buttonType,
        Dictionary<string, object>? eventParameters,
        EventSource source
    ) { }
    void SendPanelShown(int levelId, string panelType) { }
    void SendPanelShown(int levelId, string panelType, Dictionary<string, object>? eventParameters) { }
    void SendPanelHide(int levelId, string panelType) { }
    void SendPanelHide(int levelId, string panelType, Dictionary<string, object>? eventParameters) { }
    void SendScreenPopped(int levelId, EventInfoType screenType) { }
    /// <summary>
    /// The two amounts are neighbouring ints, so the compiler won't notice if a caller swaps them.
    /// </summary>
    void SendTransactionEvent(int levelId, EventInfoType type, int changeAmount, int finalAmount, string source) { }
    /// <summary>
    /// The two SendShopEquipped forms are told apart by the type of the second argument: a ShopType
    /// leads here, a ready-made event name to the next one.
    /// </summary>
    void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) { }
    void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) { }
    void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) { }
    void SendShopItemTypeStatus(int levelId, ShopType itemType, int remainingItemCount, EventSource source) { }
    void SendHighScore(int levelId) { }
    void SendLevelCompletedScore(int levelId, int score) { }
    void SendLevelCompletedDiamond(int levelId, int diamond) { }
    void SendHairProgression(int levelId, int hairLength) { }
    void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus) { }
    void SendAdsResult(int levelId, AdvertisementEventStatus eventStatus, string source) { }

    /// <summary>Unless a backend reads the parameters, it is told only the source that they name.</summary>
    void SendAdsResult(
        int levelId,
        AdvertisementEventStatus eventStatus,
        Dictionary<string, object>? eventParameters,
        EventSource source
    ) => SendAdsResult(levelId, eventStatus, Reports.SourceIn(eventParameters));

    /// <summary>
    /// The source argument is not passed on here; the backend gets what SourceIn returns for the
    /// map. MobileAnalyticsManager is reached by this route, as it implements just the
    /// three-argument form.
    /// </summary>
    void SendAdsResult(
        int levelId,
        AdvertisementEventStatus eventStatus,
        Dictionary<string, object>? eventParameters,
        string source
    ) => SendAdsResult(levelId, eventStatus, Reports.SourceIn(eventParameters));
    void SendNoAdsPurchaseSuccess(int levelId, double amount, string currency, bool isRestore) { }
    void SendNoAdsPurchaseFail(int levelId) { }
    void SendNoAdsPurchaseRestored(int levelId) { }
    void SendLeaderboardPosition(int levelId, int position, int score) { }
    void SendLeaderboardClosed(int levelId, string leaderboardType) { }
    void SendLeaderboardNameEdit(int levelId, string operation) { }
    void SendDynamicRewardedMultiplier(int levelId, int multiplier) { }
    void SendLeaderboardId(int levelId, string id) { }
    void SendShopTabSwipe(int levelId, string eventName, EventSource source) { }
    void SendAppClosed(int levelId, AppClosedLocation location) { }
    void SendQualityDetection(int levelId, string quality) { }
    void SendHairLoss(int levelId, int cutCount, int hairLoss) { }
    void SendHairCut(int levelId, string obstacleType, string position, int hairLoss) { }
    void SendAdTapped(int levelId, string adType) { }
    void SendBoosterActivated(int levelId, string boosterType) { }
    void SendBoosterUpgraded(int levelId, string boosterType, int boosterLevel) { }
    void SendDailyMissionStepClaimed(int levelId, int step) { }
    void SendDailyMissionStepDone(int levelId, int step) { }
    void SendDailyMissionRewardClaimed(int levelId) { }
    void SendTimeSpentInApp(int levelId) { }
    void SendThemeUnlocked(int levelId, string eventTheme) { }
    void SendLimitedTimeOfferUnlocked(int levelId, Dictionary<string, object>? eventParameters) { }
    void SendThemeSwitched(int levelId, string eventTheme) { }
    void SendItemOnLaneCollected(int levelId, string itemName) { }
    void SendItemOnLaneShown(int levelId, string itemName) { }
    void SendRewardedNotReady(int levelId) { }
    void SendBattlePassEvent(int levelId, string eventName, Dictionary<string, object>? eventParameters) { }
    void SendIdleLevelEvent(int levelId, string eventName, Dictionary<string, object>? eventParameters) { }
}
