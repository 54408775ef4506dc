/*
 * Offers several ways into the shop; the compiler picks the ProcessToShop overload by argument
 * types, and only the item id version takes no event source.
 */
namespace PlaitQuest;

// PENDING(shop)
public sealed class ShopPanelController : PendingPanelController
{
    public void ActivatePanel(bool active, EventSource source) { }

    public void ProcessToShop(string itemId) { }

    public void ProcessToShop(OpenInfo openInfo, EventSource source) { }

    public void ProcessToShop(ShopType type, EventSource source) { }
}
