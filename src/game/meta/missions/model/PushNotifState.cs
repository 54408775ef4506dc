namespace StudioTavlo.DailyMissions;

/// <summary>What the push service is told about the day's missions, by name.</summary>
public enum PushNotifState
{
    none,
    missions_remaining,
    missions_completed,
}
