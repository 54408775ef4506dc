namespace StudioTavlo.DailyMissions;

/// <summary>One goal of the catalogue.</summary>
/// <param name="Value">How many; 0 is one, without a number in the description.</param>
public sealed record DailyMission(DailyMissionType DailyMissionType, int Value)
{
    public int Target => Math.Max(1, Value);
}
