namespace PlaitQuest.Platform.StandIns;

/// <summary>How the local ads of one format behave.</summary>
public sealed class AdScript
{
    /// <summary>False makes every load fail.</summary>
    public bool HasFill { get; set; } = true;

    public float LoadSeconds { get; set; }
    public AdOutcome Outcome { get; set; }

    /// <summary>US dollars for each impression; 0 pays nothing.</summary>
    public double Revenue { get; set; } = 0.01;
}

/// <summary>What becomes of a full-screen ad.</summary>
public enum AdOutcome
{
    /// <summary>It stays until the player closes it.</summary>
    UpToPlayer,

    /// <summary>It is watched to its end and closed in the next frame.</summary>
    Finish,

    /// <summary>It is closed in the next frame, before any reward.</summary>
    Skip,

    DisplayFailure,
}
