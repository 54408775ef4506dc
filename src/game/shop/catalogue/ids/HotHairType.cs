namespace PlaitQuest;

/// <summary>The ids of the Hot hair colours.</summary>
public enum HotHairType
{
    HotHair0,
    HotHair1,
    HotHair2,
    HotHair3,
    Rainbow_GreenToBlue,
    Rainbow_BrownToYellow,
}
