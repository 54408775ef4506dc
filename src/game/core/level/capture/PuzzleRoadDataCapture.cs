/*
 * Saves and restores the list of falling tiles, resetting the road on restore.
 */
namespace PlaitQuest;

/// <summary>Captures which tiles of a puzzle road fall.</summary>
public sealed class PuzzleRoadDataCapture : DataCaptureBase<PuzzleRoadData>
{
    public required PuzzleRoad PuzzleRoad { get; init; }

    public override PuzzleRoadData GetData() => new(PuzzleRoad.IsTriggeringDownList);

    public override void SetData(PuzzleRoadData data)
    {
        PuzzleRoad.IsTriggeringDownList = data.IsTriggeringDownList;
        // Comes after the assignment, so the reset runs with the new list.
        PuzzleRoad.ResetBehaviour();
    }
}
