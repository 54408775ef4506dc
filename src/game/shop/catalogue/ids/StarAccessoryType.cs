namespace PlaitQuest;

/// <summary>The ids of the Star accessories.</summary>
public enum StarAccessoryType
{
    Bag4,
    TrendyAccessory0,
    Bag1,
    TrendyAccessory2,
    StarAccessory1,
    TrendyAccessory1,
    Bag5,
    ProgressiveAccessory1,
    ProgressiveAccessory2,
}
