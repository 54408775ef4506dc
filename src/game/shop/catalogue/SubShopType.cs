namespace PlaitQuest;

/// <summary>The collection an item belongs to.</summary>
public enum SubShopType
{
    Hot,
    Trendy,
    Star,
    Exclusive,
}
