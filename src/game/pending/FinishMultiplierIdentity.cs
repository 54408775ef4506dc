/*
 * Tags a finish multiplier with its index and marks whether it stands for the high score.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class FinishMultiplierIdentity : Component
{
    public int multiplierIndex;
    public bool IsHighScoreMultiplier;
}
