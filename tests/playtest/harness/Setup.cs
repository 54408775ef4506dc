namespace PlaitQuest.Playtest;

/// <summary>What a launch finds: the save, the remote configuration, the date and the device.</summary>
public sealed record Setup
{
    /// <summary>Written over the save before the game reads it. Values are int, float or string.</summary>
    public Dictionary<string, object> Save { get; init; } = [];

    /// <summary>Served on top of the compiled defaults, or of the shipped configuration.</summary>
    public Dictionary<string, string> Remote { get; init; } = [];

    /// <summary>Starts from the configuration that players get. Off, a test sees only what it switches on.</summary>
    public bool Shipped { get; init; }

    /// <summary>A Wednesday noon, in UTC.</summary>
    public DateTime Date { get; init; } = new(2027, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public int Seed { get; init; } = 1;
    public string? Language { get; init; } = "English";
    public bool Offline { get; init; }
    public bool Editor { get; init; }

    /// <summary>Read by the program's own command line, under the options above.</summary>
    public string[] Arguments { get; init; } = [];

    /// <summary>Runs before the first frame, to script the stand-ins or expect errors.</summary>
    public Action<Game>? BeforeBoot { get; init; }

    /// <summary>Off, the script gets the game in its first frame instead of at the start screen.</summary>
    public bool WaitForStart { get; init; } = true;

    /// <summary>The shipped start screen with every side tile showing, the story's bar and the corner buttons included.</summary>
    public static Setup CrowdedStart =>
        new()
        {
            Shipped = true,
            Remote = { ["InterStartingLevel"] = "99" },
            Save =
            {
                ["Level"] = 15,
                ["LastCutPointLevelKey"] = 2,
                ["StoryRemainingLevelKey"] = 1,
            },
        };
}
