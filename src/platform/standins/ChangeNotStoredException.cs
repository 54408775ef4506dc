namespace PlaitQuest.Platform.StandIns;

/// <summary>A stand-in's change that its state file refused, and that it has therefore forgotten.</summary>
public sealed class ChangeNotStoredException(string message) : Exception(message);
