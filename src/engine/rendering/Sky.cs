namespace PlaitQuest.Engine;

/// <summary>The colours straight up, at the horizon and straight down. Fog looks best in the horizon's colour.</summary>
public sealed record Sky(Color Top, Color Horizon, Color Bottom);
