namespace PlaitQuest;

/// <summary>One level: the objects on its track, in the order in which they are placed.</summary>
public sealed class LevelScriptable
{
    private WeakCache<List<CapturedData>>? laidOut;

    public string Name { get; init; } = "";
    public int LevelID { get; init; }

    /// <summary>The leftmost and rightmost x that the runner can steer to.</summary>
    public Vector2 LevelBorder { get; init; }

    /// <summary>Whether a chest key is placed. Decided anew from the level number at every build.</summary>
    public bool IsKeyLevel { get; set; }

    public List<CapturedData> CapturedDatas
    {
        get => field ?? (laidOut ??= new(Layout ?? (() => []))).Value;
        init;
    }

    public ProgressItem ProgressItem { get; init; }

    /// <summary>Where the progress bar starts, in percent.</summary>
    public float progressStartValue { get; init; }

    /// <summary>Where the progress bar stands at the end of the level, in percent.</summary>
    public float progressEndValue { get; init; }

    /// <summary>Makes the records when they are asked for, so that levels not in play cost nothing.</summary>
    public Func<List<CapturedData>>? Layout { get; init; }
}
