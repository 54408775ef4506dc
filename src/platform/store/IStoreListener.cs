namespace PlaitQuest.Platform;

/// <summary>Hears the store's answers. A delivery that returns has completed the purchase.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(string reason);
    void ProcessPurchase(Product product);
    void OnPurchaseFailed(Product product, PurchaseFailure reason);
    void OnInitialized(IStore store);
}

public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
}
