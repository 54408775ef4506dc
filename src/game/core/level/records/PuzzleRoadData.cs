namespace PlaitQuest;

/// <summary>Which tiles of a puzzle road fall when stepped on.</summary>
public sealed record PuzzleRoadData(bool[] IsTriggeringDownList);
