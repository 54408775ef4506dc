namespace StudioTavlo.TimeSystem;

/// <summary>A countdown. <paramref name="TimeRemaining"/> is the reading of the real-time clock at which it ends.</summary>
public sealed record RemainingTimeData(string Id, float TimeRemaining, Label TimeText, Action? OnTimeEnded = null);
