namespace PlaitQuest.Content;

/// <summary>The meshes of the road, with their top at the origin. All their colour comes from a <see cref="RoadPaint"/>.</summary>
public static class RoadSlab
{
    private static readonly Dictionary<(int, float, float), Mesh> Made = [];

    public static Mesh Of(int lanes, float length, float rise = 0)
    {
        if (!Made.TryGetValue((lanes, length, rise), out var mesh))
            Made[(lanes, length, rise)] = mesh = Model(lanes, length, rise);
        return mesh;
    }

    /// <summary>Gives the last shape the kerb's stripes, the underside's colour or the bare deck's.</summary>
    public static MeshBuilder PaintedFrom(this MeshBuilder mesh, float u) =>
        mesh.Edit(v => v with { Uv = new(u, v.Position.Z / RoadPaint.RepeatLength) });

    private static Mesh Model(int lanes, float length, float rise)
    {
        var half = lanes * Roads.Lane / 2;
        var kerb = Outline.Of(
            (-0.42f, 0),
            (-0.26f, 0.26f),
            (0.26f, 0.26f),
            (0.46f, 0),
            (0.46f, -0.6f),
            (0.2f, -0.9f),
            (-0.42f, -0.9f)
        );
        return new MeshBuilder()
            .Quad(Color.White, Roads.Lane, length)
            .Turn(90, 0, 0)
            .Edit(v =>
                v with
                {
                    Uv = new(
                        Maths.Lerp(RoadPaint.LaneStartU, RoadPaint.LaneEndU, v.Uv.X),
                        v.Uv.Y * length / RoadPaint.RepeatLength
                    ),
                }
            )
            .At(Roads.Lane / 2 - half, 0, 0)
            .Row(lanes, new(Roads.Lane, 0, 0))
            .Extrude(Color.White, kerb, length)
            .At(half, 0, 0)
            .PaintedFrom(RoadPaint.KerbU)
            .Mirror()
            // A lip at each end: a joint between two pieces, and a bright brink where there is a gap.
            .Box(Color.White, 2 * half, 0.34f, 0.2f)
            .At(0, -0.15f, 0.08f - length / 2)
            .Row(2, new(0, 0, length - 0.16f))
            .Edit(v => v with { Uv = new(RoadPaint.KerbU, 0.875f) })
            // The ends alone: nobody sees a road from below, and a hidden top would be painted twice.
            .Extrude(
                Color.White,
                Outline.Mirrored((0, -0.02f), (half, -0.02f), (half, -0.9f), (half - 0.9f, -1.8f), (0, -1.8f)),
                0.1f
            )
            .At(0, 0, 0.04f - length / 2)
            .Row(2, new(0, 0, length - 0.08f))
            .PaintedFrom(RoadPaint.UndersideU)
            .Extrude(
                Color.White,
                Outline.Of((half - 0.9f, -0.7f), (half, -0.7f), (half, -0.9f), (half - 0.9f, -1.8f)),
                length
            )
            .PaintedFrom(RoadPaint.UndersideU)
            .Mirror()
            .All()
            .Transform(Matrix4x4.Identity with { M32 = rise / length })
            .Build("Road");
    }
}
