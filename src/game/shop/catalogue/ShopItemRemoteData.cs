namespace PlaitQuest;

/// <summary>Where a remote item list puts one item, and whether it is on sale.</summary>
public readonly record struct ShopItemRemoteData(string ItemId, SubShopType SubShopType, int Order, bool IsActive)
{
    /// <summary>Reads entries like "HotHair0,Hot,0,True" between semicolons, skipping short and repeated ones.</summary>
    public static Dictionary<string, ShopItemRemoteData> CreateShopTypeItemRemoteDatas(string text)
    {
        var entries = new Dictionary<string, ShopItemRemoteData>();
        foreach (var entry in text.Split(';'))
        {
            if (entry.Split(',') is [var id, var collection, var order, var active, ..] && !entries.ContainsKey(id))
                entries[id] = new(
                    id,
                    collection.ConvertEnum(SubShopType.Hot),
                    order.ConvertInt(),
                    active.ConvertBool()
                );
            else
                Log.Warning($"Skipped the malformed shop entry \"{entry}\".");
        }
        return entries;
    }
}
