namespace PlaitQuest.Desktop;

/// <summary>What a frame cost, shadows and interface included.</summary>
public readonly record struct FrameStats(int Draws, int Triangles);
