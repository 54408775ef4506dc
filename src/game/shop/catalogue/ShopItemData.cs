namespace PlaitQuest;

/// <summary>One item as the shop lists it.</summary>
public sealed record ShopItemData(string ItemId, ShopType ShopType, SubShopType SubShopType, int Order)
{
    /// <summary>Stands in for the id in the equip event when it is not empty.</summary>
    public string EventName { get; init; } = "";

    public Sprite? ItemImage { get; init; }
}
