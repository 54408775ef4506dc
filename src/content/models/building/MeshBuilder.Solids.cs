/*
 * Builds closed and open solids around the origin and appends each as the newest shape, so that
 * chained edits such as Scale or Smooth act on it. Box lays out its six faces as vertex grids
 * itself; the round solids all hand a profile of radius and height pairs to Lathe, often made by
 * Arc. Rod and Capsule build upright first and are then laid between their end points by Between.
 * Sides sets how finely curves are divided.
 */
namespace PlaitQuest.Content;

// Boxes, and shapes turned on a lathe about y.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// About the cosine of 53 degrees. A plain cylinder's base meets its side at 90 degrees, cosine
    /// 0, and creases; the steps of a bevel turn by at most 44 degrees, cosine 0.72, and shade
    /// smoothly.
    /// </summary>
    private const float CreaseCosine = 0.6f;

    /// <summary>A box with its edges rounded by the given radius: 12 triangles when sharp, else 108 or more.</summary>
    public MeshBuilder Box(Color color, float width, float height, float depth, float round = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        // A radius beyond the smallest half extent would turn the inner box of corner centres
        // inside out.
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var steps = round > 0 ? Math.Max(1, Sides / 12) : 0;
        // Each side of a face has its rounding strips, with one flat cell between them. One step
        // gives 3 by 3 cells, so 6 * 9 * 2 = 108 triangles.
        var cells = 2 * steps + 1;
        BeginShape();
        foreach (
            var normal in (Vector3[])
                [new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1)]
        )
        {
            var up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(normal, up);
            var first = vertices.Count;
            for (var row = 0; row <= cells; row++)
            {
                for (var column = 0; column <= cells; column++)
                {
                    var (across, along) = (Edge(column), Edge(row));
                    var outward = Unit(normal + right * across.Lean + up * along.Lean);
                    // The centre of the rounding: a corner of the box shrunk by the radius, from
                    // which the vertex is pushed outward.
                    var corner = (normal + right * across.Side + up * along.Side) * (half - new Vector3(round));
                    var position = corner + outward * round;
                    var uv = new Vector2(Vector3.Dot(position / half, right), Vector3.Dot(position / half, up));
                    AddVertex(color, position, outward, (uv + Vector2.One) / 2);
                }
                if (row > 0)
                    Stitch(first + (row - 1) * (cells + 1), first + row * (cells + 1), cells);
            }
        }
        return this;

        (float Side, float Lean) Edge(int line)
        {
            // Lines steps and steps + 1 bound the flat cell with no lean. The outermost lines lean
            // by 1, which is 45 degrees, where the neighbouring face takes over.
            var (side, step) = line <= steps ? (-1, steps - line) : (1, line - steps - 1);
            return (side, steps == 0 ? 0 : side * MathF.Tan(MathF.PI / 4 * step / steps));
        }
    }

    /// <summary>
    /// Normals are taken straight from the positions, because with few steps Lathe would crease the
    /// profile.
    /// </summary>
    public MeshBuilder Sphere(Color color, float radius) =>
        Lathe(color, [.. Arc(0, radius, -90, 90, Math.Max(3, Sides / 2))])
            .Edit(v => v with { Normal = Unit(v.Position) });

    public MeshBuilder Ellipsoid(Color color, float radiusX, float radiusY, float radiusZ) =>
        Sphere(color, 1).Scale(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a sphere, open below.</summary>
    public MeshBuilder Dome(Color color, float radius) =>
        Lathe(color, [.. Arc(0, radius, 0, 90, Math.Max(2, Sides / 4))]);

    public MeshBuilder Cylinder(Color color, float radius, float height, float bevel = 0)
    {
        // A bevel as large as the radius, or half the height, makes neighbouring points coincide;
        // Lathe drops the repeats.
        var (top, inner, cut) = (height / 2, radius - bevel, bevel * 0.3f);
        return bevel <= 0
            ? Cone(color, radius, height, radius)
            : Lathe(
                color,
                (0, -top),
                (inner, -top),
                (radius - cut, cut - top),
                (radius, bevel - top),
                (radius, top - bevel),
                (radius - cut, top - cut),
                (inner, top),
                (0, top)
            );
    }

    public MeshBuilder Cone(Color color, float radius, float height, float topRadius = 0) =>
        Lathe(color, (0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2));

    /// <summary>A cylinder from one point to another.</summary>
    public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, float radius) =>
        Cylinder(color, radius, Vector3.Distance(from, to)).Between(from, to);

    /// <summary>A rod with round ends; the second end may have its own radius.</summary>
    public MeshBuilder Capsule(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        // The points are the centres of the round ends, so the capsule reaches beyond each by that
        // end's radius.
        var (half, steps) = (Vector3.Distance(from, to) / 2, Math.Max(2, Sides / 4));
        return Lathe(color, [.. Arc(-half, radius, -90, 0, steps), .. Arc(half, endRadius ?? radius, 0, 90, steps)])
            .Between(from, to);
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its wire.</summary>
    public MeshBuilder Torus(Color color, float radius, float thickness) =>
        Lathe(color, [.. Arc(0, thickness, -180, 180, Math.Max(4, Sides / 2)).Select(p => (radius + p.Radius, p.Y))])
            .Smooth();

    /// <summary>Spins a profile, listed from bottom to top, about y. Sharp corners of the profile stay sharp.</summary>
    public MeshBuilder Lathe(Color color, params (float Radius, float Y)[] profile)
    {
        // A repeated point would make a segment of no length, which has no facing to compare for a
        // crease. At least two distinct points must remain.
        var points = profile
            .Where((p, i) => i == 0 || p != profile[i - 1])
            .Select(p => new Vector2(p.Radius, p.Y))
            .ToArray();
        BeginShape();
        var lower = AddCircle(0, Facing(0));
        for (var i = 1; i < points.Length; i++)
        {
            // The last point has no segment after it, so it compares the final one with itself and
            // never creases.
            var (before, after) = (Facing(i - 1), Facing(Math.Min(i, points.Length - 2)));
            var sharp = Vector2.Dot(Vector2.Normalize(before), Vector2.Normalize(after)) < CreaseCosine;
            var upper = AddCircle(i, sharp ? before : before + after);
            Stitch(lower, upper, Sides);
            // At a crease a second circle in the same place carries the next face's normals.
            lower = sharp ? AddCircle(i, after) : upper;
        }
        return this;

        // Not of unit length: a long face outweighs the bevel beside it and so stays flat.
        Vector2 Facing(int i) => new(points[i + 1].Y - points[i].Y, points[i].X - points[i + 1].X);

        int AddCircle(int i, Vector2 normal)
        {
            // One vertex more than Sides closes the circle: the last repeats the first position
            // exactly, but with u at 1 instead of 0.
            for (var side = 0; side <= Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % Sides) / Sides);
                var position = new Vector3(points[i].X * cos, points[i].Y, points[i].X * sin);
                var uv = new Vector2((float)side / Sides, (float)i / (points.Length - 1));
                AddVertex(color, position, Unit(new Vector3(normal.X * cos, normal.Y, normal.X * sin)), uv);
            }
            return vertices.Count - Sides - 1;
        }
    }

    /// <summary>Turns a shape that stands along y to lie between two points.</summary>
    private MeshBuilder Between(Vector3 from, Vector3 to) =>
        Turn(Quaternion.FromTo(Vector3.UnitY, Unit(to - from))).At((from + to) / 2);

    /// <summary>
    /// Angles are in degrees, from the outward direction up: -90 is the bottom pole, 0 the equator.
    /// Both ends are included, giving steps + 1 points.
    /// </summary>
    private static IEnumerable<(float Radius, float Y)> Arc(float y, float radius, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => float.SinCosPi((from + (to - from) * i / steps) / 180))
            .Select(angle => (radius * angle.CosPi, y + radius * angle.SinPi));
}
