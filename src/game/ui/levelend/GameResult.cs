namespace StudioTavlo.UI;

/// <summary>How a level ended.</summary>
public enum GameResult : byte
{
    Undefined,
    Win,

    /// <summary>The hair was too short for the first step of the stair.</summary>
    LevelEndFail,
    PitFallFail,
    ObstacleFail,
}
