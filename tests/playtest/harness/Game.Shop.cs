namespace PlaitQuest.Playtest;

// The shop's grid as a player sees and touches it.
public sealed partial class Game
{
    public PagedList ShopGrid => World.Find<ShopPanel>()!.Parts.Grid;

    /// <summary>The item buttons of the page in view, open or closed.</summary>
    public List<ShopCell> ShopCards => ShopGrid.Pages[ShopGrid.Page].GetAllInChildren<ShopCell>();

    /// <summary>The open item buttons of the page in view.</summary>
    public List<ShopCell> ShopPage => ShopCards.FindAll(cell => cell.IsActive);

    public ShopCell ShopItem(string itemId) => ShopPage.Single(cell => cell.ItemName == itemId);

    public void OpenShop(ShopType? kind = null, SubShopType? collection = null)
    {
        if (!Sees("ShopPanel"))
            Tap("ShopButton");
        Wait(0.3f);
        if (kind is not null)
            Tap($"{kind}Tab");
        if (collection is not null)
            Tap($"{collection}SubTab");
        Wait(0.3f);
    }

    public void SwipeToNextShopPage()
    {
        var middle = ShopGrid.Widget.ScreenArea.Center;
        Drag(middle + new Vector2(300, 60), middle + new Vector2(-300, 60));
        Wait(0.6f);
    }
}
