/*
 * Turns game steps into tokens for the attribution service. Its methods build a token from the
 * level and the values at hand, or take a ready event name, and give it to the private Track,
 * which sends it with a single number. The tokens in LevelTokens and the one for revenue are fixed
 * instead and go to the service directly. Steps not implemented here, such as panels and ad
 * results, fall to the interface's default bodies and send nothing.
 */
namespace StudioTavlo.Analytics;

/// <summary>Reports to the attribution service, under tokens built from the level and the values.</summary>
public sealed class AttributionAnalyticsManager : IAnalyticsManager
{
    private const string NoAdsRevenueToken = "x7vk3a";

    /// <summary>
    /// Levels that get an extra event of their own when they start; a level without an entry is
    /// passed over.
    /// </summary>
    private static readonly Dictionary<int, string> LevelTokens = new()
    {
        [10] = "t4mw9x",
        [20] = "k8dz2v",
        [30] = "n3qf7s",
        [40] = "b6yh1e",
        [50] = "r2cm5u",
    };

    public void SendLevelStarted(int levelId)
    {
        // Level 10 sends two events: its fixed token without parameters, then the built one. Level
        // 11 sends just the second.
        if (LevelTokens.TryGetValue(levelId, out var token))
            Services.Attribution.Track(token);
        // Two numbers go into the token: with levelId 12 and Reports.LevelId 7 it is
        // started_level_12_levelid_7, and the number sent along is 7, not 12.
        Track($"started_level_{levelId}_levelid_{Reports.LevelId}", Reports.LevelId);
    }

    public void SendLevelCompleted(int levelId, Dictionary<string, object>? eventParameters) =>
        Track($"completed_level_{levelId}_levelid_{Reports.LevelId}", Reports.LevelId);

    public void SendLevelFailed(int levelId, Dictionary<string, object>? eventParameters) =>
        Track($"fail_lvl_{levelId}_lvlid_{Reports.LevelId}", Reports.LevelId);

    public void SendButtonTapped(int levelId, string buttonType) =>
        Track(Reports.TapName(levelId, buttonType), levelId);

    public void SendButtonTapped(int levelId, string buttonType, EventSource source) =>
        Track($"{Reports.TapName(levelId, buttonType)}_source_{source}", levelId);

    /// <summary>
    /// The map is left out, so the token is the same as for a tap with just a source.
    /// </summary>
    public void SendButtonTapped(
        int levelId,
        string buttonType,
        Dictionary<string, object>? eventParameters,
        EventSource source
    ) => SendButtonTapped(levelId, buttonType, source);

    public void SendTransactionEvent(
        int levelId,
        EventInfoType type,
        int changeAmount,
        int finalAmount,
        string source
    ) => Track(Reports.TransactionName(levelId, type, changeAmount, finalAmount, source), levelId);

    public void SendShopEquipped(int levelId, ShopType itemType, string itemName, EventInfoType source) =>
        Track($"shop_{itemType.Lower()}_equipped_lvl{levelId}_itemname_{itemName.Lower()}", levelId);

    /// <summary>
    /// The event name is the whole token; itemName and source don't reach the service.
    /// </summary>
    public void SendShopEquipped(int levelId, string eventName, string itemName, EventSource source) =>
        Track(eventName, levelId);

    public void SendShopUnlockItem(int levelId, string eventName, string itemName, EventSource source) =>
        Track(eventName, levelId);

    public void SendShopItemTypeStatus(int levelId, ShopType itemType, int remainingItemCount, EventSource source) =>
        Track(
            $"shop_{itemType.Lower()}_status_lvl_{levelId}_remainitem_{remainingItemCount}_src_{source.Lower()}",
            levelId
        );

    public void SendHighScore(int levelId) => Track($"h_score_lvl{levelId}", levelId);

    public void SendLevelCompletedScore(int levelId, int score) =>
        Track($"level_completed_level_{levelId}_score_{score}", levelId);

    public void SendHairProgression(int levelId, int hairLength) =>
        Track($"hair_progression{levelId}_hair_length_{hairLength}", levelId);

    public void SendNoAdsPurchaseSuccess(int levelId, double amount, string currency, bool isRestore)
    {
        Track($"no_ads_purchase_successfullevel_{levelId}", levelId);
        AttributionRevenueEvent(NoAdsRevenueToken, amount, currency, isRestore);
    }

    public void SendNoAdsPurchaseFail(int levelId) => Track($"no_ads_purchase_failedlevel_{levelId}", levelId);

    /// <summary>
    /// The token serves twice, as the event's token and as the key of its one parameter, whose
    /// value is the number as text.
    /// </summary>
    private static void Track(string token, int value) => Services.Attribution.Track(token, (token, $"{value}"));

    private static void AttributionRevenueEvent(string eventId, double amount, string currency, bool isRestore)
    {
        // A restored purchase brings in no new payment, so it is tracked as an event but not as
        // revenue.
        if (!isRestore)
            Services.Attribution.TrackRevenue(eventId, amount, currency);
    }
}
