namespace StudioTavlo.UI;

/// <summary>The tab of one kind of item.</summary>
public sealed class ShopPanelTabButton : ShopTab
{
    private const float ActiveScale = 1.05f;

    public required ShopType ShopType { get; init; }

    /// <summary>How each of its collections is unlocked. It has as many sub tabs as entries.</summary>
    public required IReadOnlyList<BuyType> BuyTypes { get; init; }

    public override void TabButtonFunction(bool isEventable) => Shop.TabButton(this, isEventable);

    public override void ButtonActive(bool isActive)
    {
        base.ButtonActive(isActive);
        Owner.KillTweens();
        Owner.ScaleTo(isActive ? ActiveScale : 1, Seconds).Linear().OnPhysicsClock();
    }
}
