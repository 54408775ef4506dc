/*
 * Turns a start and its stops into a polyline with the running distance at each point, so that
 * equal fractions cover equal lengths. The constructor fills two parallel lists through Append,
 * and PointAt searches the distances for the segment to blend in.
 */
namespace PlaitQuest.Engine;

/// <summary>A line through points, measured so that it can be travelled at an even pace.</summary>
internal sealed class TweenPath
{
    private const int SamplesPerCurve = 10;

    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [];

    public TweenPath(Vector3 start, Vector3[] stops, PathShape shape)
    {
        Vector3[] knots = stops.Length > 0 && Vector3.Distance(stops[0], start) < 1e-4f ? stops : [start, .. stops];
        Vector3 Knot(int index) => knots[Math.Clamp(index, 0, knots.Length - 1)];

        var samples = shape == PathShape.Smooth ? SamplesPerCurve : 1;
        // Each span is sampled from its first knot up to, but not including, the next, so the last
        // knot is appended afterwards.
        for (var i = 0; i < knots.Length - 1; i++)
        for (var sample = 0; sample < samples; sample++)
            Append(CatmullRom(Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2), (float)sample / samples));
        Append(knots[^1]);
    }

    public Vector3 PointAt(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * distances[^1];
        var next = distances.BinarySearch(distance);
        if (next >= 0)
            return points[next];
        // The complement is the index of the first greater distance, and at least 1, since
        // distance 0 matches exactly. With distances 0, 3 and 10, half way is 5, so next is 2 and
        // along is 2/7.
        next = ~next;
        var along = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1], points[next], along);
    }

    private void Append(Vector3 point)
    {
        distances.Add(points.Count == 0 ? 0 : distances[^1] + Vector3.Distance(points[^1], point));
        points.Add(point);
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
