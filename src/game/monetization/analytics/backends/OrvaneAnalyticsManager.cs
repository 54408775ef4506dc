/*
 * Maps the game's steps to the publisher's SDK: levels and transactions have calls of their own
 * there, and the rest go out as named events through Orvane.Event. Methods that list their own
 * values use Send, which makes a map of them; methods that get a map from the caller hand it to
 * Convert directly. Convert sorts the values by type into the SDK's Params. Event names and keys
 * are built here as texts, so a changed spelling, or a renamed enum member that serves as a name,
 * changes what is reported.
 */
namespace StudioTavlo.Analytics;

/// <summary>Turns each report into one call of the publisher's SDK.</summary>
public sealed class OrvaneAnalyticsManager : IAnalyticsManager
{
    /// <summary>
    /// The level number is the first argument, while Reports.LevelId goes into the text of LevelID:
    /// with 12 and 7, the SDK gets 12 and level_7. These Params are filled directly, without
    /// Convert.
    /// </summary>
    public void SendLevelStarted(int levelId) =>
        Orvane.LevelStarted(levelId, Params.New().Set("LevelID", $"level_{Reports.LevelId}"));

    /// <summary>
    /// A null map still gives the SDK a Params object, just an empty one.
    /// </summary>
    public void SendLevelCompleted(int levelId, Dictionary<string, object>? eventParameters) =>
        Orvane.LevelCompleted(levelId, Convert(eventParameters));

    public void SendLevelFailed(int levelId, Dictionary<string, object>? eventParameters) =>
        Orvane.LevelFailed(levelId, Convert(eventParameters));

    public void SendButtonTapped(int levelId, string buttonType) => Send(levelId, $"{buttonType.Lower()}_tapped");

    /// <summary>
    /// The pairs k1 and k2 are constants, the same for each tap; just came_from varies.
    /// </summary>
    public void SendButtonTapped(int levelId, string buttonType, EventSource source) =>
        Send(levelId, $"{buttonType.Lower()}_tapped", ("k1", "v1"), ("k2", "v2"), ("came_from", $"{source}"));

    /// <summary>
    /// The source is handed to Convert on its own instead of being added to the map, so the
    /// caller's dictionary stays unchanged. The constants k1 and k2 aren't sent in this form.
    /// </summary>
    public void SendButtonTapped(
        int levelId,
        string buttonType,
        Dictionary<string, object>? eventParameters,
        EventSource source
    ) => Orvane.Event($"{buttonType.Lower()}_tapped", levelId, Convert(eventParameters, cameFrom: $"{source}"));

    public void SendPanelShown(int levelId, string panelType) => Send(levelId, $"{panelType.Lower()}_shown");

    public void SendPanelShown(int levelId, string panelType, Dictionary<string, object>? eventParameters) =>
        Orvane.Event($"{panelType.Lower()}_shown", levelId, Convert(eventParameters));

    public void SendPanelHide(int levelId, string panelType) => Send(levelId, $"{panelType.Lower()}_closed");

    public void SendPanelHide(int levelId, string panelType, Dictionary<string, object>? eventParameters) =>
        Orvane.Event($"{panelType.Lower()}_closed", levelId, Convert(eventParameters));

    public void SendScreenPopped(int levelId, EventInfoType screenType) =>
        Send(levelId, $"{screenType.Lower()}_popped");

    /// <summary>
    /// Goes to the SDK's Transaction and not to Event, with both amounts passed by position: first
    /// the change, then the final amount.
    /// </summary>
    public void SendTransactionEvent(
        int levelId,
        EventInfoType type,
        int changeAmount,
        int finalAmount,
        string source
    ) => Orvane.Transaction(type.Lower(), levelId, changeAmount, finalAmount, source.Lower());

    /// <summary>
    /// The source goes through Lower here, while the form below sends the enum's name as it is
    /// written.
    /// </summary>
    public void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) =>
        Send(
            levelId,
            $"shop_{itemType.Lower()}_equipped",
            ("item", itemName),
            ("k2", "v2"),
            ("came_from", source.Lower())
        );

    public void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) =>
        Send(levelId, eventName, ("item", itemName), ("k2", "v2"), ("came_from", $"{source}"));

    public void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) =>
        Send(levelId, eventName, ("item", itemName), ("k2", "v2"), ("came_from", $"{source}"));

    /// <summary>
    /// The count stays an int and lands among the integers; the source must become text first,
    /// since Convert drops enums.
    /// </summary>
    public void SendShopItemTypeStatus(int levelId, ShopType itemType, int remainingItemCount, EventSource source) =>
        Send(
            levelId,
            $"shop_{itemType.Lower()}_status",
            ("remaining_item", remainingItemCount),
            ("came_from", source.Lower())
        );

    public void SendHighScore(int levelId) => Send(levelId, "high_score_reached");

    public void SendLevelCompletedScore(int levelId, int score) =>
        Send(levelId, "level_completed_score", ("score", score));

    public void SendLevelCompletedDiamond(int levelId, int diamond) =>
        Send(levelId, "level_completed_diamond", ("diamond", diamond));

    public void SendHairProgression(int levelId, int hairLength) =>
        Send(levelId, "hair_progression", ("hair_length", hairLength));

    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus) => Send(levelId, $"{eventStatus}");

    public void SendAdsResult(int levelId, AdvertisementEventStatus eventStatus, string source) =>
        Send(levelId, $"{eventStatus}", ("came_from", source.Lower()));

    /// <summary>
    /// Turns the enum into text and leaves the work to the form below. The string as last argument
    /// is what selects that overload, so the method doesn't call itself.
    /// </summary>
    public void SendAdsResult(
        int levelId,
        AdvertisementEventStatus eventStatus,
        Dictionary<string, object>? eventParameters,
        EventSource source
    ) => SendAdsResult(levelId, eventStatus, eventParameters, $"{source}");

    /// <summary>
    /// Here came_from is the source as given, without the Lower that the short form applies.
    /// </summary>
    public void SendAdsResult(
        int levelId,
        AdvertisementEventStatus eventStatus,
        Dictionary<string, object>? eventParameters,
        string source
    ) => Orvane.Event($"{eventStatus}", levelId, Convert(eventParameters, cameFrom: source));

    /// <summary>
    /// Just the fact of the purchase is sent; amount, currency and isRestore are left out.
    /// </summary>
    public void SendNoAdsPurchaseSuccess(int levelId, double amount, string currency, bool isRestore) =>
        Send(levelId, "no_ads_purchase_successful");

    public void SendNoAdsPurchaseFail(int levelId) => Send(levelId, "no_ads_purchase_failed");

    public void SendNoAdsPurchaseRestored(int levelId) => Send(levelId, "no_ads_purchase_restored");

    public void SendLeaderboardPosition(int levelId, int position, int score) =>
        Send(levelId, "leaderboard_position", ("position", position), ("total_hair_score", score));

    public void SendLeaderboardClosed(int levelId, string leaderboardType) =>
        Send(levelId, $"{leaderboardType.Lower()}_leaderboard_closed");

    public void SendLeaderboardNameEdit(int levelId, string operation) =>
        Send(levelId, $"name_edit_{operation.Lower()}");

    /// <summary>
    /// The event name is fixed whatever the multiplier: a multiplier of 5 goes out under this same
    /// name, with dynamic_reward_position set to 5.
    /// </summary>
    public void SendDynamicRewardedMultiplier(int levelId, int multiplier) =>
        Send(levelId, "dynamic_claimx3_button_tapped", ("dynamic_reward_position", multiplier));

    public void SendLeaderboardId(int levelId, string id) => Send(levelId, "leaderboard_id", ("id", id));

    public void SendShopTabSwipe(int levelId, string eventName, EventSource source) =>
        Send(levelId, eventName, ("k1", "v1"), ("k2", "v2"), ("came_from", $"{source}"));

    /// <summary>
    /// The level is sent twice, as the event's own level and as a value under the key level.
    /// </summary>
    public void SendAppClosed(int levelId, AppClosedLocation location) =>
        Send(levelId, "app_closed", ("level", levelId), ("where", location.Lower()));

    public void SendQualityDetection(int levelId, string quality) =>
        Send(levelId, "quality_detection", ("level", levelId), ("quality", quality));

    public void SendHairLoss(int levelId, int cutCount, int hairLoss) =>
        Send(levelId, "hair_loss", ("cut_count", cutCount), ("hair_loss", hairLoss));

    public void SendHairCut(int levelId, string obstacleType, string position, int hairLoss) =>
        Send(levelId, "hair_cut", ("hair_loss", hairLoss), ("obstacle_type", obstacleType), ("position", position));

    /// <summary>
    /// AnalyticsManager passes int or rw for the ads it watches, which gives int_ad_tapped or
    /// rw_ad_tapped.
    /// </summary>
    public void SendAdTapped(int levelId, string adType) => Send(levelId, $"{adType.Lower()}_ad_tapped");

    public void SendBoosterActivated(int levelId, string boosterType) =>
        Send(levelId, "booster_activated", ("booster_type", boosterType));

    public void SendBoosterUpgraded(int levelId, string boosterType, int boosterLevel) =>
        Send(levelId, "booster_upgraded", ("booster_type", boosterType), ("booster_level", boosterLevel));

    public void SendDailyMissionStepClaimed(int levelId, int step) =>
        Send(levelId, "daily_mission_step_claimed", ("step", step));

    public void SendDailyMissionStepDone(int levelId, int step) =>
        Send(levelId, "daily_mission_step_done", ("step", step));

    public void SendDailyMissionRewardClaimed(int levelId) => Send(levelId, "daily_mission_reward_claimed");

    public void SendThemeUnlocked(int levelId, string eventTheme) =>
        Send(levelId, "event_theme_unlocked", ("event_theme", eventTheme));

    public void SendLimitedTimeOfferUnlocked(int levelId, Dictionary<string, object>? eventParameters) =>
        Orvane.Event("limited_time_offer_unlocked", levelId, Convert(eventParameters));

    public void SendThemeSwitched(int levelId, string eventTheme) =>
        Send(levelId, "event_theme_switched", ("event_theme", eventTheme));

    /// <summary>
    /// The item's name travels under the key id, as it does when the item is shown.
    /// </summary>
    public void SendItemOnLaneCollected(int levelId, string itemName) =>
        Send(levelId, "item_on_lane_collected", ("id", itemName));

    public void SendItemOnLaneShown(int levelId, string itemName) =>
        Send(levelId, "item_on_lane_show", ("id", itemName));

    public void SendRewardedNotReady(int levelId) => Send(levelId, "rw_ad_is_not_ready");

    /// <summary>
    /// eventName goes in as it came, without Lower, so its case is up to the caller: Claim gives
    /// battle_pass_Claim.
    /// </summary>
    public void SendBattlePassEvent(int levelId, string eventName, Dictionary<string, object>? eventParameters) =>
        Orvane.Event($"battle_pass_{eventName}", levelId, Convert(eventParameters));

    public void SendIdleLevelEvent(int levelId, string eventName, Dictionary<string, object>? eventParameters) =>
        Orvane.Event($"idle_level_{eventName}", levelId, Convert(eventParameters));

    /// <summary>
    /// The values travel as object, so their type at the call decides where Convert puts them: pass
    /// a count as an int and an enum as text.
    /// </summary>
    private static void Send(int levelId, string name, params (string Key, object Value)[] values) =>
        Orvane.Event(name, levelId, Convert(Reports.Map(values)));

    // Only exact ints, doubles and texts are carried: a float is dropped, not widened.
    private static Params Convert(Dictionary<string, object>? map, string? cameFrom = null)
    {
        var set = Params.New();
        foreach (var (key, value) in map ?? [])
        {
            // From a map with a = 3, b = 1.5, c = "x" and d = true, a goes to intVals, b to
            // doubleVals and c to stringVals, while d is left out. A null value matches none of
            // the tests and is left out too.
            if (value is int whole)
                set.intVals[key] = whole;
            else if (value is double real)
                set.doubleVals[key] = real;
            else if (value is string text)
                set.stringVals[key] = text;
        }
        // Written after the loop, so that the caller's source replaces a text which the map holds
        // under came_from.
        if (cameFrom != null)
            set.stringVals["came_from"] = cameFrom;
        return set;
    }
}
