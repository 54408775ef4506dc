namespace StudioTavlo.DailyMissions;

/// <summary>One day of the mission week: an id for each slot, and the ids that replace them in turn.</summary>
public sealed record DailyMissionDayInfo(IReadOnlyList<int> DayMissionIds, IReadOnlyList<int> DayReplaceMissionIds)
{
    private const int LeaderboardSubstitute = 27;

    /// <summary>Reads days like "1,2,64,43,19-31,66,87" between underscores, without the ids that the catalogue lacks.</summary>
    public static List<DailyMissionDayInfo> GetMissionsList(string text, int catalogueSize, bool hasLeaderboard)
    {
        return
        [
            .. text.Split('_')
                .Select(day => day.Split('-'))
                .Select(sides => new DailyMissionDayInfo(Ids(sides[0]), sides.Length > 1 ? Ids(sides[1]) : [])),
        ];

        int[] Ids(string side) =>
            [
                .. side.Split(',')
                    .Select(int.Parse)
                    .Select(id => id is 42 or 44 && !hasLeaderboard ? LeaderboardSubstitute : id)
                    .Where(id => id >= 1 && id <= catalogueSize),
            ];
    }

    /// <summary>The id in each slot after these slots have been replaced, in this order.</summary>
    public int[] After(IEnumerable<int> replacedSlots)
    {
        var ids = DayMissionIds.Take(DailyMissionsPrefManager.SlotCount).ToArray();
        foreach (var (slot, id) in replacedSlots.Zip(DayReplaceMissionIds))
            if (slot < ids.Length)
                ids[slot] = id;
        return ids;
    }
}
