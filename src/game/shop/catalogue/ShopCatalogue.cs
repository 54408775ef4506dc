namespace PlaitQuest;

/// <summary>The items on sale: the authored lists as filtered, regrouped and reordered by the remote ones.</summary>
public sealed class ShopCatalogue
{
    private readonly Dictionary<string, List<ShopItemData>> _shopDatas = [];
    private readonly Dictionary<string, ShopItemData> _shopItemMap = [];

    public bool Lists(string itemId) => _shopItemMap.ContainsKey(itemId);

    public List<ShopItemData> GetShopItems(ShopType shopType, SubShopType subShopType)
    {
        var key = Key(shopType, subShopType);
        if (_shopDatas.TryGetValue(key, out var items))
            return [.. items.OrderBy(item => item.Order)];
        Log.Warning("ERROR! Wrong Data Key, Please check data key. Current Key : " + key);
        return [];
    }

    public ShopItemData? GetShopItemData(string itemId)
    {
        if (!_shopItemMap.TryGetValue(itemId, out var item))
            Log.Warning("ERROR! Wrong Item Name, Please check data key. Current Item Name : " + itemId);
        return item;
    }

    private static string Key(ShopType shopType, SubShopType subShopType) => $"{shopType}{subShopType}";
}
