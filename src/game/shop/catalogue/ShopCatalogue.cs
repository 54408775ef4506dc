/*
 * Holds the items the shop can list, in one list per kind and collection and in one map by id.
 * CreateShopTypeData fills both from an authored list and its remote text, and the other methods
 * only read them. Calling it again with the same items would list them twice, as nothing is
 * cleared.
 */
namespace PlaitQuest;

/// <summary>The items on sale: the authored lists as filtered, regrouped and reordered by the remote ones.</summary>
public sealed class ShopCatalogue
{
    private readonly Dictionary<string, List<ShopItemData>> shopDatas = [];
    private readonly Dictionary<string, ShopItemData> shopItemMap = [];

    /// <summary>Lists the items that the remote text names, and that are on sale or already owned.</summary>
    public void CreateShopTypeData(ShopTypeItemList authored, string remoteList)
    {
        var remote = ShopItemRemoteData.CreateShopTypeItemRemoteDatas(remoteList);
        // An owned item stays listed when its entry is off sale, but not when the text omits it.
        // The entry's collection replaces the authored one, so HotHair0 with collection Star and
        // order 4 lands under "HairStar".
        foreach (var item in authored.ShopItemDatas)
            if (
                remote.TryGetValue(item.ItemId, out var entry)
                && (ShopPrefManager.GetIsBuy(item.ItemId) || IsOnSale(entry))
            )
                AddItemDataToShop(item with { SubShopType = entry.SubShopType, Order = entry.Order });
    }

    /// <summary>
    /// Asks without the warning that GetShopItemData logs for an unknown id.
    /// </summary>
    public bool Lists(string itemId) => shopItemMap.ContainsKey(itemId);

    public List<ShopItemData> GetShopItems(ShopType shopType, SubShopType subShopType)
    {
        var key = Key(shopType, subShopType);
        if (shopDatas.ContainsKey(key))
            return ItemsOf(shopType, subShopType);
        TavloLogger.WarningLog(
            "ERROR! Wrong Data Key, Please check data key. Current Key : " + key,
            LogEnvironment.Production
        );
        return [];
    }

    /// <summary>The same, in silence when there are none.</summary>
    public List<ShopItemData> ItemsOf(ShopType shopType, SubShopType subShopType) =>
        shopDatas.TryGetValue(Key(shopType, subShopType), out var items) ? [.. items.OrderBy(item => item.Order)] : [];

    /// <summary>
    /// Gives null for an unknown id, after the warning.
    /// </summary>
    public ShopItemData? GetShopItemData(string itemId)
    {
        if (!shopItemMap.TryGetValue(itemId, out var item))
            TavloLogger.WarningLog(
                "ERROR! Wrong Item Name, Please check data key. Current Item Name : " + itemId,
                LogEnvironment.Production
            );
        return item;
    }

    /// <summary>
    /// The limited offer needs more than its active flag: the offer must be switched on and its
    /// time not over.
    /// </summary>
    private static bool IsOnSale(ShopItemRemoteData entry) =>
        entry.IsActive
        && (
            entry.ItemId != DataUtility.LimitedTimeOffer1RW
            || (RemoteValues.IsMummyOfferActive && !DataUtility.IsMummyOfferTimeEnded)
        );

    /// <summary>
    /// Both collections are filled together, so a listed id is also found by name.
    /// </summary>
    private void AddItemDataToShop(ShopItemData item)
    {
        var key = Key(item.ShopType, item.SubShopType);
        shopDatas.TryAdd(key, []);
        shopDatas[key].Add(item);
        shopItemMap[item.ItemId] = item;
    }

    private static string Key(ShopType shopType, SubShopType subShopType) => $"{shopType}{subShopType}";
}
