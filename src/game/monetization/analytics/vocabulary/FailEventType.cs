namespace PlaitQuest;

/// <summary>Why a level was lost, sent as "obstacle_type".</summary>
public enum FailEventType
{
    obstacle,
    pit_fall,
    level_end,
    fail_on_stick,
    static_obstacle,
    dynamic_obstacle,
}
