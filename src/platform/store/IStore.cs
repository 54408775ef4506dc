namespace PlaitQuest.Platform;

/// <summary>In-app purchases of non-consumable products.</summary>
public interface IStore
{
    /// <summary>Once connected, the store also delivers purchases that were paid for and never completed.</summary>
    void Connect(IStoreListener listener, params string[] productIds);

    Product? Find(string productId);
    void Buy(string productId);

    /// <summary>Delivers every owned product again, then says whether the store could be reached.</summary>
    void Restore(Action<bool> onDone);
}

public sealed record Product(string Id, decimal Price, string Currency, bool IsAvailable, bool HasReceipt);
