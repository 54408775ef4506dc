/*
 * Keeps one flag per position, starting as an empty array, so check its length before indexing.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class PuzzleRoad : Component
{
    public bool[] IsTriggeringDownList = [];

    public void ResetBehaviour() { }
}
