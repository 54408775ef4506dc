namespace PlaitQuest.Content;

/// <summary>What the command line can say about a launch.</summary>
public sealed record LaunchOptions
{
    /// <summary>Null for the user's own data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>Served by the local publisher in place of the shipped configuration.</summary>
    public string? RemoteConfigFile { get; init; }

    public bool Offline { get; init; }
    public string? Language { get; init; }
    public int? Seed { get; init; }
    public bool Editor { get; init; }
}
