namespace StudioTavlo.UI;

// The table of tiers.
public sealed partial class LeaderboardPanelController
{
    /// <summary>By place in the table.</summary>
    public required IReadOnlyList<SpecialCellColorInfo> TierLooks { get; init; }

    public IReadOnlyList<LeaderboardTier> TierInfos { get; private set; } = [];

    /// <summary>Reads entries such as "GOLD,11-50,750", joined by ';'. The remote layer has checked their shape.</summary>
    public static List<LeaderboardTier> ParseTierInfos(string tierInfos) =>
        [
            .. tierInfos
                .Split(';')
                .Select(entry => entry.Split(',', 2)[1].Split('-', ',').Select(int.Parse).ToArray())
                .Select((numbers, index) => new LeaderboardTier(numbers[0], numbers[1], numbers[2], index)),
        ];

    /// <summary>-1 for a rank in no tier.</summary>
    public int GetTierIndexByPlayerRank(int rank) => TierOf(rank)?.ind ?? -1;

    /// <summary>A rank in no tier counts as the last.</summary>
    public LeaderboardTier GetTierByPlayerRank(int rank) => TierOf(rank) ?? TierInfos[^1];

    public SpecialCellColorInfo LookOf(LeaderboardTier tier) => TierLooks[Math.Min(tier.ind, TierLooks.Count - 1)];

    private LeaderboardTier? TierOf(int rank) => TierInfos.FirstOrDefault(tier => tier.Contains(rank));

    private void SetTierInfos() => TierInfos = ParseTierInfos(RemoteValues.TierInfos);
}
