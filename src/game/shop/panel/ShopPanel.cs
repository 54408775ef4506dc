/*
 * Joins the live shop to UIManager's events and to its own buttons, then serves two sorts of
 * request. Those that open the screen go through the panel controller, which shows the panel and
 * then calls back into it; those that only grant or equip go to Visit and touch no widget here.
 * Initialize has to run first, because it fills shopPanelController and shopButtons, which the
 * other methods read. While the game loads it also queues pictures of the opening page, and a
 * status handler holds that queue during runs.
 */
namespace StudioTavlo.UI;

/// <summary>The shop. It also grants and puts on what other screens give away, shown or not.</summary>
public sealed class ShopPanel : ShopFront
{
    private ShopPanelController shopPanelController = null!;
    private ShopPanelShopButton[] shopButtons = [];

    public required ShopPanelObjectsController ObjectsController { get; init; }

    public override IShopPreview Preview => ObjectsController;

    protected override string DiscountTimerId => nameof(ShopPanelShopButton);

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        shopPanelController = (ShopPanelController)panelController;
        uiManager.OnShopControllerOpenShopUnlockAndSelectItem += UnlockAndSelectItem;
        uiManager.OnShopControllerOpenShopAndSelectItem += OpenShopAndSelectItem;
        uiManager.OnUnlockShopItem += UnlockShopItem;
        uiManager.OnOpenShopTabSubTab += OpenShopTabSubTab;
        uiManager.OnSelectShopItem += SelectShopItem;
        uiManager.OnShopPanelLastStatusChange += OnLastStatusChange;
        uiManager.OnUpdateShopMoneyUI += UpdateMoneyUI;

        ObjectsController.Initialize(uiManager);
        // Buttons that are inactive now are collected too, or they would never be given an item.
        // The array's order decides which item each button shows in FillButtons.
        shopButtons = [.. Owner.GetAllInChildren<ShopPanelShopButton>(includeInactive: true)];
        foreach (var button in shopButtons)
            button.Initialize(this);
        foreach (var tab in Parts.TabButtons)
            tab.Initialize(this);
        foreach (var subTab in Parts.SubTabButtons)
            subTab.Initialize(this);
        WireParts();
        // Once the game manager has given her the default look.
        Run.LateUpdate(ExpectOpeningPage);
        // The event is static and would keep calling the handler after this panel is gone, so
        // OnDestroy takes it off again.
        GameManager.OnGameStatusChanged += HoldPicturesDuringRuns;
    }

    protected override void OnDestroy()
    {
        GameManager.OnGameStatusChanged -= HoldPicturesDuringRuns;
        // The flag is static as well. If the panel goes during a run, no handler is left to lift
        // the hold, so it is lifted here.
        PicturesAhead.IsHeld = false;
    }

    public void WatchAd(ShopPanelShopButton shopButton)
    {
        // The item is granted only in the callback. The location set on the next line lasts until
        // GiveShopAdsButtonReward puts the previous one back.
        shopButton.Parts.Button.ShowRewarded(() => GiveShopAdsButtonReward(shopButton));
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.shop_3x_rw);
        Visit.ReportItemAdTapped(shopButton.ItemName);
    }

    protected override void FillButtons(BuyType buyType, ShopLook look)
    {
        // Item i goes to button i. Past the end of the list a button is set with null, so with 4
        // items the buttons from index 4 on are still called and don't keep an item of the tab
        // shown before.
        var items = shopPanelController.GetShopItems(Visit.ActiveShopType, Visit.ActiveSubShopType);
        foreach (var (i, button) in shopButtons.Index())
            button.SetButton(items.ElementAtOrDefault(i), buyType, look);
    }

    protected override void AnnounceOpened() => UIManager.OnShopOpened?.Invoke();

    protected override void AnnounceClosed() => UIManager.OnShopClosed?.Invoke();

    protected override void AnnounceChanged(ShopType kind) => UIManager.OnPlayerChangedItem?.Invoke(kind);

    protected override void Close() => PanelController.HidePanel();

    // After an install they are taken once the start screen shows, which may be as a run begins; it has no time for them.
    private static void HoldPicturesDuringRuns() =>
        PicturesAhead.IsHeld = GameManager.instance.ActiveStatus is GameStatus.InGame or GameStatus.Finish;

    // Her pictures are slow to take, so those of the page that the shop opens on are taken while the game loads.
    private void ExpectOpeningPage()
    {
        PrepareOpeningPage();
        PicturesAhead.Expect(Owner);
        var tab = Parts.TabButtons.First(tab => tab.ShopType == ShopType.Player);
        var subTab = Parts.SubTabButtons.FirstOrDefault(subTab =>
            RemoteValues.ShopOpeningSubCategory == "star" && subTab.SubShopType == SubShopType.Star
        );
        // Any remote value but "star", or a shop without a Star sub-tab, falls back to the first
        // sub-tab.
        subTab ??= Parts.SubTabButtons[0];
        // BuyTypes is indexed by sub-tab, so a tab with fewer entries than that has no page here
        // to prepare.
        if (subTab.Index >= tab.BuyTypes.Count)
            return;
        var buyType = tab.BuyTypes[subTab.Index];
        var width = shopButtons[0].Parts.Framing[ShopType.Player].Size;
        var items = shopPanelController.Catalogue.ItemsOf(ShopType.Player, subTab.SubShopType);
        // Only the first page is queued, and items for which PictureOf gives null are passed over.
        foreach (var item in items.Take(ShopCell.PageItemCount))
            if (ShopPanelShopButton.PictureOf(item, buyType) is { } picture)
                PicturesAhead.Expect(picture, width);
    }

    private void GiveShopAdsButtonReward(ShopPanelShopButton activeAdButton)
    {
        activeAdButton.RewardAd();
        GameManager.instance.SetPreviousAppClosedLocation();
        Visit.ReportItemAdFinished(activeAdButton.ItemName);
    }

    private void UnlockShopItem(string itemName, EventSource eventSource)
    {
        if (shopPanelController.GetShopItemData(itemName) is not { } item)
            return;

        // Listeners run before Visit.Unlock has recorded this purchase, so they can't yet rely on
        // finding the item bought.
        UIManager.OnShopItemUnlocked?.Invoke(item.ShopType);
        Visit.Unlock(item.ShopType, item.SubShopType, item.ItemId, eventSource);
    }

    private void SelectShopItem(string itemName)
    {
        if (shopPanelController.GetShopItemData(itemName) is { } item)
            Visit.Equip(
                item.ShopType,
                item.SubShopType,
                item.ItemId,
                item.EventName is "" ? item.ItemId : item.EventName
            );
    }

    /// <summary>
    /// Undefined makes Visit.Unlock report the source of the last opening. An item that the
    /// catalogue doesn't list may still be granted, but the shop stays closed. LeaveToMainPanel
    /// comes last and acts after a delay, because OnShown writes its own LastStatus.
    /// </summary>
    private void UnlockAndSelectItem(string itemName)
    {
        UnlockShopItem(itemName, EventSource.Undefined);
        if (!shopPanelController.Catalogue.Lists(itemName))
            return;

        OpenShopAndSelectItem(itemName);
        LeaveToMainPanel();
    }

    private void OpenShopAndSelectItem(string itemName)
    {
        // Opening comes before equipping: it sets the source that the equip report carries, and
        // OnShown empties the ChangeList to which equipping adds.
        shopPanelController.ProcessToShop(itemName);
        SelectShopItem(itemName);
        UIManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
    }

    /// <summary>
    /// Matters at the exit, which makes LastStatus the active status. A value set before the shop
    /// is shown is overwritten by OnShown.
    /// </summary>
    private void OnLastStatusChange(GameStatus gameStatus) => Visit.LastStatus = gameStatus;
}
