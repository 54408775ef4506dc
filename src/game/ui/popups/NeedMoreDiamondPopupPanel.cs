namespace StudioTavlo.UI;

/// <summary>Offers diamonds for an ad when the player can't afford something.</summary>
public sealed class NeedMoreDiamondPopupPanel : TavloPopupPanel
{
    public required TavloButton ExitButton { get; init; }
    public required TavloButton GetFreeButton { get; init; }

    protected override void OnCreate()
    {
        ExitButton.Clicked += PopupPanelController.HidePopup;
        FreeDiamonds.OfferOn(GetFreeButton, paid: PopupPanelController.HidePopup);
    }
}
