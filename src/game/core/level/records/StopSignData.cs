namespace PlaitQuest;

/// <summary>The warning that a stop sign shows.</summary>
public sealed record StopSignData(StopSignType sType);
