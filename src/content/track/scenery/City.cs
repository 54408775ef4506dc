/*
 * Models towers and clouds, and supplies the windowed wall that the sights in Lands share. A wall
 * gets its colour from the mesh and its windows from the repeating texture of Masonry, so the
 * texture coordinates decide where windows appear. Walls lays those coordinates out, and Plain
 * sets them to zero, a corner of the picture where there is only wall. Random choices come from a
 * seeded or passed generator, so the order of the draws is part of the result.
 */
namespace PlaitQuest.Content;

/// <summary>The pastel towers and the clouds that the track floats over.</summary>
public static class City
{
    /// <summary>How far down walls go; the mist hides their feet.</summary>
    public const float Depth = 150;

    private static readonly Color[] Pastels = TrackLook.Colors(
        "#FF86C2",
        "#B48CFF",
        "#5CC8FF",
        "#5FE3C0",
        "#FFDB70",
        "#FF9E85"
    );

    /// <summary>White but for one window, so that it repeats over a wall of any colour.</summary>
    public static readonly Sprite Windows = Window("Windows", wall: "#FFFFFF", pane: "#A394F5");
    public static readonly Sprite LitWindows = Window("LitWindows", wall: "#5B3FA0", pane: "#FFD95C");

    public static readonly Material Masonry = new("Masonry") { Texture = Windows, Rim = 0.12f };
    public static readonly Material Clouds = new("Clouds") { Emission = new(0.2f, 0.17f, 0.1f), Rim = 0.3f };

    /// <summary>
    /// Both work on the last shape or group, so Plain has to come before Walls in a chain, or it
    /// would wipe the windows. Walls fits one window to each side of the builder and one row to 3.6
    /// units of height, counted down from the top.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        /// <summary>Keeps the windows of <see cref="Masonry"/> off the last shape.</summary>
        public MeshBuilder Plain() => mesh.Edit(v => v with { Uv = default });

        /// <summary>A round wall with windows, from a height down into the mist.</summary>
        public MeshBuilder Walls(Color color, float radius, float top) =>
            mesh.Lathe(color, (radius, -Depth), (radius, top))
                .Edit(v => v with { Uv = new(v.Uv.X * mesh.Sides, (v.Position.Y - top) / 3.6f - 0.8f) });
    }

    public static Mesh CloudBank(int seed)
    {
        var chance = new Random(seed);
        var mesh = new MeshBuilder(10);
        for (var i = 0; i < 4; i++)
        {
            // Alternates left and right, -1, 1, -1, 1, while z steps through -45, -15, 15 and 45
            // before its jitter, which spreads the four clouds over a block.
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
                .Scale(0.7f + 0.4f * chance.NextSingle())
                .At(
                    side * chance.Next(19, 30),
                    chance.Next(-8, -4),
                    (i - 1.5f) * Lands.BlockLength / 4 + chance.Next(-8, 8)
                );
        }
        return mesh.Build("Clouds");
    }

    /// <summary>A round or softly square tower whose summit is at the origin.</summary>
    public static MeshBuilder Tower(MeshBuilder mesh, Random chance, float radius)
    {
        var paint = chance.Next(Pastels.Length);
        // The roof is one or two colours further on, so it differs from the wall: from the last,
        // 5, a step of 2 wraps round to 1.
        var (wall, roof) = (Pastels[paint], Pastels[(paint + 1 + chance.Next(2)) % Pastels.Length].Darker(0.06f));
        var (squareness, cap) = (chance.Next(2) * 0.8f, chance.Next(3));
        (float, float Y)[] crown = cap switch
        {
            0 => [(0.85f, 0.15f), (0.72f, 0.55f), (0.4f, 0.85f), (0, 0.95f)],
            1 => [(0.95f, 0.15f), (0.35f, 0.7f), (0, 1.5f)],
            _ => [(0.6f, 0.15f), (0.6f, 0.6f), (0.5f, 0.7f), (0, 0.7f)],
        };
        // The crown is drawn for a radius of 1 and scaled, but the walls are added after that, as
        // they take real sizes. Squaring comes last so that wall and roof keep the same plan. The
        // final move brings the summit to the origin: a pointed cap of 1.5 at radius 5 lowers the
        // tower by 7.5.
        return mesh.Detail(12)
            .Group(tower =>
                tower
                    .Group(top =>
                        top.Lathe(Color.White, (1.1f, -0.08f), (1.1f, 0.15f), (0.5f, 0.16f)).Lathe(roof, crown)
                    )
                    .Scale(radius)
                    .Plain()
                    .Walls(wall, radius, top: 0)
            )
            .Edit(v => v with { Position = Squared(v.Position, squareness) })
            .At(0, -crown[^1].Y * radius, 0);
    }

    private static Sprite Window(string name, string wall, string pane) =>
        Sprite.FromSvg(
            name,
            () =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><rect width="64" height="64" fill="{wall}"/><path d="M19 50V27a13 13 0 0 1 26 0v23z" fill="{pane}"/></svg>""",
            new(64)
        );

    private static Vector3 Squared(Vector3 point, float amount)
    {
        var (round, square) = (float.Hypot(point.X, point.Z), Math.Max(Math.Abs(point.X), Math.Abs(point.Z)));
        // The ratio is 1 on the axes and 1.41 on the diagonals, so corners move out and the
        // middles of the sides stay. With 0.8, the point (3, 3) is pushed by 1.33 to about (4, 4).
        // A point on the axis has no direction and would divide by zero.
        var push = square == 0 ? 1 : Maths.Lerp(1, round / square, amount);
        return new(point.X * push, point.Y, point.Z * push);
    }
}
