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

    /// <summary>The shop item named by the notification that the player tapped to launch the game, if any.</summary>
    public string? NotifiedItem { get; init; }
}
