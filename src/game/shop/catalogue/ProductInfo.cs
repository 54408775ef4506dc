namespace PlaitQuest;

/// <summary>An item's own collection and its place in it.</summary>
public readonly record struct ProductInfo(SubShopType subShopType, int index);
