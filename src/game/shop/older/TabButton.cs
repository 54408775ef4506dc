namespace PlaitQuest;

/// <summary>The older shop's tab of one kind of item. It finds its shop by itself.</summary>
public sealed class TabButton(ShopTabParts parts, ShopType shopType, IReadOnlyList<BuyType> buyTypes)
    : ShopPanelTabButton(parts, shopType, buyTypes)
{
    protected override void OnCreate() => Initialize(Owner.GetInParent<ShopController>()!);
}
