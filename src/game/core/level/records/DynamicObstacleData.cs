namespace PlaitQuest;

/// <summary>How far a moving barrier travels.</summary>
public sealed record DynamicObstacleData(float range);
