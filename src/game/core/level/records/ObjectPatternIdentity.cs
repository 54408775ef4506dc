namespace PlaitQuest;

/// <summary>The editor pattern, and the copy of it, that an object belongs to.</summary>
public sealed record ObjectPatternIdentity(string DisplayName, int PatternID, int InstanceID);
