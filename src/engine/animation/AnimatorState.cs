namespace PlaitQuest.Engine;

/// <summary>A named thing that an animator can be doing.</summary>
public sealed record AnimatorState(string Name, Clip Clip)
{
    /// <summary>A state named after its clip.</summary>
    public AnimatorState(Clip clip)
        : this(clip.Name, clip) { }

    /// <summary>The number that multiplies this state's pace.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A second clip, mixed in as the named number goes from 0 to 1.</summary>
    public (string Parameter, Clip Clip)? Blend { get; init; }
}
