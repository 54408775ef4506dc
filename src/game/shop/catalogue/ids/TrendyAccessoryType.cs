namespace PlaitQuest;

/// <summary>The ids of the Trendy accessories.</summary>
public enum TrendyAccessoryType
{
    Bag2,
    HotAccessory5,
    TrendyAccessory4,
    TrendyAccessory3,
    Bag3,
    TrendyAccessory5,
    TrendyAccessory6,
}
