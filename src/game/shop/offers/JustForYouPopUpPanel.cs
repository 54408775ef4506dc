/*
 * Offers an item that stays wrapped until its rewarded ad is finished. Initialize counts launches
 * in PrefManager, and a launch that finds the count full may subscribe to UIManager's event. That
 * event picks the item and queues the popup. A finished ad unlocks, equips and reveals the item
 * while the popup stays open, and the continue button then leads to the shop.
 */
namespace StudioTavlo.UI;

/// <summary>A wrapped present, offered on the start screen in every few launches and unwrapped by an ad.</summary>
public sealed class JustForYouPopUpPanel : ItemOfferPopupPanel
{
    /// <summary>
    /// The position of a kind picks its part of the comma-separated offer text: an accessory has
    /// index 1 and takes the second part.
    /// </summary>
    private static readonly ShopType[] TextOrder =
    [
        ShopType.Player,
        ShopType.Accessory,
        ShopType.Hair,
        ShopType.HairStyle,
    ];

    public static string offerItemName = "";

    private bool isOnOffer;

    /// <summary>The stage with the item, which takes the present's place.</summary>
    public required SceneObject Platform { get; init; }
    public required SceneObject GiftImage { get; init; }
    public required TavloButton ContinueButton { get; init; }

    protected override string ClaimEventName => nameof(EventInfoType.rw_just_for_you_claimed);

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        ContinueButton.Clicked += OpenShopOnHide;
        OfferCharacterUpdater.RotateAfterEquiped = false;
        if (!RemoteValues.just_for_you_active)
            return;

        // With a session value of 3 and a counter of 1, two launches only raise the counter, to 2
        // and then 3, and the third may subscribe.
        if (PrefManager.JustForYouSessionCounter != RemoteValues.just_for_you_session)
            PrefManager.JustForYouSessionCounter++;
        else if (
            !RemoteValues.NotificationOfferActive
            || offerItemName == ""
            || ShopPrefManager.GetIsBuy(offerItemName)
        )
            uiManager.OnShowJustForYouOffer += OnTriggered;
    }

    protected override void SendUnlockItemInfo()
    {
        SetRevealed(true);
        UIManager.OpenShopWithoutEvent();
        UnlockAndEquip();
    }

    protected override void Decline() => PopupPanelController.HidePopup();

    protected override void OnHide() => isOnOffer = false;

    private void OnTriggered()
    {
        if (isOnOffer)
            return;

        // The count restarts even if no listed item can be offered.
        PrefManager.JustForYouSessionCounter = 1;
        SetOfferItemName();
        // Set before the delayed PrepareUI, so that a second trigger is ignored until the popup
        // hides.
        isOnOffer = offerItemName != "";
        if (isOnOffer)
            Run.After(0.1f, PrepareUI);
    }

    private void SetOfferItemName() =>
        offerItemName = RemoteValues.just_for_you_type.Replace(" ", "").Split(',').FirstOrDefault(CanOffer, "");

    private void PrepareUI()
    {
        SetRevealed(false);
        Offer(offerItemName, RemoteValues.just_for_you_type_offer_text, TextOrder, EventInfoType.just_for_you_opened);
    }

    private void SetRevealed(bool isRevealed)
    {
        Platform.Active = ContinueButton.Owner.Active = isRevealed;
        GiftImage.Active = ClaimButton.Owner.Active = LoseButton.Owner.Active = !isRevealed;
    }

    private void OpenShopOnHide()
    {
        ShowOffInShop();
        PopupPanelController.HidePopup();
    }
}
