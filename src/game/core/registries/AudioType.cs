namespace PlaitQuest;

/// <summary>The sound effects, named as their clips are.</summary>
public enum AudioType
{
    ClaimButton,
    GeneralButton,
    DiamondFly,
    ChestOpen,
    ChestDiamondEarn,
    BigPrize,
    Collect,
    Cut,
    BGMusic,
    ElectricWall,
    x2Booster,
    MagnetBooster,
    ButtonActivated,
    PuzzleTiles,
    ElectricHit,
}
