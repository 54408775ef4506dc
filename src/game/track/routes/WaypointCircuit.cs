namespace PlaitQuest;

/// <summary>
/// Turns waypoints into the dense row of points that a follower drives along. All positions are in its own space,
/// so a pooled route goes wherever its level puts it.
/// </summary>
public sealed class WaypointCircuit : Component
{
    private Vector3[] points = [];
    private float[] distances = [];

    public required IReadOnlyList<SceneObject> WaypointData { get; init; }
    public RouteType RouteType { get; init; }

    /// <summary>Whether the route closes from the last waypoint back to the first.</summary>
    public bool Circuit { get; init; } = true;

    /// <summary>How far from its waypoint a rounded corner meets the next leg, and the previous one.</summary>
    public float EntryDistance { get; init; } = 2;
    public float ExitDistance { get; init; } = 2;

    /// <summary>The number of points in a spline, and in one rounded corner.</summary>
    public int CurveSmoothing { get; init; } = 50;
    public int CurveSmoothingInternal { get; init; } = 10;

    public float Length { get; private set; }
    public List<Vector3> CurvePoints { get; } = [];

    public Vector3 GetRoutePosition(float dist)
    {
        dist = Maths.Repeat(dist, Length);
        var next = 0;
        while (distances[next] < dist)
            next++;
        if (next == 0)
            return points[0];
        var t = Maths.InverseLerp(distances[next - 1], distances[next], dist);
        var (p0, p1, p2, p3) = (Point(next - 2), Point(next - 1), Point(next), Point(next + 1));
        if (RouteType != RouteType.External)
            return Maths.Lerp(p1, p2, t);
        return 0.5f
            * (
                2 * p1
                + (p2 - p0) * t
                + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t
                + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t
            );
    }

    public RoutePoint GetRoutePoint(float dist)
    {
        var position = GetRoutePosition(dist);
        return new RoutePoint(position, (GetRoutePosition(dist + 0.1f) - position).Normalized);
    }

    protected override void OnCreate()
    {
        if (WaypointData.Count < 2)
            return;
        points = [.. WaypointData.Select(waypoint => Owner.ToLocal(waypoint.Position))];
        distances = new float[points.Length + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(Point(i - 1), Point(i));
        Length = distances[Circuit ? ^1 : ^2];
        CurvePoints.AddRange(
            RouteType switch
            {
                RouteType.External => Spline(),
                RouteType.Internal => Enumerable.Range(0, points.Length).Skip(Circuit ? 0 : 1).SelectMany(Corner),
                _ => points,
            }
        );
    }

    private Vector3 Point(int index) => points[(index + points.Length) % points.Length];

    private IEnumerable<Vector3> Spline()
    {
        for (var along = 0f; along < Length; along += Length / CurveSmoothing)
            yield return GetRoutePosition(along);
    }

    private IEnumerable<Vector3> Corner(int index)
    {
        var corner = points[index];
        var next = Circuit || index < points.Length - 1 ? Point(index + 1) : corner;
        var (from, to) = (
            Maths.MoveTowards(corner, Point(index - 1), ExitDistance),
            Maths.MoveTowards(corner, next, EntryDistance)
        );
        for (var i = 0; i < CurveSmoothingInternal; i++)
        {
            var t = i / (CurveSmoothingInternal - 1f);
            yield return Maths.Lerp(Maths.Lerp(from, corner, t), Maths.Lerp(corner, to, t), t);
        }
    }
}
