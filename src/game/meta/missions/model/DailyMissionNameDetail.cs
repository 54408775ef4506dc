namespace StudioTavlo.DailyMissions;

/// <summary>How the missions of one type are worded, by text id, and pictured. {0} stands for the target.</summary>
public sealed record DailyMissionNameDetail(
    Sprite Icon,
    LangVal Name,
    LangVal? PluralName = null,
    DailyMissionDefaultContentType DailyMissionDefaultContentType = DailyMissionDefaultContentType.ReplaceWithDiamond
)
{
    public string Describe(int value) =>
        value == 0
            ? NuskUtil.Text(Name)
            : string.Format(NuskUtil.Text(value > 1 && PluralName is { } plural ? plural : Name), value);
}
