/*
 * Separates a win from the kinds of fail, with Undefined as the zero default.
 */
namespace PlaitQuest;

// PENDING(screens)
public enum GameResult
{
    Undefined,
    Win,
    LevelEndFail,
    PitFallFail,
    ObstacleFail,
}
