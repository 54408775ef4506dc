namespace PlaitQuest;

/// <summary>The older shop's tab of one collection. It finds its shop by itself.</summary>
public sealed class SubTabButton(ShopTabParts parts, SubShopType subShopType)
    : ShopPanelSubTabButton(parts, subShopType)
{
    protected override void OnCreate() => Initialize(Owner.GetInParent<ShopController>()!);
}
