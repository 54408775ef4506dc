/*
 * Reads and writes the shop's saved state through Services.Prefs, with item ids as keys or parts
 * of keys. Counts, classification and GetRandomAccessory work from the fixed ItemIds table, while
 * the other random picks draw from the catalogue given to Initialize. The two can differ, since
 * remote data may move or drop an item. Picks only choose an item and, for the track, mark it;
 * ownership changes through SetBuy.
 */
using System.Diagnostics.CodeAnalysis;

namespace PlaitQuest;

/// <summary>The saved state of the shop: what is owned and worn, and the random picks among what is not.</summary>
public static class ShopPrefManager
{
    public const string NULL_HAIR = "NULL_GRADIENT";
    public const string DEF_PLAYER = "Player0";
    public const string NULL_ACCESSORY = "HotAccessory0";
    public const string DEF_HAIRSTYLE = "StraightHair";
    public const string PROGRESSIVE_HAIR = "ProgressiveHair1";

    private const string NextTypeKey = "NextType";

    private static readonly ShopType[] Rotation = [ShopType.Hair, ShopType.Accessory, ShopType.Player];
    /// <summary>
    /// The order matters to GetRandomAccessory, which takes the first collection with anything
    /// left: Star runs out before Trendy, and Trendy before Hot. Exclusive is absent, so
    /// RemainProduct and PurchasedProductCount leave it out.
    /// </summary>
    private static readonly SubShopType[] RegularCollections = [SubShopType.Star, SubShopType.Trendy, SubShopType.Hot];
    private static readonly string[] GradientWords =
    [
        "Trendy",
        "Hot",
        "Exclusive",
        "Christmas",
        "Valentines",
        "SpringBreak",
        "Progressive",
    ];

    /// <summary>
    /// Null until Initialize; Listed then gives empty lists, so picks from the catalogue find
    /// nothing.
    /// </summary>
    private static ShopCatalogue? catalogue;

    private static string DayReward => Services.Prefs.GetString(DailyMissionsPrefManager.RewardKey, "");

    public static void Initialize(ShopCatalogue shopCatalogue) => catalogue = shopCatalogue;

    public static bool GetIsBuy(string id) => Services.Prefs.GetInt(id, 0) == 1;

    public static void SetBuy(string id) => Services.Prefs.SetInt(id, 1);

    /// <summary>
    /// The guarded arms must stay above the plain ones of the same kind, or they would not be
    /// reached. They override the answer without touching the saved value, so the player's own hair
    /// or style returns when the condition ends.
    /// </summary>
    public static string GetActiveItem(ShopType shopType) =>
        shopType switch
        {
            ShopType.Hair when IsBonusLevel => PROGRESSIVE_HAIR,
            ShopType.Hair => Services.Prefs.GetString(nameof(ShopType.Hair), NULL_HAIR),
            ShopType.Player => Services.Prefs.GetString(nameof(ShopType.Player), DEF_PLAYER),
            ShopType.Accessory => Services.Prefs.GetString(nameof(ShopType.Accessory), NULL_ACCESSORY),
            // Her bandages leave room for straight hair only, however she was given to the player.
            ShopType.HairStyle when GetActiveItem(ShopType.Player) == DataUtility.LimitedTimeOffer1RW => DEF_HAIRSTYLE,
            ShopType.HairStyle => Services.Prefs.GetString(nameof(ShopType.HairStyle), DEF_HAIRSTYLE),
            _ => "",
        };

    /// <summary>
    /// The key is the enum member's name, which must match the nameof keys that GetActiveItem
    /// reads.
    /// </summary>
    public static void SetActiveItem(ShopType shopType, string id) => Services.Prefs.SetString(shopType.ToString(), id);

    public static bool HasHair() => GetActiveItem(ShopType.Hair) != NULL_HAIR;

    public static bool HasGradient() => IsGradient(GetActiveItem(ShopType.Hair));

    public static bool HasRainbow() => IsRainbow(GetActiveItem(ShopType.Hair));

    public static bool HasAccessory() => GetActiveItem(ShopType.Accessory) != NULL_ACCESSORY;

    /// <summary>
    /// Matches a word anywhere, with case: "ExclusiveHair_Halloween2" counts through "Exclusive",
    /// but "Rainbow_HalloweenHair1" does not.
    /// </summary>
    public static bool IsGradient(string hairId) => GradientWords.Any(hairId.Contains);

    public static bool IsRainbow(string hairId) => hairId.Contains("Rainbow");

    public static int GetAdCount(string id) => Services.Prefs.GetInt("AD_" + id, 0);

    public static void IncrementAdCount(string id) => Services.Prefs.SetInt("AD_" + id, GetAdCount(id) + 1);

    public static void SetMarked(string id) => Services.Prefs.SetInt(id + "Marked", 1);

    public static bool GetIsMarked(string id) => Services.Prefs.GetInt(id + "Marked", 0) == 1;

    /// <summary>
    /// Each call uses up a turn. A saved count of 4 gives 4 % 3 = 1, Accessory, and saves 5. The
    /// cast keeps the index in range for a negative count: -1 becomes 4294967295, whose remainder
    /// is 0.
    /// </summary>
    public static ShopType GetNextShopType()
    {
        var drawn = Services.Prefs.GetInt(NextTypeKey, 0);
        Services.Prefs.SetInt(NextTypeKey, drawn + 1);
        return Rotation[(uint)drawn % Rotation.Length];
    }

    /// <summary>
    /// An unknown id does not fail: it is answered as Player and Trendy.
    /// </summary>
    public static ShopType GetShopTypeByItemName(string id, out SubShopType subShopType)
    {
        var place = ItemIds.Find(id);
        subShopType = place?.Product.subShopType ?? SubShopType.Trendy;
        return place?.Kind ?? ShopType.Player;
    }

    public static OpenInfo GetOpenInfoByItemName(string id, out SubShopType subShopType) =>
        new(GetShopTypeByItemName(id, out subShopType), id);

    /// <summary>
    /// An unknown id, or one of another kind, gives the default, which reads as Hot with index 0,
    /// just like a real first item.
    /// </summary>
    public static ProductInfo GetProductInfo(ShopType shopType, string id) =>
        ItemIds.Find(id) is { } place && place.Kind == shopType ? place.Product : default;

    public static int RemainProduct(ShopType shopType) => RegularItems(shopType).Count(id => !GetIsBuy(id));

    public static int PurchasedProductCount(ShopType shopType) => RegularItems(shopType).Count(GetIsBuy);

    /// <summary>
    /// Hair styles are not in Rotation, so they are not counted here.
    /// </summary>
    public static int RemainRandomUnlockItemCount() =>
        Rotation.SelectMany(kind => ItemIds.Of(kind, SubShopType.Hot)).Count(id => !GetIsBuy(id));

    /// <summary>An item for a gift or prize; the kinds take turns. Never the day's mission reward.</summary>
    public static OpenInfo? GetRandomProduct(SubShopType subShopType)
    {
        var dayReward = DayReward;
        var candidates = Rotation.ToDictionary(
            kind => kind,
            kind => Listed(kind, subShopType).Where(item => !GetIsBuy(item.ItemId) && item.ItemId != dayReward).ToList()
        );
        // The turn is taken even when nothing is left and null is returned.
        var drawn = GetNextShopType();
        // This check also lets the loop below end, since it needs at least one kind with a
        // candidate.
        if (candidates.Values.All(items => items.Count == 0))
            return null;
        // From a saved count of 0 with no hair left, Hair is skipped, Accessory is drawn and the
        // count ends at 2.
        while (candidates[drawn].Count == 0)
            drawn = GetNextShopType();
        return new OpenInfo(drawn, Rng.Pick(candidates[drawn]).ItemId);
    }

    /// <summary>An accessory of the rarest regular collection that has any left.</summary>
    public static OpenInfo? GetRandomAccessory() =>
        RegularCollections
            .Select(collection => ItemIds.Of(ShopType.Accessory, collection).Where(id => !GetIsBuy(id)).ToList())
            .Where(left => left.Count > 0)
            .Select(left => new OpenInfo(ShopType.Accessory, Rng.Pick(left)))
            .FirstOrDefault();

    /// <summary>
    /// Exclusive items get an empty list, so asking for them gives false.
    /// </summary>
    public static bool GetRandomItemByTypeAndSubType(
        [NotNullWhen(true)] out OpenInfo? openInfo,
        ShopType shopType,
        SubShopType subType,
        IEnumerable<string>? excludeds = null
    ) =>
        GetRandomItemByTypeAndSubType(
            out openInfo,
            shopType,
            subType == SubShopType.Exclusive ? [] : Listed(shopType, subType),
            excludeds
        );

    /// <summary>An item to lay on the track, preferring those that have not lain there yet.</summary>
    public static bool GetRandomItemByTypeAndSubType(
        [NotNullWhen(true)] out OpenInfo? openInfo,
        ShopType shopType,
        IEnumerable<ShopItemData> items,
        IEnumerable<string>? excludeds = null
    )
    {
        // Marks only set a preference. If A and B are left and A is marked, B is picked; once both
        // are marked, either can come again.
        var left = items.Select(item => item.ItemId).Where(id => !GetIsBuy(id)).Except(excludeds ?? []).ToList();
        var fresh = left.FindAll(id => !GetIsMarked(id));
        openInfo = left.Count > 0 ? new OpenInfo(shopType, Rng.Pick(fresh.Count > 0 ? fresh : left)) : null;
        if (openInfo is null)
            return false;
        SetMarked(openInfo.name);
        return true;
    }

    /// <summary>
    /// Hair styles and Exclusive items are included; only the day's mission reward keeps its
    /// present state.
    /// </summary>
    public static void OpenAllProducts()
    {
        foreach (var id in ItemIds.All.Except([DayReward]))
            SetBuy(id);
    }

    public static int GetEnumEntries<T>() =>
        typeof(T).IsEnum
            ? Enum.GetNames(typeof(T)).Length
            : throw new ArgumentException("T must be an enumerated type");

    /// <summary>
    /// Without a game manager the comparison with true gives false, so saved hair is used.
    /// </summary>
    private static bool IsBonusLevel => GameManager.mInstance?.IsBonusLevel == true;

    private static IEnumerable<string> RegularItems(ShopType kind) =>
        RegularCollections.SelectMany(collection => ItemIds.Of(kind, collection));

    private static List<ShopItemData> Listed(ShopType kind, SubShopType collection) =>
        catalogue?.GetShopItems(kind, collection) ?? [];
}
