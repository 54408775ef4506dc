namespace PlaitQuest;

/// <summary>The cut of a hair template, by which the skin system picks the scalp that goes with it.</summary>
public enum HairStyleType
{
    Straigth = 0,
    Braid = 1,
    Curly = 2,
    Rabbit = 3,
    Wavy = 4,
    PonyTail = 5,
}
