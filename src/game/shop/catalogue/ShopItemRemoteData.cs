namespace PlaitQuest;

/// <summary>Where a remote item list puts one item, and whether it is on sale.</summary>
public readonly record struct ShopItemRemoteData(string ItemId, SubShopType SubShopType, int Order, bool IsActive);
