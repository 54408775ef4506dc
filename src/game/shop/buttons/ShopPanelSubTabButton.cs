/*
 * Specialises the shared tab for one collection, handing taps to the shop front and recolouring
 * its label on top of the base slide and fade.
 */
namespace StudioTavlo.UI;

/// <summary>The tab of one collection.</summary>
public class ShopPanelSubTabButton(ShopTabParts parts, SubShopType subShopType) : ShopTab(parts)
{
    public SubShopType SubShopType => subShopType;

    public int Index => (int)SubShopType;

    public override void TabButtonFunction(bool isEventable) => Shop.SubTabButton(this, isEventable);

    public override void ButtonActive(bool isActive)
    {
        base.ButtonActive(isActive);
        Button.Label!.Color = isActive ? Color.White : Image.Color.WithAlpha(1);
    }
}
