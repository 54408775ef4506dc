namespace StudioTavlo.UI;

/// <summary>A popup and the key that it is asked for by.</summary>
public readonly record struct PopupPanelData(string PopupKey, TavloPopupPanel PopupPanel)
{
    public static PopupPanelData ByClassName(TavloPopupPanel popup) => new(popup.GetType().Name, popup);
}
