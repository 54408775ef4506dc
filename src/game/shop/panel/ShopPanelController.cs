/*
 * Builds the catalogue from the authored items and the remote lists, and leads each way of opening
 * the shop through ActivatePanel. A name is looked up to give an item, an item becomes an OpenInfo
 * with the chest as its source, and the panel is then told which tab or item to show. Initialize
 * must come first, since the lookups read the catalogue that it fills.
 */
namespace PlaitQuest;

/// <summary>Holds the catalogue of the live shop, and is the one way to open the shop at a tab or at an item.</summary>
public sealed class ShopPanelController : TavloPanelController
{
    /// <summary>The authored items of each of the four kinds.</summary>
    public required IReadOnlyList<ShopTypeItemList> ItemLists { get; init; }
    public required ShowroomCharacter ShopShowroomCharacter { get; init; }

    public ShopCatalogue Catalogue { get; } = new();

    private ShopPanel ActiveShopPanel => (ShopPanel)ActivePanel;

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        uiManager.OnControlShopShowroomCharacter += shown => ShopShowroomCharacter.Owner.Parent!.Active = shown;
        // Filled before the catalogue is handed to ShopPrefManager below.
        foreach (var list in ItemLists)
            Catalogue.CreateShopTypeData(list, RemoteList(list.ShopType));
        ShopPrefManager.Initialize(Catalogue);

        // A panel whose layout suits every screen may be the only one.
        var suited = GameManager.instance.SystemControlManager.LayoutIndex;
        // With a layout index of 2, three panels give panel 2, but a single panel gives panel 0.
        base.Initialize(uiManager, suited < Panels.Count ? suited : 0);
    }

    public List<ShopItemData> GetShopItems(ShopType shopType, SubShopType subShopType) =>
        Catalogue.GetShopItems(shopType, subShopType);

    public ShopItemData? GetShopItemData(string itemId) => Catalogue.GetShopItemData(itemId);

    /// <summary>
    /// The main camera stays off until the shop's exit handler turns it on again. The panel is
    /// shown before OpenShop, which is called on whichever panel is active.
    /// </summary>
    public void ActivatePanel(bool active, EventSource source)
    {
        CameraMovement.instance.mainCam.Enabled = !active;
        ShowPanel(OpenType.self_open);
        ActiveShopPanel.OpenShop(source);
    }

    public void ProcessToShop(ShopItemData item) =>
        ProcessToShop(new OpenInfo(item.ShopType, item.ItemId), EventSource.chest);

    public void ProcessToShop(string itemId)
    {
        if (GetShopItemData(itemId) is { } item)
            ProcessToShop(item);
        else
            ActivatePanel(true, EventSource.chest);
    }

    public void ProcessToShop(OpenInfo openInfo, EventSource source)
    {
        ActivatePanel(true, source);
        ActiveShopPanel.OpenActiveItemPanel(openInfo.shopType, openInfo.name);
    }

    public void ProcessToShop(ShopType type, EventSource source)
    {
        ActivatePanel(true, source);
        // The exit handler undoes this by restoring the previous location.
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.shop_menu);
        WarningIcon.mInstance?.DisableWarningIcon();
        UIManager.OnControlGiftBar?.Invoke(false);
        ActiveShopPanel.OpenItemPanel(type);
    }

    private static string RemoteList(ShopType kind) =>
        kind switch
        {
            ShopType.Hair => RemoteValues.ShopHairColorItemsData,
            ShopType.HairStyle => RemoteValues.ShopHairStyleItemsData,
            ShopType.Player => RemoteValues.ShopPlayerItemsData,
            _ => RemoteValues.ShopAccessoryItemsData,
        };
}
