namespace StudioTavlo.DailyMissions;

/// <summary>How the missions of one type are worded and pictured. {0} stands for the target.</summary>
public sealed record DailyMissionNameDetail(
    Sprite Icon,
    string Name,
    string PluralName = "",
    DailyMissionDefaultContentType DailyMissionDefaultContentType = DailyMissionDefaultContentType.ReplaceWithDiamond
)
{
    public string Describe(int value) =>
        value == 0 ? Name : string.Format(value > 1 && PluralName != "" ? PluralName : Name, value);
}
