namespace PlaitQuest;

/// <summary>Hides a gift box when there is nothing left to put in it.</summary>
public sealed class GiftBoxGO : Component
{
    protected override void OnEnable()
    {
        if (ShopPrefManager.GetRandomProduct(SubShopType.Trendy) is null)
            Owner.Active = false;
    }
}
