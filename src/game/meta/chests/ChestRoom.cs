namespace StudioTavlo.UI;

/// <summary>One visit to the chests: its keys, its best prize and the chance of finding it.</summary>
public sealed class ChestRoom
{
    private const int KeysInSet = 3;
    private const int DiamondsForNoItem = 100;
    private const string FirstKeyPanel = nameof(FirstKeyPanel);

    // Outlasts the first room if the game is closed in it, so that its promise is still kept.
    private const string FirstPrizeOwed = "FirstChestPrizeOwed";

    private static readonly int[] BuiltInChances = [50, 75, 100];

    private readonly int[] prizeChances = TakePrizeChances();
    private bool isPrizePlaced;

    public ChestRoom() => UpdateProbability();

    /// <summary>The best prize; none when the player owns everything that it could be.</summary>
    public OpenInfo? OpenInfo { get; } = ShopPrefManager.GetRandomProduct(SubShopType.Trendy);

    public int KeyCount { get; private set; } = KeysInSet;

    /// <summary>The next chest to be filled holds the best prize.</summary>
    public bool IsAllowPrize { get; private set; }

    /// <summary>The best prize has been given.</summary>
    public bool IsPrized { get; private set; }

    /// <summary>The player's own keys are spent, and whatever is opened now is opened for an ad.</summary>
    public bool IsRewarded { get; private set; }

    /// <summary>Draws whether the next key finds the best prize.</summary>
    public void UpdateProbability()
    {
        if (!IsRewarded && KeyCount > 0 && Rng.Range(0, 100) < prizeChances[KeysInSet - KeyCount])
            AllowPrize();
    }

    /// <summary>Puts the best prize in the next chest to be filled, unless one has had it already.</summary>
    public void AllowPrize() => IsAllowPrize = !isPrizePlaced;

    /// <summary>Fills a chest.</summary>
    public ChestContent Draw()
    {
        if (!IsAllowPrize)
            return new(IsBestPrize: false, null, 10 * Rng.Range(3, 7));
        (IsAllowPrize, isPrizePlaced) = (false, true);
        return new(IsBestPrize: true, OpenInfo, OpenInfo is null ? DiamondsForNoItem : 0);
    }

    /// <summary>Each key leaves the save with its chest, so closing the game halfway neither wastes nor returns one.</summary>
    public void SpendKey()
    {
        KeyCount--;
        if (IsRewarded)
            return;
        ChestKeyUI.instance.IncrementKey();
        PrefManager.DecrementKeyCount();
        if (KeyCount == 0)
            Services.Prefs.Delete(FirstPrizeOwed);
    }

    public void AdWatched(bool givesKeys) => (IsRewarded, KeyCount) = (true, givesKeys ? KeysInSet : 0);

    public void Give(ChestContent content)
    {
        var source = IsRewarded ? EventInfoType.chest_rw : EventInfoType.chest;
        if (content.IsBestPrize)
        {
            IsPrized = true;
            Services.Prefs.Delete(FirstPrizeOwed);
        }

        if (content.Item is { } item)
        {
            UIManager.Instance.OnUnlockShopItem?.Invoke(
                item.name,
                IsRewarded ? EventSource.chest_rw : EventSource.chest
            );
            ShopPrefManager.SetActiveItem(item.shopType, item.name);
            Report.Equipped(item, source);
            return;
        }
        Report.Transaction(
            EventInfoType.diamond,
            content.Diamonds,
            Balance.Add(PrefManager.GetMoney(), content.Diamonds),
            source.ToString()
        );
        PrefManager.ChangeMoney(content.Diamonds);
    }

    /// <summary>In percent, for each key. Only the keys of the player's first room can find the best prize.</summary>
    private static int[] TakePrizeChances()
    {
        if (!Services.Prefs.Has(FirstKeyPanel))
        {
            Services.Prefs.SetString(FirstKeyPanel, bool.FalseString);
            Services.Prefs.SetInt(FirstPrizeOwed, 1);
        }
        if (!Services.Prefs.Has(FirstPrizeOwed))
            return new int[KeysInSet];
        return RemoteValues.GetChestProbability() is { Length: >= KeysInSet } chances ? chances : BuiltInChances;
    }
}
