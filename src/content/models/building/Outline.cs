/*
 * Makes closed outlines as point arrays and prepares them for meshing. The shape methods sample a
 * curve or mirror a half, and the last point joins the first without being repeated. MeshBuilder
 * first passes an outline through Anticlockwise, because EdgeNormal, Inset and Triangulate all
 * take that direction for granted. Neighbours are looked up through At, which wraps round the
 * ends.
 */
namespace PlaitQuest.Content;

/// <summary>Closed flat outlines to extrude or inflate.</summary>
public static class Outline
{
    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(p => new Vector2(p.X, p.Y))];

    /// <summary>A symmetric outline from its right half, listed from one end of the y axis to the other.</summary>
    public static Vector2[] Mirrored(params (float X, float Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Where(p => p.X != 0).Select(p => (-p.X, p.Y))]);

    /// <summary>An outline from its radius at each share of a turn, starting at the top.</summary>
    public static Vector2[] Polar(int points, Func<float, float> radius) =>
        Sample(points, t => new Vector2(-float.SinPi(2 * t), float.CosPi(2 * t)) * radius(t));

    public static Vector2[] Circle(float radius, int points = 20) => Polar(points, _ => radius);

    /// <summary>A star, or with many points a saw blade.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        Polar(points * 2, t => MathF.Round(t * points * 2) % 2 == 0 ? outer : inner);

    /// <summary>
    /// Starts in the notch at the top and heads towards +x, so it runs clockwise until
    /// Anticlockwise turns it round. The half width is the radius; the tip lies at −15 / 16 of it.
    /// </summary>
    public static Vector2[] Heart(float radius, int points = 20) =>
        Sample(
            points,
            t =>
            {
                var x = 16 * MathF.Pow(float.SinPi(2 * t), 3);
                var y = 13 * float.CosPi(2 * t) - 5 * float.CosPi(4 * t) - 2 * float.CosPi(6 * t) - float.CosPi(8 * t);
                return new Vector2(x, y + 2) * (radius / 16);
            }
        );

    /// <summary>Cuts the corners of an outline; each pass doubles its points.</summary>
    public static Vector2[] Rounded(Vector2[] points, int passes = 1)
    {
        // Without passes the caller gets its own array back, not a copy. Passes must not be
        // negative, as only 0 ends the recursion.
        if (passes == 0)
            return points;
        // Each edge is replaced by its quarter points: (0, 0) to (4, 0) leaves (1, 0) and (3, 0),
        // and the old corners vanish.
        var cut = points.SelectMany(
            (p, i) => (Vector2[])[Vector2.Lerp(p, At(points, i + 1), 0.25f), Vector2.Lerp(p, At(points, i + 1), 0.75f)]
        );
        return Rounded([.. cut], passes - 1);
    }

    internal static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // Works on a copy, so reversing leaves the caller's list alone.
        Vector2[] points = [.. outline];
        // The sum is twice the signed area. The unit square (0, 0), (0, 1), (1, 1), (1, 0) gives
        // −2 and is reversed.
        if (points.Select((p, i) => Cross(p, At(points, i + 1))).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    internal static Vector2 EdgeNormal(Vector2[] points, int edge)
    {
        var along = At(points, edge + 1) - At(points, edge);
        // A quarter turn to the right points outwards: a bottom edge along +x gives (0, −1).
        // Coincident points give zero instead of NaN.
        return along == Vector2.Zero ? along : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
        [
            .. points.Select(
                (point, i) =>
                {
                    var (before, after) = (EdgeNormal(points, i - 1), EdgeNormal(points, i));
                    // Moves both edges in by the distance: a square corner shifts by it in x and
                    // in y. The floor of 0.4 keeps sharp tips from shooting far inwards; at a dot
                    // product of −0.9 the shift is about 1.1 distances, not 4.5.
                    return point - (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
                }
            ),
        ];

    /// <summary>Clips ears off an anticlockwise outline until nothing is left.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            // With no ear found this falls back to 0 and clips that corner anyway, so the loop
            // still ends, after n − 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
            // An ear turns left and has no other remaining point in or on it. Points that coincide
            // with a corner are skipped, or a doubled point would block its own ear.
            return Cross(b - a, c - b) > 0
                && !left.Select(i => points[i])
                    .Any(p =>
                        p != a
                        && p != b
                        && p != c
                        && Cross(b - a, p - a) >= 0
                        && Cross(c - b, p - b) >= 0
                        && Cross(a - c, p - c) >= 0
                    );
        }
    }

    /// <summary>
    /// t stops short of 1, where a closed curve would repeat its first point.
    /// </summary>
    private static Vector2[] Sample(int points, Func<float, Vector2> point) =>
        [.. Enumerable.Range(0, points).Select(i => point((float)i / points))];

    /// <summary>
    /// Wraps one turn below zero at most, so i must be at least −points.Length.
    /// </summary>
    private static Vector2 At(Vector2[] points, int i) => points[(i + points.Length) % points.Length];

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
