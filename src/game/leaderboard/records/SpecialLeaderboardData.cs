namespace StudioTavlo.UI;

/// <summary>The heading that a list puts before the first row of a tier. It has no name, rank or score.</summary>
public sealed class SpecialLeaderboardData(LeaderboardTier heads) : LeaderboardData
{
    public LeaderboardTier tier { get; } = heads;
}
