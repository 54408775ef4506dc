/*
 * Connects the older shop's panel to UIManager's events and passes the unlocking and equipping of
 * items on to Visit. ShopPanelActivater initializes only the panel chosen for the device, so the
 * other panels never subscribe. Requests to show an item go back through the activater, which
 * opens the active panel and turns it to the item's page.
 */
namespace PlaitQuest;

/// <summary>The older shop. It knows items by their ids alone, without a catalogue, and has events of its own.</summary>
public sealed class ShopController : ShopFront
{
    public static TavloAction? OnShopOpened;
    public static TavloAction? OnShopClosed;
    public static TavloAction<ShopType>? OnShopItemUnlocked;
    public static TavloAction<ShopType>? OnPlayerChangedItem;

    private ShopButton[] shopButtons = [];

    public required ShopObjectsController ObjectsController { get; init; }

    public override IShopPreview Preview => ObjectsController;

    protected override string DiscountTimerId => nameof(ShopButton);

    public void Initialize()
    {
        UIManager.Instance.OnShopControllerOpenShopUnlockAndSelectItem += UnlockAndSelectItem;
        UIManager.Instance.OnShopControllerOpenShopAndSelectItem += OpenShopAndSelectItem;
        UIManager.Instance.OnUnlockShopItem += UnlockShopItem;
        UIManager.Instance.OnUpdateShopMoneyUI += UpdateMoneyUI;

        // Inactive places are gathered too, because FillButtons must also reach those on hidden
        // pages.
        shopButtons = [.. Owner.GetAllInChildren<ShopButton>(includeInactive: true)];
        WireParts();
    }

    protected override void OnShown()
    {
        base.OnShown();
        ShopPanelActivater.instance.SetShopLit(true);
    }

    /// <summary>
    /// The lights are left alone if there is no activater.
    /// </summary>
    protected override void OnHide() => ShopPanelActivater.mInstance?.SetShopLit(false);

    protected override void FillButtons(BuyType buyType, ShopLook look)
    {
        foreach (var button in shopButtons)
            button.SetButton(buyType, look);
    }

    protected override void AnnounceOpened() => OnShopOpened?.Invoke();

    protected override void AnnounceClosed() => OnShopClosed?.Invoke();

    protected override void AnnounceChanged(ShopType kind) => OnPlayerChangedItem?.Invoke(kind);

    protected override void Close() => Hide();

    private void UnlockShopItem(string itemName, EventSource eventSource)
    {
        var kind = ShopPrefManager.GetShopTypeByItemName(itemName, out var collection);
        // Listeners hear of the kind before Visit records the unlock, so they can't count on the
        // item being owned yet.
        OnShopItemUnlocked?.Invoke(kind);
        Visit.Unlock(kind, collection, itemName, eventSource);
    }

    private void UnlockAndSelectItem(string itemName)
    {
        // The item is unlocked before it is equipped, and the shop is left last, within the same
        // call.
        UnlockShopItem(itemName, EventSource.Undefined);
        OpenShopAndSelectItem(itemName);
        LeaveToMainPanel();
    }

    private void OpenShopAndSelectItem(string itemName)
    {
        var item = ShopPrefManager.GetOpenInfoByItemName(itemName, out var collection);
        // The panel opens at once, but the turn to the item's page waits for a short delay, so
        // Equip below runs before the page changes.
        ShopPanelActivater.instance.ProcessToShop(item);
        // The last argument is the limited-time character's reported name, limited_time_offer_1;
        // other items go by their own id.
        Visit.Equip(item.shopType, collection, itemName, MummyOffer.Is(itemName) ? MummyOffer.ReportedName : itemName);
        ObjectsController.ShopPlayerActive(true);
    }
}
