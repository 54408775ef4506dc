namespace PlaitQuest;

/// <summary>The floor button that drives a moving object. An id of 0 means that there is none.</summary>
public sealed record ButtonActivatorData(int ButtonID, Vector3 Position, Vector3 Scale);
