namespace PlaitQuest;

/// <summary>How a route runs between its waypoints.</summary>
public enum RouteType
{
    /// <summary>A spline through all of them.</summary>
    External,

    /// <summary>Straight legs with rounded corners.</summary>
    Internal,

    /// <summary>Straight from one to the next.</summary>
    Plain,
}
