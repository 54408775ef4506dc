namespace PlaitQuest.Content;

/// <summary>The pastel towers and the clouds that the track floats over.</summary>
public static class City
{
    public const float BlockLength = 120;

    private const float TowerDepth = 150;

    private static readonly Color[] Pastels = TrackLook.Colors(
        "#FFB3D6",
        "#C5AEFF",
        "#9ED8FF",
        "#A5EED8",
        "#FFD9B8",
        "#FFC0B0"
    );

    /// <summary>White but for one window, so that it repeats over a wall of any colour.</summary>
    public static readonly Sprite Windows = Sprite.FromSvg(
        "Windows",
        () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><rect width="64" height="64" fill="#fff"/><rect x="17" y="14" width="30" height="36" rx="10" fill="#B9B4F0"/></svg>""",
        new(64)
    );

    public static readonly Material Walls = new("CityWalls")
    {
        Texture = Windows,
        Rim = 0.15f,
        Emission = new(0.07f, 0.06f, 0.02f),
    };
    public static readonly Material Clouds = new("Clouds") { Emission = new(0.16f, 0.14f, 0.1f), Rim = 0.3f };

    /// <summary>Towers on both sides. The middle stays clear, for the camera to go down the finish tower.</summary>
    public static Mesh Towers(int seed)
    {
        var chance = new Random(seed);
        var mesh = new MeshBuilder();
        foreach (var side in (float[])[-1, 1])
        foreach (var (x, top) in ((float, float)[])[(21, -26), (39, -15)])
        {
            for (var z = chance.Next(0, 12); z < BlockLength - 10; z += chance.Next(24, 36))
                Tower(mesh, chance, radius: 4.5f + 2.5f * chance.NextSingle())
                    .At(side * (x + chance.Next(0, 6)), top + chance.Next(-14, 6), z - BlockLength / 2);
        }
        return mesh.Build("Towers");
    }

    public static Mesh CloudBank(int seed)
    {
        var chance = new Random(seed);
        var mesh = new MeshBuilder(10);
        for (var i = 0; i < 4; i++)
        {
            var side = i % 2 * 2 - 1;
            mesh.Group(cloud =>
                    cloud
                        .Ellipsoid(Color.White, 3.6f, 2.7f, 3)
                        .At(0, 0.8f, 0)
                        .Ellipsoid(Color.White, 2.9f, 1.9f, 2.5f)
                        .At(3.7f, 0, -0.4f)
                        .Ellipsoid(Color.White, 3.1f, 1.7f, 2.6f)
                        .At(-3.6f, -0.2f, -0.6f)
                )
                .Scale(0.8f + 0.5f * chance.NextSingle())
                .At(
                    side * chance.Next(19, 30),
                    chance.Next(-18, -6),
                    (i - 1.5f) * BlockLength / 4 + chance.Next(-8, 8)
                );
        }
        return mesh.Build("Clouds");
    }

    /// <summary>A round or softly square tower whose roof is at the origin.</summary>
    public static MeshBuilder Tower(MeshBuilder mesh, Random chance, float radius)
    {
        var (wall, roof) = (Pastels[chance.Next(Pastels.Length)], Pastels[chance.Next(Pastels.Length)].Darker(0.06f));
        var (squareness, cap) = (chance.Next(2) * 0.8f, chance.Next(3));
        (float, float)[] crown = cap switch
        {
            0 => [(0.85f, 0.15f), (0.72f, 0.55f), (0.4f, 0.85f), (0, 0.95f)],
            1 => [(0.95f, 0.15f), (0.35f, 0.7f), (0, 1.5f)],
            _ => [(0.6f, 0.15f), (0.6f, 0.6f), (0.5f, 0.7f), (0, 0.7f)],
        };
        return mesh.Detail(12)
            .Group(tower =>
                tower
                    .Group(top =>
                        top.Lathe(Color.White, (1, -0.12f), (1.1f, -0.05f), (1.1f, 0.15f), (0.5f, 0.16f))
                            .Lathe(roof, crown)
                    )
                    .Scale(radius)
                    .Edit(v => v with { Uv = default })
                    .Lathe(wall, (radius, -TowerDepth), (radius, 0))
                    .Edit(v => v with { Uv = new(v.Uv.X * 12, v.Position.Y / 3.6f - 0.8f) })
            )
            .Edit(v => v with { Position = Squared(v.Position, squareness) });
    }

    private static Vector3 Squared(Vector3 point, float amount)
    {
        var (round, square) = (float.Hypot(point.X, point.Z), Math.Max(Math.Abs(point.X), Math.Abs(point.Z)));
        var push = square == 0 ? 1 : Maths.Lerp(1, round / square, amount);
        return new(point.X * push, point.Y, point.Z * push);
    }
}
