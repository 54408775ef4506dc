namespace PlaitQuest;

/// <summary>The ids of the Star hair colours.</summary>
public enum StarHairType
{
    Rainbow_Harley,
    TrendyHair1,
    Rainbow_GreenToBlack,
    TrendyHair3,
    Rainbow_Rainbow,
    TrendyHair5,
    HotHair4,
    Rainbow_RedToBlack,
    Rainbow_RedTones,
    Rainbow_YGBP,
    Rainbow_PurplePinkPurple,
    Rainbow_BlackAndWhite,
    ProgressiveHair1,
}
