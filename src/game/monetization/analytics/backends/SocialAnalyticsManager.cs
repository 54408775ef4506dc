/*
 * Turns each app event into at most one call to Services.Social.Report and keeps no state between
 * calls. Events with separate values go through Send, which builds the value map; events whose
 * details are spelt into the name go through SendNamed, which calls Send in turn. Methods that
 * already hold a map, or that merge one, call the service directly. Level completions and ad
 * results are filtered first, so some calls report nothing.
 */
namespace StudioTavlo.Analytics;

/// <summary>Reports app events to the social network, mostly with the values spelt out in the event's name.</summary>
public sealed class SocialAnalyticsManager : IAnalyticsManager
{
    /// <summary>
    /// Sends two different numbers: the level given by the caller and the id of the level asset,
    /// which is read from LevelController at the moment of the call.
    /// </summary>
    public void SendLevelStarted(int levelId) =>
        Send("started_level", ("level", levelId), ("level_id", Reports.LevelId));

    /// <summary>
    /// Level 20 is a milestone and reports "level_complete_20", while level 21 reports nothing. The
    /// caller's parameters are passed on unchanged, null included.
    /// </summary>
    public void SendLevelCompleted(int levelId, Dictionary<string, object>? eventParameters)
    {
        if (Reports.IsMilestone(levelId))
            Services.Social.Report($"level_complete_{levelId}", eventParameters);
    }

    /// <summary>
    /// The event name is the same for every level, so only the caller's parameters can tell one
    /// failure from another.
    /// </summary>
    public void SendLevelFailed(int levelId, Dictionary<string, object>? eventParameters) =>
        Services.Social.Report("fail_lvl", eventParameters);

    /// <summary>
    /// For level 7 and button "Shop" the name is "shop_tapped_lvl_7", sent both as the event name
    /// and as the value of "button_tapped".
    /// </summary>
    public void SendButtonTapped(int levelId, string buttonType) =>
        SendNamed("button_tapped", Reports.TapName(levelId, buttonType));

    public void SendButtonTapped(int levelId, string buttonType, EventSource source) =>
        SendButtonTapped(levelId, buttonType, null, source);

    /// <summary>
    /// Starts from its own two values and then merges in the caller's, with a null map counting as
    /// an empty one.
    /// </summary>
    public void SendButtonTapped(
        int levelId,
        string buttonType,
        Dictionary<string, object>? eventParameters,
        EventSource source
    )
    {
        var name = Reports.TapName(levelId, buttonType);
        var values = Reports.Map(("button_tapped", name), ("came_from", $"{source}"));
        // TryAdd keeps the value already there, so a caller's "button_tapped" or "came_from" entry
        // cannot replace the ones set above.
        foreach (var (key, value) in eventParameters ?? [])
            values.TryAdd(key, value);
        Services.Social.Report(name, values);
    }

    /// <summary>
    /// Level 7, a change of -50, a final amount of 200 and source "Shop" give a name ending in
    /// "_lvl_7_amount_-50_final_200_src_shop". The lowercased type opens that name and is also the
    /// key of its value.
    /// </summary>
    public void SendTransactionEvent(
        int levelId,
        EventInfoType type,
        int changeAmount,
        int finalAmount,
        string source
    ) => SendNamed(type.Lower(), Reports.TransactionName(levelId, type, changeAmount, finalAmount, source));

    public void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) =>
        Send($"shop_{itemType.Lower()}_equipped", ("level", levelId), ("item_name", itemName.Lower()));

    /// <summary>
    /// Here the caller chooses the event name and the item name goes out as written, whereas the
    /// overload taking a ShopType builds the name itself and lowercases the item.
    /// </summary>
    public void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) =>
        Send(eventName, ("level", levelId), ("item_name", itemName));

    public void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) =>
        Send(eventName, ("level", levelId), ("item_name", itemName));

    /// <summary>
    /// The source is lowercased here, while the button events send it in the enum's own spelling,
    /// so the same source can appear under "came_from" in two forms.
    /// </summary>
    public void SendShopItemTypeStatus(int levelId, ShopType itemType, int remainingItemCount, EventSource source) =>
        Send(
            $"shop_{itemType.Lower()}_status",
            ("level", levelId),
            ("remaining_item_count", remainingItemCount),
            ("came_from", source.Lower())
        );

    public void SendHighScore(int levelId) => SendNamed("h_score_reached", $"h_score_lvl{levelId}");

    public void SendLevelCompletedScore(int levelId, int score) =>
        SendNamed("level_completed_score", $"level_completed_level_{levelId}_score_{score}");

    public void SendLevelCompletedDiamond(int levelId, int diamond) =>
        SendNamed("level_completed_diamond", $"level_completed_level_{levelId}_diamond_{diamond}");

    public void SendHairProgression(int levelId, int hairLength) =>
        SendNamed("hair_progression", $"hair_progression{levelId}_hair_length_{hairLength}");

    /// <summary>
    /// The enum member's name is the event name, so renaming a member of AdvertisementEventStatus
    /// changes what is reported.
    /// </summary>
    public void SendAdsStatus(int levelId, AdvertisementEventStatus eventStatus) =>
        Send($"{eventStatus}", ("level", levelId));

    /// <summary>
    /// Only a completed rewarded ad is reported; every other status is dropped. The event carries
    /// where the ad came from, not the level.
    /// </summary>
    public void SendAdsResult(int levelId, AdvertisementEventStatus eventStatus, string source)
    {
        if (eventStatus == AdvertisementEventStatus.rw_ad_completed)
            Send("rw_ad_completed", ("came_from", source));
    }

    public void SendNoAdsPurchaseSuccess(int levelId, double amount, string currency, bool isRestore) =>
        SendNamed("no_ads_purchase_successful", $"no_ads_purchase_successfullevel_{levelId}");

    public void SendNoAdsPurchaseFail(int levelId) =>
        SendNamed("no_ads_purchase_failed", $"no_ads_purchase_failedlevel_{levelId}");

    public void SendNoAdsPurchaseRestored(int levelId) =>
        SendNamed("no_ads_purchase_restored", $"no_ads_purchase_restoredlevel_{levelId}");

    public void SendTimeSpentInApp(int levelId) =>
        Send("time_spent_in_app", ("level", levelId), ("time", (float)Clock.RealTime));

    /// <summary>
    /// The keys in one call must differ, because Reports.Map builds a dictionary and throws on a
    /// duplicate.
    /// </summary>
    private static void Send(string name, params (string Key, object Value)[] values) =>
        Services.Social.Report(name, Reports.Map(values));

    /// <summary>
    /// Sends the full name twice, as the event name and as its single value: "h_score_reached" with
    /// "h_score_lvl7" reports the event "h_score_lvl7" holding h_score_reached = "h_score_lvl7".
    /// </summary>
    private static void SendNamed(string key, string name) => Send(name, (key, name));
}
