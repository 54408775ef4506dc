namespace PlaitQuest;

/// <summary>The ids of the Trendy hair colours.</summary>
public enum TrendyHairType
{
    TrendyHair0,
    HotHair5,
    TrendyHair2,
    Rainbow_BlackPinkBlack,
    TrendyHair4,
    Rainbow_YellowToPink,
    TrendyHair6,
}
