namespace StudioTavlo.UI;

/// <summary>What a random unlock costs, with and without the discount campaign.</summary>
public static class ShopPrices
{
    public static int OldPrice => RemoteValues.ShopUnlockItemPrice;

    public static int NewPrice => OldPrice - (int)(RemoteValues.ShopDiscountMultiplier / 100f * OldPrice);

    /// <summary>The kinds that a campaign covers. An entry that is no kind's name is left out.</summary>
    public static IEnumerable<ShopType> DiscountShopTypes =>
        Enum.GetValues<ShopType>().Where(kind => Entries.Contains(kind.ToString()));

    private static string[] Entries => RemoteValues.ShopDiscountCategory.Split(',', StringSplitOptions.TrimEntries);

    public static bool IsDiscounted(ShopType kind) => DataUtility.IsDiscountActive && DiscountShopTypes.Contains(kind);

    public static void LogMalformedEntries()
    {
        foreach (var entry in Entries.Except(Enum.GetNames<ShopType>()))
            Log.Warning($"The discount skips \"{entry}\", which is no kind of item.");
    }
}
