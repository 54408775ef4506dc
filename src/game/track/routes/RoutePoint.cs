namespace PlaitQuest;

/// <summary>A place on a route and the unit direction of travel there.</summary>
public readonly record struct RoutePoint(Vector3 Position, Vector3 Direction);
