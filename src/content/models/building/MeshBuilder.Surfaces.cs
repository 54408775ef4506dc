/*
 * Turns formulas and flat outlines into triangles in the builder's shared vertex and index lists.
 * Sheets, tubes and cushions all go through one grid routine, Surface, which samples a callback
 * row by row and leaves the normals to Smooth. Extrude writes its own walls and caps with their
 * normals already set. Both paths call BeginShape once before adding vertices, so calls chained
 * after them act on the whole new shape and nothing earlier.
 */
namespace PlaitQuest.Content;

// Free-form shapes: sheets, tubes and extruded outlines.
public sealed partial class MeshBuilder
{
    /// <summary>A flat rectangle that faces −z, as a sign faces the runner.</summary>
    public MeshBuilder Quad(Color color, float width, float height) =>
        Surface(color, 1, 1, (u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0));

    /// <summary>A smooth sheet over u and v in [0, 1]. Seen from its front, u runs to the right and v upwards.</summary>
    public MeshBuilder Surface(Color color, int columns, int rows, Func<float, float, Vector3> point)
    {
        // Columns and rows must be at least 1, as both are divisors below. A closed shape gets its
        // seam twice, at u = 0 and u = 1.
        BeginShape();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var uv = new Vector2((float)column / columns, (float)row / rows);
                AddVertex(color, point(uv.X, uv.Y), uv: uv);
            }
            // A row can only be joined to the one before it once complete. With 4 columns, row 2
            // joins the vertices from offset 5 to those from offset 10.
            if (row > 0)
                Stitch(firstVertex + (row - 1) * (columns + 1), firstVertex + row * (columns + 1), columns);
        }
        return Smooth();
    }

    /// <summary>A hose of even thickness that curves through the points.</summary>
    public MeshBuilder Tube(Color color, float radius, params Vector3[] points) =>
        Tube(
            color,
            Spline.Through(points),
            _ => radius,
            points.Length == 2 ? 1 : (points.Length - 1) * Math.Max(2, Sides / 3)
        );

    /// <summary>
    /// A closed tube along a path over [0, 1]. Below 1, <paramref name="flatness"/> squashes it into a ribbon whose
    /// broad side starts out towards <paramref name="facing"/>.
    /// </summary>
    public MeshBuilder Tube(
        Color color,
        Func<float, Vector3> path,
        Func<float, float> radius,
        int steps = 12,
        float flatness = 1,
        Vector3? facing = null
    )
    {
        var frames = new (Vector3 Centre, Vector3 Along, Vector3 Wide, Vector3 Thin)[steps + 1];
        // Slightly off the z axis, so that a path straight along z still leaves a usable direction
        // once the part along the path is removed.
        var thin = facing ?? new Vector3(0.01f, 0.02f, 1);
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var along = Unit(path(MathF.Min(1, t + 0.005f)) - path(MathF.Max(0, t - 0.005f)));
            // Carries the previous ring's direction on and squares it to the path again, so
            // neighbouring rings line up without a sudden twist.
            thin = Unit(thin - along * Vector3.Dot(thin, along));
            var size = MathF.Max(0, radius(t));
            frames[i] = (path(t), along * size, Vector3.Cross(along, thin) * size, thin * size * flatness);
        }
        return Surface(
            color,
            Sides,
            steps + 2,
            (u, v) =>
            {
                // Rounding recovers the whole row from its fraction. With 12 steps it runs from −1
                // to 13: 0 to 12 are rings, and the outer two close the ends at a point half a
                // radius, times flatness, beyond the last ring.
                var row = (int)MathF.Round(v * (steps + 2)) - 1;
                var frame = frames[Math.Clamp(row, 0, steps)];
                if (row < 0 || row > steps)
                    return frame.Centre + frame.Along * (Math.Sign(row) * 0.5f * flatness);
                var (sin, cos) = float.SinCosPi(2 * u);
                return frame.Centre + frame.Wide * cos + frame.Thin * sin;
            }
        );
    }

    public MeshBuilder Star(Color color, float radius, float depth, int points = 5) =>
        Puff(color, Outline.Star(radius, radius * 0.5f, points), depth);

    /// <summary>
    /// The count is made even so that a sample lands exactly on the lower tip, at half a turn: 15
    /// sides give 20 points.
    /// </summary>
    public MeshBuilder Heart(Color color, float radius, float depth) =>
        Puff(color, Outline.Heart(radius, Sides + Sides % 2 + 4), depth);

    /// <summary>Inflates an outline in the xy plane like a cushion. All of it must be in sight of the origin.</summary>
    public MeshBuilder Puff(Color color, IReadOnlyList<Vector2> outline, float depth)
    {
        var points = Outline.Anticlockwise(outline);
        return Surface(
            color,
            points.Length,
            Sides >= 16 ? 6 : 4,
            (u, v) =>
            {
                // The last column wraps to the first point, which closes the cushion.
                var point = points[(int)MathF.Round(u * points.Length) % points.Length];
                // Over v the outline grows from a point at +depth / 2 to full size at z = 0, then
                // shrinks to a point at −depth / 2.
                var (sin, cos) = float.SinCosPi(v);
                return new Vector3(point * sin, cos * depth / 2);
            }
        );
    }

    /// <summary>Gives an outline in the xy plane a depth along z, with bevelled rims.</summary>
    public MeshBuilder Extrude(Color color, IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var points = Outline.Anticlockwise(outline);
        var face = Outline.Inset(points, bevel);
        // A bevel above depth / 2 would make rim negative and swap the two rims.
        var (front, rim) = (depth / 2, depth / 2 - bevel);
        BeginShape();
        for (var i = 0; i < points.Length; i++)
        {
            var next = (i + 1) % points.Length;
            // Each edge owns its vertices, so the two walls at a corner can have different normals
            // there.
            var (start, end) = (WallNormal(i, i - 1), WallNormal(i, i + 1));
            var first = vertices.Count;
            AddPair(face, front, bevel > 0);
            if (bevel > 0)
            {
                AddPair(points, rim, false);
                AddPair(points, -rim, false);
            }
            AddPair(face, -front, bevel > 0);
            // Joins the pairs from front to back: three strips with a bevel, one without.
            for (var row = first; row < vertices.Count - 2; row += 2)
                Stitch(row, row + 2, 1);

            void AddPair(Vector2[] ring, float z, bool onFace)
            {
                var flat = new Vector3(0, 0, MathF.Sign(z));
                AddVertex(color, new Vector3(ring[i], z), onFace ? flat : start);
                AddVertex(color, new Vector3(ring[next], z), onFace ? flat : end);
            }
        }
        // Inset keeps the number and order of points, so these indices fit the face too.
        var triangles = Outline.Triangulate(points);
        foreach (var side in (int[])[1, -1])
        {
            var first = vertices.Count;
            foreach (var point in face)
                AddVertex(color, new Vector3(point, front * side), new Vector3(0, 0, side), point);
            // Seen from +z the anticlockwise outline runs clockwise, as a front face must; the −z
            // cap swaps two corners to do the same.
            foreach (var (a, b, c) in triangles)
                AddTriangle(first + a, first + (side > 0 ? b : c), first + (side > 0 ? c : b));
        }
        return this;

        Vector3 WallNormal(int edge, int neighbour)
        {
            var (own, other) = (Outline.EdgeNormal(points, edge), Outline.EdgeNormal(points, neighbour));
            // Blends the normals of two edges that meet gently; a sharper corner keeps its own and
            // shows a crease.
            return Unit(new Vector3(Vector2.Dot(own, other) < CreaseCosine ? own : own + other, 0));
        }
    }
}
