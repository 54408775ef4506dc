namespace PlaitQuest;

/// <summary>The many-coloured hairs. The names are their item ids.</summary>
public enum RainbowHairTypes
{
    Rainbow_Harley,
    Rainbow_BrownToYellow,
    Rainbow_GreenToBlack,
    Rainbow_BlackPinkBlack,
    Rainbow_Rainbow,
    Rainbow_YellowToPink,
    Rainbow_GreenToBlue,
    Rainbow_RedToBlack,
    Rainbow_RedTones,
    Rainbow_YGBP,
    Rainbow_PurplePinkPurple,
    Rainbow_BlackAndWhite,
    Rainbow_HalloweenHair1,
}
