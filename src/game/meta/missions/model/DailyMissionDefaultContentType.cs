namespace StudioTavlo.DailyMissions;

/// <summary>The buttons of an unfinished mission: go and replace for the first two, an ad for the last.</summary>
public enum DailyMissionDefaultContentType
{
    ReplaceWithDiamond,
    ReplaceWithRewarded,
    RewardedGO,
}
