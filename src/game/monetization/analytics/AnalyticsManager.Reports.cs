/*
 * Passes each analytics event on to every entry of backends. A method calls the method of the same
 * name on one backend after another, with the level id first and the arguments unchanged; nothing
 * is filtered, merged or returned. A new event therefore needs its method on the backends as well
 * as here. Overloads stay separate the whole way, so the arguments at the call decide which
 * backend method runs.
 */
namespace StudioTavlo.Analytics;

public sealed partial class AnalyticsManager : IAnalyticsManager
{
    /// <summary>
    /// The caller supplies the level; it is not looked up here, so an event sent after a level
    /// change carries whichever number the caller read.
    /// </summary>
    public void SendLevelStarted(int levelId) => backends.ForEach(to => to.SendLevelStarted(levelId));

    /// <summary>
    /// The dictionary may be null and is handed over as it is. The backends receive the same
    /// instance, so one that added a key would change what the next one reads.
    /// </summary>
    public void SendLevelCompleted(int levelId, Dictionary<string, object>? eventParameters) =>
        backends.ForEach(to => to.SendLevelCompleted(levelId, eventParameters));

    public void SendLevelFailed(int levelId, Dictionary<string, object>? eventParameters) =>
        backends.ForEach(to => to.SendLevelFailed(levelId, eventParameters));

    public void SendButtonTapped(int levelId, string buttonType) =>
        backends.ForEach(to => to.SendButtonTapped(levelId, buttonType));

    /// <summary>
    /// The source is a separate overload, not a default: the shorter call reaches a backend method
    /// that gets no source at all.
    /// </summary>
    public void SendButtonTapped(int levelId, string buttonType, EventSource source) =>
        backends.ForEach(to => to.SendButtonTapped(levelId, buttonType, source));

    public void SendButtonTapped(
        int levelId,
        string buttonType,
        Dictionary<string, object>? eventParameters,
        EventSource source
    ) => backends.ForEach(to => to.SendButtonTapped(levelId, buttonType, eventParameters, source));

    public void SendPanelShown(int levelId, string panelType) =>
        backends.ForEach(to => to.SendPanelShown(levelId, panelType));

    /// <summary>
    /// A null dictionary still selects this overload, not the one above without parameters.
    /// </summary>
    public void SendPanelShown(int levelId, string panelType, Dictionary<string, object>? eventParameters) =>
        backends.ForEach(to => to.SendPanelShown(levelId, panelType, eventParameters));

    public void SendPanelHide(int levelId, string panelType) =>
        backends.ForEach(to => to.SendPanelHide(levelId, panelType));

    public void SendPanelHide(int levelId, string panelType, Dictionary<string, object>? eventParameters) =>
        backends.ForEach(to => to.SendPanelHide(levelId, panelType, eventParameters));

    public void SendScreenPopped(int levelId, EventInfoType screenType) =>
        backends.ForEach(to => to.SendScreenPopped(levelId, screenType));

    /// <summary>
    /// changeAmount comes before finalAmount and both are int, so a swapped pair compiles and
    /// reports wrong numbers.
    /// </summary>
    public void SendTransactionEvent(
        int levelId,
        EventInfoType type,
        int changeAmount,
        int finalAmount,
        string source
    ) => backends.ForEach(to => to.SendTransactionEvent(levelId, type, changeAmount, finalAmount, source));

    /// <summary>
    /// The second argument picks between the two SendShopEquipped overloads: a ShopType comes here,
    /// a string goes to the next, which takes an EventSource instead of an EventInfoType.
    /// </summary>
    public void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) =>
        backends.ForEach(to => to.SendShopEquipped(levelId, itemType, itemName, source));

    public void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) =>
        backends.ForEach(to => to.SendShopEquipped(levelId, eventName, itemName, source));

    /// <summary>
    /// eventName and itemName are both strings, so only their order keeps them apart.
    /// </summary>
    public void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) =>
        backends.ForEach(to => to.SendShopUnlockItem(levelId, eventName, itemName, source));

    public void SendShopItemTypeStatus(int levelId, ShopType itemType, int remainingItemCount, EventSource source) =>
        backends.ForEach(to => to.SendShopItemTypeStatus(levelId, itemType, remainingItemCount, source));

    public void SendHighScore(int levelId) => backends.ForEach(to => to.SendHighScore(levelId));

    public void SendLevelCompletedScore(int levelId, int score) =>
        backends.ForEach(to => to.SendLevelCompletedScore(levelId, score));

    public void SendLevelCompletedDiamond(int levelId, int diamond) =>
        backends.ForEach(to => to.SendLevelCompletedDiamond(levelId, diamond));

    public void SendHairProgression(int levelId, int hairLength) =>
        backends.ForEach(to => to.SendHairProgression(levelId, hairLength));

    /// <summary>
    /// Carries no source. The ad manager uses it for rw_ad_impression when a video is asked for and
    /// for banner_ad_tapped.
    /// </summary>
    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus) =>
        backends.ForEach(to => to.SendAdsStatus(levelId, eventStatus));

    /// <summary>
    /// The ad manager sends a rewarded video's outcome here, with the button name as its source.
    /// </summary>
    public void SendAdsResult(int levelId, AdvertisementEventStatus eventStatus, string source) =>
        backends.ForEach(to => to.SendAdsResult(levelId, eventStatus, source));

    /// <summary>
    /// This and the next overload differ in the type of source alone: an EventSource value comes
    /// here, free text goes to the other.
    /// </summary>
    public void SendAdsResult(
        int levelId,
        AdvertisementEventStatus eventStatus,
        Dictionary<string, object>? eventParameters,
        EventSource source
    ) => backends.ForEach(to => to.SendAdsResult(levelId, eventStatus, eventParameters, source));

    public void SendAdsResult(
        int levelId,
        AdvertisementEventStatus eventStatus,
        Dictionary<string, object>? eventParameters,
        string source
    ) => backends.ForEach(to => to.SendAdsResult(levelId, eventStatus, eventParameters, source));

    /// <summary>
    /// isRestore travels as a flag with the amount and currency; SendNoAdsPurchaseRestored is a
    /// separate event that carries the level only.
    /// </summary>
    public void SendNoAdsPurchaseSuccess(int levelId, double amount, string currency, bool isRestore) =>
        backends.ForEach(to => to.SendNoAdsPurchaseSuccess(levelId, amount, currency, isRestore));

    public void SendNoAdsPurchaseFail(int levelId) => backends.ForEach(to => to.SendNoAdsPurchaseFail(levelId));

    public void SendNoAdsPurchaseRestored(int levelId) => backends.ForEach(to => to.SendNoAdsPurchaseRestored(levelId));

    public void SendLeaderboardPosition(int levelId, int position, int score) =>
        backends.ForEach(to => to.SendLeaderboardPosition(levelId, position, score));

    public void SendLeaderboardClosed(int levelId, string leaderboardType) =>
        backends.ForEach(to => to.SendLeaderboardClosed(levelId, leaderboardType));

    public void SendLeaderboardNameEdit(int levelId, string operation) =>
        backends.ForEach(to => to.SendLeaderboardNameEdit(levelId, operation));

    public void SendDynamicRewardedMultiplier(int levelId, int multiplier) =>
        backends.ForEach(to => to.SendDynamicRewardedMultiplier(levelId, multiplier));

    public void SendLeaderboardId(int levelId, string id) => backends.ForEach(to => to.SendLeaderboardId(levelId, id));

    public void SendShopTabSwipe(int levelId, string eventName, EventSource source) =>
        backends.ForEach(to => to.SendShopTabSwipe(levelId, eventName, source));

    public void SendAppClosed(int levelId, AppClosedLocation location) =>
        backends.ForEach(to => to.SendAppClosed(levelId, location));

    public void SendQualityDetection(int levelId, string quality) =>
        backends.ForEach(to => to.SendQualityDetection(levelId, quality));

    /// <summary>
    /// This takes a number of cuts with the loss, while SendHairCut takes the obstacle and position
    /// of a cut; neither calls the other.
    /// </summary>
    public void SendHairLoss(int levelId, int cutCount, int hairLoss) =>
        backends.ForEach(to => to.SendHairLoss(levelId, cutCount, hairLoss));

    public void SendHairCut(int levelId, string obstacleType, string position, int hairLoss) =>
        backends.ForEach(to => to.SendHairCut(levelId, obstacleType, position, hairLoss));

    public void SendAdTapped(int levelId, string adType) => backends.ForEach(to => to.SendAdTapped(levelId, adType));

    public void SendBoosterActivated(int levelId, string boosterType) =>
        backends.ForEach(to => to.SendBoosterActivated(levelId, boosterType));

    /// <summary>
    /// Unlike SendBoosterActivated, this also takes a boosterLevel; levelId remains the game level,
    /// so the two ints are not interchangeable.
    /// </summary>
    public void SendBoosterUpgraded(int levelId, string boosterType, int boosterLevel) =>
        backends.ForEach(to => to.SendBoosterUpgraded(levelId, boosterType, boosterLevel));

    /// <summary>
    /// A step has two events, claimed and done, and nothing here checks that they come in any
    /// order.
    /// </summary>
    public void SendDailyMissionStepClaimed(int levelId, int step) =>
        backends.ForEach(to => to.SendDailyMissionStepClaimed(levelId, step));

    public void SendDailyMissionStepDone(int levelId, int step) =>
        backends.ForEach(to => to.SendDailyMissionStepDone(levelId, step));

    public void SendDailyMissionRewardClaimed(int levelId) =>
        backends.ForEach(to => to.SendDailyMissionRewardClaimed(levelId));

    public void SendTimeSpentInApp(int levelId) => backends.ForEach(to => to.SendTimeSpentInApp(levelId));

    public void SendThemeUnlocked(int levelId, string eventTheme) =>
        backends.ForEach(to => to.SendThemeUnlocked(levelId, eventTheme));

    public void SendLimitedTimeOfferUnlocked(int levelId, Dictionary<string, object>? eventParameters) =>
        backends.ForEach(to => to.SendLimitedTimeOfferUnlocked(levelId, eventParameters));

    public void SendThemeSwitched(int levelId, string eventTheme) =>
        backends.ForEach(to => to.SendThemeSwitched(levelId, eventTheme));

    public void SendItemOnLaneCollected(int levelId, string itemName) =>
        backends.ForEach(to => to.SendItemOnLaneCollected(levelId, itemName));

    public void SendItemOnLaneShown(int levelId, string itemName) =>
        backends.ForEach(to => to.SendItemOnLaneShown(levelId, itemName));

    /// <summary>
    /// MayShowRewarded sends this when the SDK is up but no video is ready; a request made before
    /// the SDK has started sends nothing.
    /// </summary>
    public void SendRewardedNotReady(int levelId) => backends.ForEach(to => to.SendRewardedNotReady(levelId));

    /// <summary>
    /// eventName is free text that tells one battle pass event from another, so a new one needs no
    /// new method; the idle level events below work the same way.
    /// </summary>
    public void SendBattlePassEvent(int levelId, string eventName, Dictionary<string, object>? eventParameters) =>
        backends.ForEach(to => to.SendBattlePassEvent(levelId, eventName, eventParameters));

    public void SendIdleLevelEvent(int levelId, string eventName, Dictionary<string, object>? eventParameters) =>
        backends.ForEach(to => to.SendIdleLevelEvent(levelId, eventName, eventParameters));
}
