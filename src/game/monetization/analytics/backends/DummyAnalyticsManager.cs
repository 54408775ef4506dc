/*
 * Turns each report into a line of the log and an entry of the journal. A Send method does no more
 * than label its arguments and hand them to Write, along with the caller's map where there is one.
 * Write adds the level, takes the operation's name from the method that called it, and passes the
 * same values to TavloLogger and Services.Journal. The class implements every operation of the
 * interface, so the default bodies don't come into play. A new operation needs a method here too,
 * or it will be missing from the log without an error.
 */
using System.Runtime.CompilerServices;

namespace StudioTavlo.Analytics;

/// <summary>Writes every report as an event line of the log, for the debug console.</summary>
public sealed class DummyAnalyticsManager(string serviceName, LogEnvironment logEnvironment) : IAnalyticsManager
{
    /// <summary>
    /// Write reads both properties at each call, so a change shows from the next report on; the
    /// constructor's arguments are just the starting values.
    /// </summary>
    public string ServiceName { get; set; } = serviceName;
    public LogEnvironment LogEnvironment { get; set; } = logEnvironment;

    /// <summary>
    /// An empty array means no arguments: the line then ends with the level number.
    /// </summary>
    public void SendLevelStarted(int levelId) => Write(levelId, []);

    /// <summary>
    /// The map is passed on as it came; null adds nothing to the line.
    /// </summary>
    public void SendLevelCompleted(int levelId, Dictionary<string, object>? eventParameters) =>
        Write(levelId, [], eventParameters);

    public void SendLevelFailed(int levelId, Dictionary<string, object>? eventParameters) =>
        Write(levelId, [], eventParameters);

    public void SendButtonTapped(int levelId, string buttonType) => Write(levelId, [("buttonType", buttonType)]);

    public void SendButtonTapped(int levelId, string buttonType, EventSource source) =>
        Write(levelId, [("buttonType", buttonType), ("source", source)]);

    /// <summary>
    /// The labelled arguments come first in the line and the map's pairs after them. Nothing merges
    /// the two, so a map with its own source key gives two source entries.
    /// </summary>
    public void SendButtonTapped(
        int levelId,
        string buttonType,
        Dictionary<string, object>? eventParameters,
        EventSource source
    ) => Write(levelId, [("buttonType", buttonType), ("source", source)], eventParameters);

    public void SendPanelShown(int levelId, string panelType) => Write(levelId, [("panelType", panelType)]);

    public void SendPanelShown(int levelId, string panelType, Dictionary<string, object>? eventParameters) =>
        Write(levelId, [("panelType", panelType)], eventParameters);

    public void SendPanelHide(int levelId, string panelType) => Write(levelId, [("panelType", panelType)]);

    public void SendPanelHide(int levelId, string panelType, Dictionary<string, object>? eventParameters) =>
        Write(levelId, [("panelType", panelType)], eventParameters);

    public void SendScreenPopped(int levelId, EventInfoType screenType) => Write(levelId, [("screenType", screenType)]);

    public void SendTransactionEvent(
        int levelId,
        EventInfoType type,
        int changeAmount,
        int finalAmount,
        string source
    ) =>
        Write(
            levelId,
            [("type", type), ("changeAmount", changeAmount), ("finalAmount", finalAmount), ("source", source)]
        );

    /// <summary>
    /// Enums go in as values, not as text: the log line shows their names, while the journal
    /// receives the enum values themselves.
    /// </summary>
    public void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) =>
        Write(levelId, [("itemType", itemType), ("itemName", itemName), ("source", source)]);

    public void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) =>
        Write(levelId, [("eventName", eventName), ("itemName", itemName), ("source", source)]);

    public void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) =>
        Write(levelId, [("eventName", eventName), ("itemName", itemName), ("source", source)]);

    public void SendShopItemTypeStatus(int levelId, ShopType itemType, int remainingItemCount, EventSource source) =>
        Write(levelId, [("itemType", itemType), ("remainingItemCount", remainingItemCount), ("source", source)]);

    public void SendHighScore(int levelId) => Write(levelId, []);

    public void SendLevelCompletedScore(int levelId, int score) => Write(levelId, [("score", score)]);

    public void SendLevelCompletedDiamond(int levelId, int diamond) => Write(levelId, [("diamond", diamond)]);

    public void SendHairProgression(int levelId, int hairLength) => Write(levelId, [("hairLength", hairLength)]);

    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus) =>
        Write(levelId, [("eventStatus", eventStatus)]);

    public void SendAdsResult(int levelId, AdvertisementEventStatus eventStatus, string source) =>
        Write(levelId, [("eventStatus", eventStatus), ("source", source)]);

    /// <summary>
    /// This form and the next keep both the source argument and the map, whereas the interface's
    /// default would keep just the source found in the map. The log can therefore show more than a
    /// backend on the default route receives.
    /// </summary>
    public void SendAdsResult(
        int levelId,
        AdvertisementEventStatus eventStatus,
        Dictionary<string, object>? eventParameters,
        EventSource source
    ) => Write(levelId, [("eventStatus", eventStatus), ("source", source)], eventParameters);

    public void SendAdsResult(
        int levelId,
        AdvertisementEventStatus eventStatus,
        Dictionary<string, object>? eventParameters,
        string source
    ) => Write(levelId, [("eventStatus", eventStatus), ("source", source)], eventParameters);

    /// <summary>
    /// The amount is a double, which Write formats with a decimal point whatever the device's
    /// language: 2.99 doesn't turn into 2,99.
    /// </summary>
    public void SendNoAdsPurchaseSuccess(int levelId, double amount, string currency, bool isRestore) =>
        Write(levelId, [("amount", amount), ("currency", currency), ("isRestore", isRestore)]);

    public void SendNoAdsPurchaseFail(int levelId) => Write(levelId, []);

    public void SendNoAdsPurchaseRestored(int levelId) => Write(levelId, []);

    public void SendLeaderboardPosition(int levelId, int position, int score) =>
        Write(levelId, [("position", position), ("score", score)]);

    public void SendLeaderboardClosed(int levelId, string leaderboardType) =>
        Write(levelId, [("leaderboardType", leaderboardType)]);

    public void SendLeaderboardNameEdit(int levelId, string operation) => Write(levelId, [("operation", operation)]);

    public void SendDynamicRewardedMultiplier(int levelId, int multiplier) =>
        Write(levelId, [("multiplier", multiplier)]);

    public void SendLeaderboardId(int levelId, string id) => Write(levelId, [("id", id)]);

    public void SendShopTabSwipe(int levelId, string eventName, EventSource source) =>
        Write(levelId, [("eventName", eventName), ("source", source)]);

    /// <summary>
    /// The label is where, not location, which matches the key that OrvaneAnalyticsManager sends.
    /// </summary>
    public void SendAppClosed(int levelId, AppClosedLocation location) => Write(levelId, [("where", location)]);

    /// <summary>
    /// The name is given by hand, so the log and the journal show SendQualityDetected and not the
    /// method's own name. Search for that text when looking for this report.
    /// </summary>
    public void SendQualityDetection(int levelId, string quality) =>
        Write(levelId, [("quality", quality)], operation: "SendQualityDetected");

    public void SendHairLoss(int levelId, int cutCount, int hairLoss) =>
        Write(levelId, [("cutCount", cutCount), ("hairLoss", hairLoss)]);

    public void SendHairCut(int levelId, string obstacleType, string position, int hairLoss) =>
        Write(levelId, [("obstacleType", obstacleType), ("position", position), ("hairLoss", hairLoss)]);

    public void SendAdTapped(int levelId, string adType) => Write(levelId, [("adType", adType)]);

    public void SendBoosterActivated(int levelId, string boosterType) => Write(levelId, [("boosterType", boosterType)]);

    public void SendBoosterUpgraded(int levelId, string boosterType, int boosterLevel) =>
        Write(levelId, [("boosterType", boosterType), ("boosterlevel", boosterLevel)]);

    public void SendDailyMissionStepClaimed(int levelId, int step) => Write(levelId, [("step", step)]);

    public void SendDailyMissionStepDone(int levelId, int step) => Write(levelId, [("step", step)]);

    public void SendDailyMissionRewardClaimed(int levelId) => Write(levelId, []);

    public void SendTimeSpentInApp(int levelId) => Write(levelId, []);

    public void SendThemeUnlocked(int levelId, string eventTheme) => Write(levelId, [("eventTheme", eventTheme)]);

    /// <summary>
    /// The remark stands between the level and the map's pairs. It goes to the log line alone; the
    /// journal entry doesn't hold it.
    /// </summary>
    public void SendLimitedTimeOfferUnlocked(int levelId, Dictionary<string, object>? eventParameters) =>
        Write(levelId, [], eventParameters, ", limited_time_offer_unlocked, ");

    public void SendThemeSwitched(int levelId, string eventTheme) => Write(levelId, [("eventTheme", eventTheme)]);

    public void SendItemOnLaneCollected(int levelId, string itemName) => Write(levelId, [("itemName", itemName)]);

    public void SendItemOnLaneShown(int levelId, string itemName) => Write(levelId, [("itemName", itemName)]);

    public void SendRewardedNotReady(int levelId) => Write(levelId, []);

    /// <summary>
    /// eventName is logged as it came, without the battle_pass_ prefix that OrvaneAnalyticsManager
    /// puts before it. The same goes for idle levels below.
    /// </summary>
    public void SendBattlePassEvent(int levelId, string eventName, Dictionary<string, object>? eventParameters) =>
        Write(levelId, [("eventName", eventName)], eventParameters);

    public void SendIdleLevelEvent(int levelId, string eventName, Dictionary<string, object>? eventParameters) =>
        Write(levelId, [("eventName", eventName)], eventParameters);

    /// <summary>
    /// The compiler fills in operation with the calling method's name, so a Send method must call
    /// Write directly: with a helper in between, the helper's name would be logged. Overloads share
    /// one name and differ in the log by their arguments alone.
    /// </summary>
    private void Write(
        int levelId,
        (string Name, object Value)[] arguments,
        Dictionary<string, object>? map = null,
        string remark = "",
        [CallerMemberName] string operation = ""
    )
    {
        // A list and not a dictionary, so the order is kept and a repeated key doesn't throw.
        var values = arguments
            .Select(argument => KeyValuePair.Create(argument.Name, argument.Value))
            .Concat(map ?? [])
            .ToList();
        // Each pair brings its own leading comma. With the service name AnalyticsManager,
        // SendHairLoss(7, 2, 30) gives "AnalyticsManager-> SendHairLoss : levelId - 7, cutCount -
        // 2, hairLoss - 30".
        var text = string.Concat(values.Select(pair => FormattableString.Invariant($", {pair.Key} - {pair.Value}")));
        TavloLogger.Log(
            $"{ServiceName}-> {operation} : levelId - {levelId}{remark}{text}",
            LogEnvironment,
            LogType.Event
        );
        // The journal gets the values before formatting, with their types, and the level on its
        // own.
        Services.Journal.Record("debug", operation, values, levelId);
    }
}
