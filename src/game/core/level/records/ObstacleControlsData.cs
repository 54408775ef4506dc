namespace PlaitQuest;

/// <summary>The motion of each moving part of an obstacle.</summary>
public sealed record ObstacleControlsData(ObstacleControlData[] ObstacleControlDatas);
