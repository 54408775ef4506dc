namespace StudioTavlo.UI;

/// <summary>A range of ranks, and the diamonds for ending a week in it.</summary>
public sealed record LeaderboardTier(int downLimit, int upLimit, int reward, int ind)
{
    /// <summary>The place in the table of the tier that wins no medal.</summary>
    public const int Unranked = 4;

    /// <summary>The language's word for its place in the table. The remote table's own names are never shown.</summary>
    public string tierName { get; } =
        ind <= Unranked ? NuskUtil.Text(LangVal.DIAMOND + ind).Replace("\r", "").ToUpperInvariant() : "";

    public bool Contains(int rank) => rank >= downLimit && rank <= upLimit;
}
