namespace PlaitQuest.Content;

/// <summary>The torso or a right-hand limb: oval rings from bottom to top, and its place on the outfit's picture.</summary>
public sealed class BodyPart(
    ClothArea area,
    Func<Vector3, BoneWeight> weights,
    params (float Y, float X, float Z, float Width, float Depth)[] rings
)
{
    private bool IsLimb => rings[0].X != 0;

    /// <summary>The point on the skin, or above it, at a height and at degrees from the front towards her right.</summary>
    public Vector3 At(float y, float degrees, float lift = 0)
    {
        var i = Math.Clamp(Array.FindLastIndex(rings, ring => ring.Y <= y), 0, rings.Length - 2);
        var (low, high, t) = (rings[i], rings[i + 1], Maths.InverseLerp(rings[i].Y, rings[i + 1].Y, y));
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector3(
            Maths.Lerp(low.X, high.X, t) + sin * MathF.Max(0, Maths.Lerp(low.Width, high.Width, t) + lift),
            y,
            Maths.Lerp(low.Z, high.Z, t) + cos * MathF.Max(0, Maths.Lerp(low.Depth, high.Depth, t) + lift)
        );
    }

    /// <summary>Adds the part itself; a limb comes with its twin.</summary>
    public void AddTo(MeshBuilder mesh) => Loft(mesh, [.. rings.Select(ring => (ring.Y, 0f))]);

    /// <summary>Adds a layer that stands off the skin by a lift that varies from its hem (0) to its top (1).</summary>
    public void AddShell(MeshBuilder mesh, float hem, float top, Func<float, float> lift, int rows = 0)
    {
        var heights =
            rows > 0
                ? Enumerable.Range(0, rows + 1).Select(i => Maths.Lerp(hem, top, (float)i / rows))
                : rings.Select(ring => ring.Y).Where(y => y > hem + 0.03f && y < top - 0.03f).Prepend(hem).Append(top);
        Loft(
            mesh,
            [
                (hem + 0.02f, -0.01f),
                .. heights.Select(y => (y, lift(Maths.InverseLerp(hem, top, y)))),
                (top + 0.005f, -0.01f),
            ]
        );
    }

    private void Loft(MeshBuilder mesh, (float Y, float Lift)[] rows)
    {
        var columns = IsLimb ? mesh.Sides * 3 / 4 : mesh.Sides * 5 / 4;
        mesh.Surface(Color.White, columns, rows.Length - 1, (u, v) => At(Row(v).Y, 180 - 360 * u, Row(v).Lift))
            .Edit(vertex => vertex with { Uv = area.Uv(vertex.Uv.X, vertex.Position.Y) });
        // A wide trouser leg must keep to its own side, or the other leg's bones would carry half of it.
        if (IsLimb)
            mesh.Edit(vertex => vertex with { Position = vertex.Position.WithX(MathF.Max(vertex.Position.X, 0.005f)) })
                .Mirror();
        mesh.Bind(weights);

        (float Y, float Lift) Row(float v) => rows[(int)MathF.Round(v * (rows.Length - 1))];
    }
}
