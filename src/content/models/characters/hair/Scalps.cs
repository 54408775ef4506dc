/*
 * Builds the layer of hair that covers the head, one mesh for each haircut id. Of returns the
 * cached mesh, or has Model lay the bare cap, run the cut's method from the table over it and hand
 * back the whole for a last change of texture coordinates. The cuts add locks through places in
 * degrees, which Skull turns into points, and mirror what is alike on both sides. A finished mesh
 * stays in the cache and is shared by whoever asks for that id.
 */
namespace PlaitQuest.Content;

/// <summary>The hair that lies on the head, under the strands. Modelled in greys, to be dyed by its material.</summary>
public static class Scalps
{
    /// <summary>
    /// These ids are indexes into Cuts, so a number and its row must change together. Ids 4 and 5
    /// share a method and differ in detail, 16 against 10.
    /// </summary>
    public const int SideParting = 0;
    public const int Waves = 1;
    public const int Fringe = 2;
    public const int Quiff = 3;
    public const int PonyTail = 4;
    public const int LightPonyTail = 5;
    public const int Bunches = 6;
    public const int LightBunches = 7;
    public const int Buns = 8;
    public const int Progressive = 9;

    // Low enough for the tails to come out under a hat.
    public static readonly Vector3 PonyTie = Skull.At(180, 17, 0.1f);
    public static readonly Vector3 BunchTie = Skull.At(108, 15, 0.1f);

    private static readonly Color Roots = new(0.83f, 0.77f, 0.81f);
    /// <summary>
    /// Height of the hair's edge in degrees, from 40 above the face, at 0, down to -62 at the nape,
    /// at 1.
    /// </summary>
    private static readonly Func<float, float> Hairline = Spline.Through(40f, 38, 26, -4, -26, -48, -58, -62);
    private static readonly Dictionary<int, Mesh> Made = [];

    private static readonly (int Detail, Action<MeshBuilder> Model)[] Cuts =
    [
        (16, AddSideParting),
        (16, AddWaves),
        (16, AddFringe),
        (16, AddQuiff),
        (16, AddPonyTail),
        (10, AddPonyTail),
        (16, AddBunches),
        (10, AddBunches),
        (16, AddBuns),
        (16, AddCrownPlait),
    ];

    public static int Count => Cuts.Length;

    public static Mesh Of(int id)
    {
        if (Made.TryGetValue(id, out var made))
            return made;
        var mesh = Model(id, Cuts[id].Detail);

        // The whole scalp takes the colour at the root of a strand's gradient.
        return Made[id] = mesh.Edit(vertex => vertex with { Uv = new Vector2(vertex.Uv.X, 0.02f) }).Build("Scalp");
    }

    public static MeshBuilder Model(int id, int detail)
    {
        var mesh = Cap(detail);
        Cuts[id].Model(mesh);
        return mesh.All();
    }

    /// <summary>The bare cap of hair, with no locks on it.</summary>
    public static MeshBuilder Cap(int detail) =>
        new MeshBuilder(detail)
            .Surface(
                Roots,
                detail * 2,
                detail / 2,
                (u, v) =>
                {
                    // Runs from 180 through 0 at the face to -180, so the seam lies at the back.
                    var round = 180 - 360 * u;
                    // The power crowds the rows towards the hairline: halfway along, v = 0.5 gives
                    // about 0.38 of the climb to the crown.
                    var up = Maths.Lerp(Hairline(MathF.Abs(round) / 180), 90, MathF.Pow(v, 1.4f));
                    // The first ring sinks below the skull's surface, so the cap's edge shows no
                    // gap.
                    return Skull.At(round, up, v == 0 ? -0.03f : 0.035f);
                }
            )
            .Edit(vertex =>
                vertex with
                {
                    Color = Color.Lerp(Roots, Color.White, 0.55f - 0.45f * float.CosPi(2 * detail * vertex.Uv.X)),
                }
            );

    private static void AddSideParting(MeshBuilder mesh)
    {
        Lock(mesh, 0.135f, 0.075f, (-24, 47), (6, 37), (40, 22), (64, -4), (68, -44));
        Lock(mesh, 0.16f, 0.095f, (-26, 58), (18, 54), (56, 34), (78, 0), (80, -62));
        Lock(mesh, 0.17f, 0.085f, (-40, 72), (45, 72), (84, 42), (97, 2), (98, -66));
        Lock(mesh, 0.12f, 0.08f, (-20, 47), (-40, 36), (-58, 16), (-68, -12), (-68, -50));
        Lock(mesh, 0.15f, 0.09f, (-22, 58), (-54, 48), (-74, 24), (-83, -8), (-82, -64));
        Lock(mesh, 0.16f, 0.08f, (-28, 74), (-80, 62), (-96, 34), (-100, 0), (-99, -66));
    }

    /// <summary>
    /// The first places lie at or just past the middle, -2 degrees, so that the mirrored halves
    /// meet without a bare parting.
    /// </summary>
    private static void AddWaves(MeshBuilder mesh) =>
        mesh.Group(half =>
            {
                Lock(half, 0.125f, 0.1f, (-2, 46), (24, 41), (44, 22), (66, 8), (66, -18), (80, -38), (70, -72));
                Lock(half, 0.16f, 0.14f, (-2, 58), (40, 56), (62, 34), (84, 16), (82, -12), (96, -36), (88, -80));
                Lock(half, 0.18f, 0.12f, (0, 76), (72, 68), (92, 44), (104, 16), (100, -14), (112, -60));
            })
            .Mirror();

    private static void AddFringe(MeshBuilder mesh)
    {
        // The locks fan out from the crown and end in a slight arch: 8 degrees up in the middle,
        // about 5.4 at 44 degrees round.
        foreach (var round in (float[])[-44, -22, 0, 22, 44])
            Lock(
                mesh,
                0.135f,
                0.08f,
                (round * 0.6f, 84),
                (round * 0.9f, 58),
                (round, 34),
                (round, 8 + MathF.Abs(round) * -0.06f)
            );
        mesh.Group(half =>
            {
                Lock(half, 0.14f, 0.09f, (50, 82), (64, 50), (70, 12), (70, -24), (66, -66));
                Lock(half, 0.17f, 0.085f, (85, 84), (92, 52), (94, 12), (94, -24), (92, -70));
            })
            .Mirror();
    }

    private static void AddQuiff(MeshBuilder mesh)
    {
        Lock(mesh, 0.14f, 0.11f, (-46, 46), (-16, 42), (18, 34), (50, 18));
        Lock(mesh, 0.17f, 0.15f, (-54, 56), (-10, 60), (40, 50), (74, 24));
        Lock(mesh, 0.18f, 0.11f, (-80, 64), (0, 82), (80, 58), (96, 14));
        Lock(mesh, 0.13f, 0.07f, (-42, 52), (-60, 36), (-74, 14), (-78, -14));
        Lock(mesh, 0.1f, 0.05f, (70, 44), (76, 20), (78, -16));
    }

    private static void AddPonyTail(MeshBuilder mesh)
    {
        Lock(mesh, 0.12f, 0.075f, (-20, 50), (10, 40), (42, 26), (66, 2), (70, -40));
        Lock(mesh, 0.085f, 0.07f, (-16, 48), (-42, 36), (-62, 14), (-70, -42));
        mesh.Group(half =>
            {
                // Gather draws a straight line to the tie and pushes each point out to a radius of
                // 0.48 to 0.54, since the line itself would cut through the head. A start must not
                // lie opposite the tie, where the line would pass through the centre and have no
                // direction.
                foreach (var start in ((float, float)[])[(8, 44), (44, 34), (84, 2), (120, -30), (160, -48)])
                    Gather(half, Skull.At(start.Item1, start.Item2), PonyTie);
            })
            .Mirror();
        // On the midline, so it stays outside the mirrored group; a bunch's knot belongs inside,
        // one for each side.
        Knot(mesh, PonyTie);
    }

    private static void AddBunches(MeshBuilder mesh) =>
        mesh.Group(half =>
            {
                Lock(half, 0.115f, 0.08f, (0, 62), (12, 42), (24, 24), (38, 8));
                Lock(half, 0.11f, 0.08f, (6, 64), (42, 42), (62, 14), (70, -42));
                foreach (
                    var start in ((float, float)[])[(8, 62), (175, 76), (178, 28), (172, -30), (118, -32), (72, 10)]
                )
                    Gather(half, Skull.At(start.Item1, start.Item2), BunchTie);
                Knot(half, BunchTie);
            })
            .Mirror();

    private static void AddBuns(MeshBuilder mesh)
    {
        AddFringe(mesh);
        // The bun is made at the origin and tilted there before it moves out to her right side.
        mesh.Detail(12)
            .Group(bun => bun.Sphere(Color.White, 0.18f).At(0, 0.06f, 0).Torus(Roots, 0.14f, 0.07f))
            .Turn(0, 0, -42)
            .At(Skull.At(100, 46, 0.14f))
            .Mirror();
    }

    private static void AddCrownPlait(MeshBuilder mesh)
    {
        AddWaves(mesh);
        // Thirteen links arch over the head from -78 to 78 degrees, 13 apart. Every other one
        // twists the opposite way, which reads as a plait, and the last turn tips the arch.
        mesh.Detail(8)
            .Ellipsoid(Color.White, 0.115f, 0.07f, 0.08f)
            .Copies(
                13,
                (link, i) =>
                    link.Turn(0, i % 2 == 0 ? 28 : -28, 0).At(0, 0.64f, 0).Turn(0, 0, (i - 6) * 13).Turn(14, 0, 0)
            );
    }

    /// <summary>A lock combed from the hairline to a tie.</summary>
    private static void Gather(MeshBuilder mesh, Vector3 from, Vector3 tie) =>
        Lock(mesh, 0.15f, t => Vector3.Lerp(from, tie, t).Normalized * (0.48f + 0.06f * Maths.SmoothRamp(0, 0.3f, t)));

    private static void Knot(MeshBuilder mesh, Vector3 tie) =>
        mesh.Group(knot => knot.Detail(12).Torus(new Color(0.5f, 0.36f, 0.55f), 0.13f, 0.06f))
            .Turn(Quaternion.FromTo(Vector3.Up, tie.Normalized))
            .At(tie);

    /// <summary>
    /// The curve runs through the degrees, not through points in space, and reaches its full lift a
    /// quarter of the way along.
    /// </summary>
    private static void Lock(MeshBuilder mesh, float width, float lift, params (float Round, float Up)[] places) =>
        Lock(mesh, width, Skull.Path(lift, places));

    private static void Lock(MeshBuilder mesh, float width, Func<float, Vector3> path) =>
        mesh.Surface(
                Color.White,
                6,
                mesh.Sides * 3 / 4,
                (u, t) =>
                {
                    var centre = path(t);
                    // Clamped at both ends, so the path is not asked for places outside 0 to 1.
                    var along = (path(MathF.Min(1, t + 0.01f)) - path(MathF.Max(0, t - 0.01f))).Normalized;
                    // Below the head's middle the height counts for a fifth, -0.4 becoming -0.08,
                    // so hanging hair faces outwards rather than down.
                    var across = Vector3.Cross(along, centre.WithY(MathF.Max(centre.Y, centre.Y * 0.2f))).Normalized;
                    // Starts at about 0.47 of the width, is widest near t = 0.46 and closes at the
                    // tip. Max guards against a sine rounded below zero, whose fractional power
                    // would be NaN.
                    var size = width * MathF.Pow(MathF.Max(0, float.SinPi(0.08f + 0.92f * t)), 0.55f);
                    var (sin, cos) = float.SinCosPi(2 * u);
                    // A flattened ellipse. Positive sin is the side away from the head, which the
                    // edit below lightens.
                    return centre + (across * cos + Vector3.Cross(across, along) * sin * 0.42f) * size;
                }
            )
            .Edit(vertex =>
                vertex with
                {
                    Color = Color.Lerp(Roots, Color.White, float.SinPi(2 * vertex.Uv.X) * 1.2f),
                }
            );
}
