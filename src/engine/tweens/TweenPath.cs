namespace PlaitQuest.Engine;

/// <summary>A line through points, measured so that it can be travelled at an even pace.</summary>
internal sealed class TweenPath
{
    private const int SamplesPerCurve = 10;

    private readonly List<Vector3> _points = [];
    private readonly List<float> _distances = [];

    public TweenPath(Vector3 start, Vector3[] stops, PathShape shape)
    {
        Vector3[] knots = stops.Length > 0 && Vector3.Distance(stops[0], start) < 1e-4f ? stops : [start, .. stops];
        Vector3 Knot(int index) => knots[Math.Clamp(index, 0, knots.Length - 1)];

        var samples = shape == PathShape.Smooth ? SamplesPerCurve : 1;
        for (var i = 0; i < knots.Length - 1; i++)
        for (var sample = 0; sample < samples; sample++)
            Append(CatmullRom(Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2), (float)sample / samples));
        Append(knots[^1]);
    }

    public Vector3 PointAt(float fraction)
    {
        var distance = Math.Clamp(fraction, 0, 1) * _distances[^1];
        var next = _distances.BinarySearch(distance);
        if (next >= 0)
            return _points[next];
        next = ~next;
        var along = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_points[next - 1], _points[next], along);
    }

    private void Append(Vector3 point)
    {
        _distances.Add(_points.Count == 0 ? 0 : _distances[^1] + Vector3.Distance(_points[^1], point));
        _points.Add(point);
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
