namespace PlaitQuest;

/// <summary>The way in which a rotation point turns the level.</summary>
public sealed record RotationPointData(LevelRotater.rotationDirection direction);
