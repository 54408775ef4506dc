namespace StudioTavlo.UI;

/// <summary>The tab of one kind of item.</summary>
public class ShopPanelTabButton(ShopTabParts parts, ShopType shopType, IReadOnlyList<BuyType> buyTypes) : ShopTab(parts)
{
    private const float ActiveScale = 1.05f;

    public ShopType ShopType => shopType;

    /// <summary>How each of its collections is unlocked. It has as many sub tabs as entries.</summary>
    public IReadOnlyList<BuyType> BuyTypes => buyTypes;

    public override void TabButtonFunction(bool isEventable) => Shop.TabButton(this, isEventable);

    public override void ButtonActive(bool isActive)
    {
        base.ButtonActive(isActive);
        Owner.KillTweens();
        Owner.ScaleTo(isActive ? ActiveScale : 1, Seconds).Linear().OnPhysicsClock();
    }
}
