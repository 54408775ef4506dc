namespace PlaitQuest.Engine;

/// <summary>The route of a rotation tween.</summary>
public enum Turn
{
    /// <summary>The shortest arc to the target rotation.</summary>
    Shortest,

    /// <summary>Each Euler angle runs to its target as written, beyond 360 degrees if need be.</summary>
    Full,
}
