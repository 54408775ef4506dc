namespace StudioTavlo.UI;

/// <summary>The tab of one collection.</summary>
public sealed class ShopPanelSubTabButton : ShopTab
{
    public required SubShopType SubShopType { get; init; }

    public int Index => (int)SubShopType;

    public override void TabButtonFunction(bool isEventable) => Shop.SubTabButton(this, isEventable);

    public override void ButtonActive(bool isActive)
    {
        base.ButtonActive(isActive);
        Button.Label!.Color = isActive ? Color.White : Image.Color.WithAlpha(1);
    }
}
