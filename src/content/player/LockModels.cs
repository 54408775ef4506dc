namespace PlaitQuest.Content;

/// <summary>The meshes of the hair pick-up: a full S-shaped lock that gathers into one curl, and its bow.</summary>
public static class LockModels
{
    private static readonly Func<float, Vector3> Spine = Spline.Through(
        new Vector3(0.1f, 1.55f, 0),
        new(-0.2f, 0.95f, 0),
        new(-0.3f, 0.25f, 0),
        new(0.12f, -0.4f, 0),
        new(0.38f, -1, 0),
        new(0.05f, -1.5f, 0),
        new(-0.62f, -1.35f, 0)
    );

    private static readonly Func<float, float> Width = Spline.Through(0.18f, 0.48f, 0.62f, 0.57f, 0.43f, 0.25f, 0.01f);

    public static readonly Mesh Lock = Solid(strands: 3, steps: 11);
    public static readonly Mesh LightLock = Solid(strands: 3, steps: 7);
    public static readonly Mesh Picture = Flat(Color.White, edge: 0).Build("FlatLock");
    public static readonly Mesh PictureEdge = Flat(Color.White, edge: 0.09f).Build("FlatLockEdge");

    private static readonly Vector2[] Loop = Outline.Of(
        (-0.42f, 0),
        (0.2f, 0.4f),
        (0.38f, 0.2f),
        (0.38f, -0.16f),
        (0.2f, -0.32f)
    );

    public static readonly Mesh Ribbon = new MeshBuilder(6)
        .Group(loop =>
            loop.Extrude(Color.Hex("#B91F72"), Outline.Inset(Outline.Anticlockwise(Loop), -0.07f), 0.05f)
                .Extrude(Color.Hex("#FFF0F8"), Loop, 0.16f)
        )
        .At(0.42f, 0, 0)
        .Mirror()
        .Sphere(Color.Hex("#F5439B"), 0.2f)
        .All()
        .Scale(0.85f)
        .Turn(15, 0, -14)
        .At(Spine(0.03f) + new Vector3(0, 0, -0.25f))
        .Build("Ribbon");

    /// <summary>A point across the lock, from −1 at one edge to 1 at the other.</summary>
    private static Vector3 Across(float t, float place, float edge = 0)
    {
        var along = (Spine(t + 0.01f) - Spine(t - 0.01f)).Normalized;
        return Spine(t) + new Vector3(-along.Y, along.X, 0) * place * (Width(t) + edge) + along * edge * (2 * t - 1);
    }

    private static Mesh Solid(int strands, int steps)
    {
        // A dark backing draws its outline, and keeps a row of locks apart.
        var mesh = Flat(new(0.62f, 0.36f, 0.55f), edge: 0.11f, steps).At(0, 0, 0.1f).TwoSided().Detail(4);
        for (var i = 0; i < strands; i++)
        {
            var place = (2f * i + 1) / strands - 1;
            mesh.Tube(Color.White, t => Across(t, place), t => 1.15f * Width(t) / strands, steps)
                .Edit(v => v.Normal.Z < -0.5f ? v : v with { Color = new(1, 0.88f, 0.92f) });
        }
        // Every face leans to the sun, so that its colour never goes muddy in the shade.
        return mesh.All()
            .Edit(v => v with { Normal = (v.Normal + new Vector3(-0.3f, 0.75f, -0.8f)).Normalized })
            .Build("Lock");
    }

    private static MeshBuilder Flat(Color color, float edge, int steps = 14) =>
        new MeshBuilder().Surface(color, 1, steps, (u, v) => Across(v, 2 * u - 1, edge));
}
