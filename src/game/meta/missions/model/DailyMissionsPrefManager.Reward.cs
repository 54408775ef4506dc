/*
 * Picks the reward for finishing today's missions, saves it as an id with two flags, and reads it
 * back as a DayReward. SetDayReward takes one entry of the list and has Resolve turn it into
 * something that can be given, while GetDayReward checks the saved id against the shop again at
 * each read. Initialize must have set the weekday before a choice is made. The choice then stands
 * until the day changes or clearKey is passed.
 */
namespace StudioTavlo.DailyMissions;

// The day's reward.
public static partial class DailyMissionsPrefManager
{
    public const string RewardKey = "DailyMissionDayRewardKey";

    private const string IsGiftKey = "DailyMissionDayRewardIsGiftKey";
    private const string IsDiamondKey = "DailyMissionDayRewardIsDiamondKey";
    private const string ClaimedKey = "DailyMissionDayRewardISClaimedKey";
    private const string GiftWord = "Gift";

    public static bool GetDayClaimed() => Flag(ClaimedKey);

    public static void SetDayClaimed() => Services.Prefs.SetInt(ClaimedKey, 1);

    /// <summary>Diamonds, should the shop have stopped listing the item since it was chosen.</summary>
    public static DayReward GetDayReward()
    {
        var reward = new DayReward(Services.Prefs.GetString(RewardKey), Flag(IsGiftKey), Flag(IsDiamondKey));
        return reward.IsDiamond || IsInShop(reward.Id) ? reward : DayReward.Fallback(reward.IsGift);
    }

    /// <summary>
    /// An item that the shop has dropped reads as diamonds here, and so doesn't count as bought.
    /// </summary>
    public static bool CheckIsDayRewardBuyed() =>
        GetDayReward() is { IsDiamond: false } reward && ShopPrefManager.GetIsBuy(reward.Id);

    /// <summary>Chooses today's reward, unless there is one and it is not to be cleared.</summary>
    public static void SetDayReward(string[] weekRewards, bool clearKey)
    {
        if (clearKey)
            Delete(RewardKey);
        // Keeps a reload on the same day from drawing another random item.
        if (Services.Prefs.GetString(RewardKey) != "")
            return;

        var reward = Resolve(TodaysEntry(weekRewards));
        Services.Prefs.SetString(RewardKey, reward.Id);
        Services.Prefs.SetInt(IsGiftKey, reward.IsGift ? 1 : 0);
        Services.Prefs.SetInt(IsDiamondKey, reward.IsDiamond ? 1 : 0);
    }

    // The seasonal list is a collection to be completed in order, not a week.
    private static string TodaysEntry(string[] entries) =>
        RemoteValues.ValentinesDailyMissionActive
            ? Array.Find(entries, entry => entry.EndsWith('d') || !ShopPrefManager.GetIsBuy(entry)) ?? entries[^1]
            : entries.ElementAtOrDefault(CurrentWeekDay - 1) ?? "";

    private static DayReward Resolve(string entry)
    {
        var (id, isGift) = (entry.Replace(GiftWord, ""), entry.Contains(GiftWord));
        // Needs a character before the d: "Gift500d" has become "500d" here and gives 500
        // diamonds, while a lone "d" is looked up in the shop.
        if (id is [_, .., 'd'])
            return new(id[..^1], isGift, IsDiamond: true);
        if (!IsInShop(id))
            return DayReward.Fallback(isGift);

        // An owned item gives way to a random Trendy one, or to diamonds if there is none.
        var item = ShopPrefManager.GetIsBuy(id) ? ShopPrefManager.GetRandomProduct(SubShopType.Trendy)?.name : id;
        return item is null ? DayReward.Fallback(isGift) : new(item, isGift, IsDiamond: false);
    }

    private static bool IsInShop(string id) => UIManager.Instance.ShopPanelController.Catalogue.Lists(id);
}
