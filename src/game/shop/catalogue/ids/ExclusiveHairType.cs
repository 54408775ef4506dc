namespace PlaitQuest;

/// <summary>The ids of the Exclusive hair colours.</summary>
public enum ExclusiveHairType
{
    SpringBreakHair1,
    SpringBreakHair2,
    ValentinesHair1,
    ChristmasHair1,
    Rainbow_HalloweenHair1,
    ExclusiveHair_Halloween2,
}
