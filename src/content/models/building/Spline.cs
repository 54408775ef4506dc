namespace PlaitQuest.Content;

/// <summary>Smooth paths through a few points.</summary>
public static class Spline
{
    /// <summary>A path over [0, 1] that passes through the points at even steps.</summary>
    public static Func<float, Vector3> Through(params Vector3[] points) =>
        t =>
        {
            var position = Math.Clamp(t, 0, 1) * (points.Length - 1);
            var i = Math.Min((int)position, points.Length - 2);
            var (b, c) = (points[i], points[i + 1]);
            var a = i > 0 ? points[i - 1] : 2 * b - c;
            var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
            return Between(a, b, c, d, position - i);
        };

    /// <summary>A value over [0, 1] that passes through the given ones at even steps.</summary>
    public static Func<float, float> Through(params float[] values)
    {
        var path = Through([.. values.Select(value => new Vector3(value))]);
        return t => path(t).X;
    }

    /// <summary>The point between <paramref name="b"/> and <paramref name="c"/> on a path through all four.</summary>
    public static Vector3 Between(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
