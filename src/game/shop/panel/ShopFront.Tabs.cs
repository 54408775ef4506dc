namespace StudioTavlo.UI;

// Turning to a kind, a collection or an item.
public abstract partial class ShopFront
{
    // The opening tab is chosen in the frame of the opening, so a place that a caller asks for has the last word.
    private const float SelectionDelay = 0.02f;

    private ShopPanelTabButton activeTabButton = null!;

    public void OpenItemPanel(ShopType shopType) => Run.After(SelectionDelay, () => SelectTab(shopType));

    public void OpenShopTabSubTab(ShopType shopType, SubShopType subShopType) => TurnTo(shopType, subShopType, 0);

    public void OpenActiveItemPanel(ShopType shopType, string itemName)
    {
        var product = ShopPrefManager.GetProductInfo(shopType, itemName);
        TurnTo(shopType, product.subShopType, product.index / ShopCell.PageItemCount);
    }

    public void TabButton(ShopPanelTabButton tabButton, bool isEventable)
    {
        activeTabButton = tabButton;
        var kind = Visit.ActiveShopType = tabButton.ShopType;
        foreach (var tab in Parts.TabButtons)
            tab.ButtonActive(tab == tabButton);
        foreach (var subTab in Parts.SubTabButtons)
            subTab.Owner.Active = subTab.Index < tabButton.BuyTypes.Count;

        Parts.SubTabButtons[0].TabButtonFunction(isEventable);
        Preview.CreatePrefab(kind, ShopPrefManager.GetActiveItem(kind));
        Parts.RandomUnlock.SetDiscountSettings(ShopPrices.IsDiscounted(kind));
        if (isEventable)
            Visit.ReportTap(Visit.Prefix + "_button");
    }

    public void SubTabButton(ShopPanelSubTabButton subTabButton, bool isEventable)
    {
        var buyType = activeTabButton.BuyTypes[subTabButton.Index];
        Visit.ActiveShopType = activeTabButton.ShopType;
        Visit.ActiveSubShopType = subTabButton.SubShopType;
        foreach (var subTab in Parts.SubTabButtons)
            subTab.ButtonActive(subTab == subTabButton);

        var look = Parts.Decor.Show(subTabButton, buyType);
        Parts.Actions.Active = buyType == BuyType.RandomUnlock;
        FillButtons(buyType, look);
        foreach (var page in Parts.Grid.Content.Owner.Children)
            page.Active = page.GetAllInChildren<ShopCell>(includeInactive: true).Any(cell => cell.IsActive);

        // An empty collection reports no page, and must not keep the candidates of the one before.
        Parts.RandomUnlock.CheckRandom(null);
        Parts.Grid.IndicatorColor = look.Accent;
        Parts.Grid.Rebuild();
        Preview.UpdatePlatform(subTabButton.SubShopType);
        if (isEventable)
            Visit.ReportTap(Visit.SubTabPrefix + "_button");
    }

    protected abstract void FillButtons(BuyType buyType, ShopLook look);

    /// <summary>Sets out the page that the shop opens on while it is hidden, so that its first opening has less to do.</summary>
    protected void PrepareOpeningPage()
    {
        SelectOpeningTab();
        ShowMoney(PrefManager.GetMoney());
        if (LanguageInitializer.mInstance.Exists())
            foreach (var text in Owner.GetAllInChildren<TextUpdater>(includeInactive: true))
                text.UpdateText();
        // The look may still change before the shop opens.
        Preview.DestroyAllChild();
    }

    private void SelectOpeningTab()
    {
        SelectTab(ShopType.Player);
        if (RemoteValues.ShopOpeningSubCategory == "star")
            SelectSubTab(SubShopType.Star);
    }

    private void TurnTo(ShopType kind, SubShopType collection, int page) =>
        Run.After(
            SelectionDelay,
            () =>
            {
                SelectTab(kind);
                SelectSubTab(collection);
                Parts.Grid.JumpToPage(page);
            }
        );

    private void SelectTab(ShopType kind) =>
        Parts.TabButtons.FirstOrDefault(tab => tab.ShopType == kind)?.TabButtonFunction(isEventable: false);

    private void SelectSubTab(SubShopType collection) =>
        Parts
            .SubTabButtons.FirstOrDefault(subTab => subTab.Owner.Active && subTab.SubShopType == collection)
            ?.TabButtonFunction(isEventable: false);
}
