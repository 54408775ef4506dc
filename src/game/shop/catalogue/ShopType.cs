namespace PlaitQuest;

/// <summary>The kind of an item. Its name is also the key under which the worn item is saved.</summary>
public enum ShopType
{
    Hair,
    Player,
    Accessory,
    HairStyle,
}
