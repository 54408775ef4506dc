namespace PlaitQuest;

/// <summary>The kind of electric obstacle that ended a run.</summary>
public enum ObstacleType
{
    Undefined,
    Dynamic,
    Static,
}
