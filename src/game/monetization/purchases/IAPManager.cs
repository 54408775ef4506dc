/*
 * Runs the no-ads sale from connecting to the store to recording the purchase. Initialize
 * connects, and the store answers through OnInitialized, which keeps the store that buying and
 * restoring need. NoADButton starts a sale whose outcome arrives later in ProcessPurchase or
 * OnPurchaseFailed. Restoring asks the store on Apple platforms and looks for a receipt on
 * Android. Purchases are granted in NoADPurchasedProcess, which acts only once per player record.
 */
namespace PlaitQuest;

/// <summary>Sells and restores the one product, which removes interstitials and the banner.</summary>
public sealed class IAPManager : Component, IStoreListener
{
    public const string NO_AD_PRODUCT_ID_ANDROID = "com.mardune.plaitquest.noads";
    public const string NO_AD_PRODUCT_ID_IOS = "NoAds";

    public static TavloAction? OnNoAdsPurchased;

    // The store keeps its first listener when the main scene is loaded again, so the state is shared.
    private static IStore? store;
    /// <summary>
    /// Tells ProcessPurchase how to report a purchase. Initialize sets it, so one delivered before
    /// any tap counts as restored; NoADButton clears it until the next Initialize.
    /// </summary>
    private static bool noAdsRestore;

    private static int Level => PrefManager.GetLevel();

    public void Initialize()
    {
        noAdsRestore = true;
        InitializePurchasing();
    }

    public static bool IsInitialized() => store != null;

    public void NoADButton()
    {
        TavloLogger.Log("PurchaseNoAds()", LogEnvironment.Production);
        noAdsRestore = false;
        // False means that no sale was started, so no store callback will follow and the button's
        // signal must be raised here. A sale that fails later raises the same signal in
        // OnPurchaseFailed.
        if (!BuyProductID(NO_AD_PRODUCT_ID_ANDROID))
            UIManager.Instance.OnControlNoADButton?.Invoke(true);
    }

    public void RestorePurchases()
    {
        if (store == null)
            Log.Info("RestorePurchases FAIL. Not initialized.");
        else if (Services.Device.Platform is DevicePlatform.IPhone or DevicePlatform.Mac)
            RestoreThroughStore(store);
        else if (Services.Device.Platform == DevicePlatform.Android)
            AndroidRestorePurchase(store);
        else
            Log.Info($"RestorePurchases FAIL. Not supported on this platform. Current = {Services.Device.Platform}");
    }

    public void OnInitializeFailed(string reason) =>
        Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    public void ProcessPurchase(Product product)
    {
        GameManager.instance.SetPreviousAppClosedLocation();
        if (IsNoAds(product))
            NoADPurchasedProcess((double)product.Price, product.Currency, noAdsRestore);
        else
            Log.Info("Purchase Failed " + product.Id);
    }

    /// <summary>
    /// A failure for a player who already owns no-ads is only logged: the button is not signalled
    /// and no failure event is sent.
    /// </summary>
    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        Log.Info($"Purchase Failed {product.Id} Error Mesage  : {reason}");
        if (!IsNoAds(product) || PrefManager.IsNoADPurchased())
            return;
        UIManager.Instance.OnControlNoADButton?.Invoke(true);
        AnalyticsManager.Instance.SendNoAdsPurchaseFail(Level);
    }

    public void OnInitialized(IStore connected)
    {
        Log.Info("OnInitialized: PASS");
        store = connected;
    }

    private static bool IsNoAds(Product product) => product.Id is NO_AD_PRODUCT_ID_ANDROID or NO_AD_PRODUCT_ID_IOS;

    private void InitializePurchasing()
    {
        // A store kept from an earlier load of the scene is used again instead of connecting
        // twice.
        if (!IsInitialized())
            Services.Store.Connect(this, NO_AD_PRODUCT_ID_ANDROID);
    }

    /// <summary>
    /// True means only that the purchase was handed to the store, not that it succeeded.
    /// </summary>
    private static bool BuyProductID(string productId)
    {
        // One pattern covers three cases: no store yet, an unknown product, and a product that is
        // not available.
        if (store?.Find(productId) is not { IsAvailable: true })
        {
            Log.Info(
                store == null
                    ? "BuyProductID FAIL. Not initialized."
                    : "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            return false;
        }
        Log.Info($"Purchasing product asychronously: '{productId}'");
        store.Buy(productId);
        return true;
    }

    private static void NoADPurchasedProcess(double amount, string currency, bool isRestore)
    {
        // The store may deliver the same purchase more than once; this stops a second round of
        // callbacks and a second analytics event.
        if (PrefManager.IsNoADPurchased())
            return;
        // Saved before the callbacks, so a handler that asks IsNoADPurchased already gets the new
        // answer.
        PrefManager.SetNoAdPurchase(1);
        UIManager.Instance.OnCloseBanner?.Invoke();
        OnNoAdsPurchased?.Invoke();
        GameManager.instance.SetPreviousAppClosedLocation();
        if (isRestore)
            AnalyticsManager.Instance.SendNoAdsPurchaseRestored(Level);
        else
            AnalyticsManager.Instance.SendNoAdsPurchaseSuccess(Level, amount, currency, isRestore: false);
    }

    /// <summary>
    /// The callback grants nothing itself; it only tells the player how the request ended.
    /// </summary>
    private static void RestoreThroughStore(IStore store)
    {
        Log.Info("RestorePurchases started ...");
        store.Restore(isDone =>
        {
            Log.Info(
                $"RestorePurchases continuing: {isDone}. If no further messages, no purchases available to restore."
            );
            // The answer may come after the player has left the settings, so the message is shown
            // only while that panel is open.
            if (GameManager.mInstance?.ActiveStatus == GameStatus.SettingPanel)
                UIManager.Instance.ShowMessage(
                    isDone ? NuskUtil.RESTORE_SUCCESSFULLY_TEXT : NuskUtil.RESTORE_FAILED_TEXT
                );
        });
    }

    private static void AndroidRestorePurchase(IStore store)
    {
        var hasReceipt = store.Find(NO_AD_PRODUCT_ID_ANDROID) is { HasReceipt: true };
        // The amount and currency only fill the parameters, since the restore branch reports
        // neither. If no-ads is already recorded, the call returns early but the player still sees
        // the success message.
        if (hasReceipt)
            NoADPurchasedProcess(0, "USD", isRestore: true);
        UIManager.Instance.ShowMessage(
            hasReceipt ? NuskUtil.RESTORE_SUCCESSFULLY_TEXT : NuskUtil.ALREADY_RESTORED_TEXT
        );
    }
}
