namespace StudioTavlo.UI;

/// <summary>The ways in which a list is shown.</summary>
public enum LeaderboardType
{
    Undefined,

    /// <summary>The running week, from the start screen.</summary>
    Fullscreen,

    /// <summary>The running week, over the win panel.</summary>
    Popup,

    /// <summary>The completed week, on the way to its reward.</summary>
    EndResult,
}
