/*
 * Builds the fixed table of item ids from the names of the id enums, and answers lookups by kind,
 * by collection or by id. ShopPrefManager counts and classifies items through it, whatever the
 * remote lists say.
 */
namespace PlaitQuest;

/// <summary>Every item id, by kind and by the collection it was made for.</summary>
public static class ItemIds
{
    /// <summary>
    /// None of the enums sets explicit values, so GetNames keeps their declared order and an id's
    /// place in its array equals its enum value.
    /// </summary>
    public static IReadOnlyList<(ShopType Kind, SubShopType Collection, string[] Ids)> Collections { get; } =
    [
        (ShopType.Hair, SubShopType.Hot, Enum.GetNames<HotHairType>()),
        (ShopType.Hair, SubShopType.Trendy, Enum.GetNames<TrendyHairType>()),
        (ShopType.Hair, SubShopType.Star, Enum.GetNames<StarHairType>()),
        (ShopType.Hair, SubShopType.Exclusive, Enum.GetNames<ExclusiveHairType>()),
        (ShopType.HairStyle, SubShopType.Hot, Enum.GetNames<HotHairStyleType>()),
        (ShopType.HairStyle, SubShopType.Trendy, Enum.GetNames<TrendyHairStyleType>()),
        (ShopType.HairStyle, SubShopType.Star, Enum.GetNames<StarHairStyleType>()),
        (ShopType.Player, SubShopType.Hot, Enum.GetNames<HotPlayerType>()),
        (ShopType.Player, SubShopType.Trendy, Enum.GetNames<TrendyPlayerType>()),
        (ShopType.Player, SubShopType.Star, Enum.GetNames<StarPlayerType>()),
        (ShopType.Player, SubShopType.Exclusive, Enum.GetNames<ExclusivePlayerType>()),
        (ShopType.Accessory, SubShopType.Hot, Enum.GetNames<HotAccessoryType>()),
        (ShopType.Accessory, SubShopType.Trendy, Enum.GetNames<TrendyAccessoryType>()),
        (ShopType.Accessory, SubShopType.Star, Enum.GetNames<StarAccessoryType>()),
        (ShopType.Accessory, SubShopType.Exclusive, Enum.GetNames<ExclusiveAccessoryType>()),
    ];

    public static IEnumerable<string> All => Collections.SelectMany(row => row.Ids);

    public static IEnumerable<string> Of(ShopType kind) =>
        Collections.Where(row => row.Kind == kind).SelectMany(row => row.Ids);

    /// <summary>
    /// A pair without a row, such as HairStyle with Exclusive, gives an empty sequence.
    /// </summary>
    public static IEnumerable<string> Of(ShopType kind, SubShopType collection) =>
        Collections.Where(row => row.Kind == kind && row.Collection == collection).SelectMany(row => row.Ids);

    /// <summary>Where an id belongs, or nothing when it is no item's.</summary>
    public static (ShopType Kind, ProductInfo Product)? Find(string id)
    {
        // The rows must be searched because an id's wording does not settle its collection: "Bag1"
        // is found in the Star accessories at index 2, and "TrendyHair1" in the Star hair at index
        // 1.
        foreach (var (kind, collection, ids) in Collections)
            if (Array.IndexOf(ids, id) is >= 0 and var index)
                return (kind, new ProductInfo(collection, index));
        return null;
    }
}
