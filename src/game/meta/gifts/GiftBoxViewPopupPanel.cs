namespace StudioTavlo.UI;

/// <summary>Opens a gift box that was given as a reward, then gives way to the showroom, which holds its item.</summary>
public sealed class GiftBoxViewPopupPanel : TavloPopupPanel
{
    public required GiftBoxView GiftBoxView { get; init; }

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        uiManager.OnCharacterShowroomPopupPanelGiftBoxOpened += CharacterShowroomPopupPanelGiftBoxOpened;
    }

    // The box waits for its turn in the queue: begun behind another popup, it would close that one.
    public override void Show(OpenType openType, Dictionary<string, object>? openParameters)
    {
        base.Show(openType, openParameters);
        GiftBoxView.ShowGiftView(100, 100, PopupPanelController.HidePopup);
    }

    private void CharacterShowroomPopupPanelGiftBoxOpened()
    {
        UIManager.ShowPopup(nameof(GiftBoxViewPopupPanel));
        UIManager.ShowPopup(nameof(CharacterShowroomPopupPanel));
    }
}
