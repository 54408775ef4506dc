/*
 * Gathers the mission's type and the caller's extra values into one map, and sends it with the
 * player's current level.
 */
namespace StudioTavlo.DailyMissions;

/// <summary>Reports a tap on a button that concerns one mission.</summary>
internal static class MissionReport
{
    public static void Tapped(string name, DailyMission mission, params ReadOnlySpan<(string, object)> values)
    {
        // Set first, so an extra value under the same key replaces it.
        var map = new Dictionary<string, object> { ["mission_type"] = $"{mission.DailyMissionType}" };
        foreach (var (key, value) in values)
            map[key] = value;
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel(), name, map, EventSource.Undefined);
    }
}
