namespace PlaitQuest.Playtest;

/// <summary>The game did not do what the script playing it expected.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
