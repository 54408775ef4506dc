namespace PlaitQuest;

/// <summary>What a stop sign warns of.</summary>
public enum StopSignType
{
    PuzzleRoad,
    MovingRoad,
    DynamicObs,
}
