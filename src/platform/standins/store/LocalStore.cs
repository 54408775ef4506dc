namespace PlaitQuest.Platform.StandIns;

/// <summary>A store that charges nothing. Its receipts outlive the game's save, as a real store's do.</summary>
public sealed class LocalStore(ServiceState receipts) : IStore
{
    private const decimal Price = 2.99m;
    private const string Paid = "paid";
    private const string Completed = "completed";

    private IStoreListener? listener;
    private string[] catalogue = [];

    public bool IsReachable { get; set; } = true;
    public bool DeclinesPayments { get; set; }

    /// <summary>The product whose confirmation sheet is open.</summary>
    public Product? Offered { get; private set; }

    public void Connect(IStoreListener storeListener, params string[] productIds) =>
        World.Post(() =>
        {
            if (!IsReachable)
            {
                storeListener.OnInitializeFailed("PurchasingUnavailable");
                return;
            }
            (listener, catalogue) = (storeListener, productIds);
            listener.OnInitialized(this);
            foreach (var id in catalogue.Where(id => receipts[id] == Paid))
                Deliver(id);
        });

    public Product? Find(string productId) =>
        catalogue.Contains(productId)
            ? new Product(productId, Price, "USD", IsReachable, receipts[productId] != null)
            : null;

    public void Buy(string productId) => Offered = Find(productId);

    public void Restore(Action<bool> onDone) =>
        World.Post(() =>
        {
            foreach (var id in catalogue.Where(id => IsReachable && receipts[id] != null))
                Deliver(id);
            onDone(IsReachable);
        });

    /// <summary>Records a purchase made elsewhere; one that is not completed is delivered on connecting.</summary>
    public void AddReceipt(string productId, bool isCompleted = true) =>
        receipts[productId] = isCompleted ? Completed : Paid;

    /// <summary>A payment whose receipt cannot be stored is declined, so that nothing is granted that a restart would lose.</summary>
    public void Confirm()
    {
        if (Offered is not { } product)
            return;
        if (DeclinesPayments || !Store(product.Id, Paid))
        {
            Fail(PurchaseFailure.PaymentDeclined);
            return;
        }
        Offered = null;
        World.Post(() => Deliver(product.Id));
    }

    public void Cancel() => Fail(PurchaseFailure.UserCancelled);

    private void Fail(PurchaseFailure reason)
    {
        if (Offered is not { } product)
            return;
        Offered = null;
        World.Post(() => listener?.OnPurchaseFailed(product, reason));
    }

    // The game's save holds the purchase only after the frame's commit, so it is completed in the next frame;
    // a game killed before then, or a completion that cannot be stored, is handed it again on connecting.
    private void Deliver(string productId)
    {
        listener?.ProcessPurchase(Find(productId)!);
        World.Post(() => Store(productId, Completed));
    }

    private bool Store(string productId, string receipt)
    {
        try
        {
            receipts.Change(() => receipts[productId] = receipt);
            return true;
        }
        catch (ChangeNotStoredException)
        {
            return false;
        }
    }
}
