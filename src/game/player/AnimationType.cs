namespace PlaitQuest;

/// <summary>The gait that the girl is asked for.</summary>
public enum AnimationType
{
    Idle = 0,
    Walk = 1,
    Run = 2,
}
