namespace PlaitQuest;

/// <summary>Where an accessory is worn.</summary>
public enum AccessoryParentType
{
    Hand,
    Head,
}
