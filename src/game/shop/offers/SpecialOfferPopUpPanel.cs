/*
 * Opens the shop shortly after start-up and lays the offer's popup over it, provided that the item
 * is listed and not yet bought. Both answers end in the shop at that item, but only a finished ad
 * unlocks and equips it.
 */
namespace StudioTavlo.UI;

/// <summary>Offers the item named by the notification that the game was opened from.</summary>
public sealed class SpecialOfferPopUpPanel : ItemOfferPopupPanel
{
    /// <summary>
    /// This order differs from the other offer's: here the first part of the text belongs to
    /// accessories and the last to players.
    /// </summary>
    private static readonly ShopType[] TextOrder =
    [
        ShopType.Accessory,
        ShopType.HairStyle,
        ShopType.Hair,
        ShopType.Player,
    ];

    public static string offerItemName = "";

    protected override string ClaimEventName => nameof(EventInfoType.RW_offer_buton_tapped);

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);

        // The catalogue is built after the popups.
        Run.After(0.02f, PrepareUI);
    }

    protected override void SendUnlockItemInfo()
    {
        // The item becomes owned and active before the shop and the runner are refreshed to show
        // it.
        UnlockAndEquip();
        ShowOffInShop();
        PopupPanelController.HidePopup();
    }

    protected override void Decline()
    {
        PopupPanelController.HidePopup();
        UIManager.OpenShopWithoutEvent();
        UIManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
        UIManager.ProcessToShop(OpenedInfo.name);
    }

    private void PrepareUI()
    {
        if (!RemoteValues.NotificationOfferActive || !CanOffer(offerItemName))
            return;

        UIManager.OpenShopWithoutEvent();
        Offer(offerItemName, RemoteValues.RW_offer_text, TextOrder, EventInfoType.RW_offer_opened);
    }
}
