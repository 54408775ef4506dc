namespace PlaitQuest;

/// <summary>The ids of the Hot accessories.</summary>
public enum HotAccessoryType
{
    HotAccessory0,
    HotAccessory1,
    HotAccessory2,
    HotAccessory3,
    HotAccessory4,
    Bag6,
}
