/*
 * Takes requests to open the shop, an item type or one item, without changing the panel.
 */
namespace PlaitQuest;

// PENDING(shop)
public sealed class ShopPanel : TavloPanel
{
    public void OpenShop(EventSource source) { }

    public void OpenActiveItemPanel(ShopType type, string itemId) { }

    public void OpenItemPanel(ShopType type) { }
}
