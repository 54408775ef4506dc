namespace PlaitQuest;

/// <summary>All authored items of one kind.</summary>
public sealed record ShopTypeItemList(ShopType ShopType, ShopItemData[] ShopItemDatas);
