/*
 * Models the street furniture as single meshes, built from chains of coloured shapes. In a chain,
 * At, Turn, Row and Mirror work on the shape or group just before them, while Detail sets how
 * finely the following shapes are cut, so reordering the calls changes the model. Each call builds
 * a new mesh, so a caller that wants several copies keeps the result and places it again. Other
 * classes rely on the sizes here, since colliders come from the bounds and signs are hung at fixed
 * heights.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>The things that stand about in the town's streets.</summary>
public static class StreetFurniture
{
    private static readonly Color[] Flags = [Magenta, Lemon, Teal, Violet, Coral];

    public static Mesh Lamp() =>
        new MeshBuilder(8)
            .Lathe(Plum, (0.6f, -0.1f), (0.5f, 0.8f), (0.18f, 1.3f), (0.15f, 7.4f), (0.5f, 7.7f), (0, 7.7f))
            .Sphere(Color.Hex("#FFF3B8"), 0.75f)
            .At(0, 8.3f, 0)
            .Cone(Plum, 0.7f, 0.6f)
            .At(0, 9.1f, 0)
            .Build("Lamp");

    /// <summary>
    /// Row counts the first shape too: three seat slats at z = -0.6, 0 and 0.6, and two back rails
    /// at y = 1.9 and 2.6. One end is grouped, so that a single At and Mirror make both.
    /// </summary>
    public static Mesh Bench() =>
        new MeshBuilder()
            .Block(Coral, 5.4f, 0.22f, 0.5f, y: 1.3f, z: -0.6f)
            .Row(3, new(0, 0, 0.6f))
            .Block(Coral, 5.4f, 0.55f, 0.2f, y: 1.9f, z: 0.95f)
            .Row(2, new(0, 0.7f, 0.08f))
            .Group(end =>
                end.Block(Plum, 0.3f, 2, 0.3f, z: -0.7f)
                    .Block(Plum, 0.3f, 3.1f, 0.3f, z: 1.15f)
                    .Block(Plum, 0.36f, 0.2f, 2.1f, y: 2, z: 0.2f)
            )
            .At(2.4f, 0, 0)
            .Mirror()
            .Build("Bench");

    /// <summary>
    /// The water's profile has radii 4.5, 2.5 and 0, and only the first lies beyond 4, so just the
    /// outer edge is painted Ice. The bowl's water at 3.75 stays under its lip at 3.9.
    /// </summary>
    public static Mesh Fountain() =>
        new MeshBuilder(20)
            .Lathe(White, (5.2f, 0), (5, 1.1f), (5.3f, 1.2f), (5.2f, 1.6f), (4.5f, 1.6f), (4.4f, 1))
            .Lathe(Azure, (4.5f, 1.15f), (2.5f, 1.15f), (0, 1.15f))
            .Paint(p => p.Length() > 4 ? Ice : Color.Hex("#4FBDF8"))
            .Detail(14)
            .Lathe(Blush, (1.2f, 1), (0.6f, 1.8f), (0.6f, 2.7f), (2.2f, 3.4f), (2.4f, 3.9f), (2.1f, 3.9f), (2, 3.7f))
            .Round(Azure, 2.1f, 0, 3.75f, 0)
            .Detail(8)
            .Lathe(White, (0.55f, 3.7f), (0.3f, 4.4f), (0.7f, 5), (0, 5.2f))
            .Heart(Magenta, 0.9f, 0.7f)
            .At(0, 5.9f, 0)
            .Build("Fountain");

    /// <summary>
    /// A string of rods with a flag at the middle of each. The count is cut to a whole number: 22
    /// gives 14 rods about 1.57 long, which leaves gaps between flags 1.1 wide. A span under 1.5
    /// gives no rods, and Sag with its division is then never called.
    /// </summary>
    public static Mesh Bunting(float span)
    {
        var count = (int)(span / 1.5f);
        var line = new MeshBuilder(3);
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (Sag(i), Sag(i + 1));
            line.Rod(White, from, to, 0.06f)
                .Extrude(Flags[i % Flags.Length], Outline.Of((-0.55f, 0), (0.55f, 0), (0, -1.25f)), 0.04f)
                .At((from + to) / 2);
        }
        return line.Build("Bunting");

        // Runs from -span / 2 to span / 2, at 9.2 on both ends and 1.1 lower in the middle. Point
        // i + 1 of one rod is point i of the next, so the string has no breaks.
        Vector3 Sag(int i) => new(span * ((float)i / count - 0.5f), 9.2f - 1.1f * float.SinPi((float)i / count), 0);
    }

    /// <summary>
    /// The cloth runs 5 units towards -x, 3 high, dropping 0.3 on the way. The star at x = -2.3
    /// matches u = 0.46, where the cloth's middle is at about y = 11.96 and the wave is almost
    /// zero, so the star sits in the cloth. Change the wave or the slope and it has to be moved.
    /// </summary>
    public static Mesh Flagpole() =>
        new MeshBuilder(8)
            .Cone(Silver, 1.1f, 0.8f, 0.7f)
            .At(0, 0.4f, 0)
            .Post(White, 0.16f, 14)
            .Sphere(Gold, 0.4f)
            .At(0, 14.2f, 0)
            // It flies away from the school's door, so that it never hangs between the camera and the rooms.
            .Surface(Magenta, 8, 1, (u, v) => new(u * -5, 10.6f + v * 3 - u * 0.3f, MathF.Sin(u * 7) * 0.3f))
            .TwoSided()
            .Star(Lemon, 0.95f, 0.9f)
            .At(-2.3f, 12, 0)
            .Build("Flagpole");

    /// <summary>
    /// The table top ends at 2 + 0.2 = 2.2, and the small cones, 0.7 high and centred on 2.55,
    /// stand exactly on it.
    /// </summary>
    public static Mesh CafeTable() =>
        new MeshBuilder(10)
            .Post(White, 0.12f, 6.4f)
            .Post(White, 1.4f, 0.2f, y: 2)
            .Cone(Lemon, 2.7f, 1.2f)
            .At(0, 6.4f, 0)
            .Faceted()
            .Detail(7)
            .Lathe(Magenta, (0.4f, 0), (0.2f, 1), (0.65f, 1.1f), (0.65f, 1.4f), (0, 1.45f))
            .At(2, 0, 0)
            .Mirror()
            .Cone(Pink, 0.16f, 0.7f, 0.28f)
            .At(0.7f, 2.55f, -0.4f)
            .Mirror()
            .Build("CafeTable");

    /// <summary>
    /// With a detail of 4 the cone becomes a square tub, and the turn by 45 sets its sides along
    /// the axes. The wheel's radius equals its height of 0.7, so it touches the ground.
    /// </summary>
    public static Mesh Wheelbarrow() =>
        new MeshBuilder(4)
            .Cone(Teal, 1.1f, 1, 1.7f)
            .Turn(0, 45, 0)
            .Faceted()
            .Scale(1.3f, 1, 0.9f)
            .At(0, 1.5f, 0)
            .Rod(Brown, new(-1.8f, 0.7f, 0.3f), new(2.8f, 1.7f, 0.8f), 0.11f)
            .Rod(Brown, new(-1.8f, 0.7f, -0.3f), new(2.8f, 1.7f, -0.8f), 0.11f)
            .Block(Brown, 0.2f, 1.2f, 1.2f, 0.9f)
            .Detail(10)
            .Cylinder(Black, 0.7f, 0.3f)
            .Turn(90, 0, 0)
            .At(-1.8f, 0.7f, 0)
            .Detail(7)
            .Ellipsoid(Cream, 0.7f, 0.55f, 0.75f)
            .At(0.6f, 2.1f, 0)
            .Mirror()
            .Build("Wheelbarrow");

    /// <summary>
    /// The layers come towards the viewer in small steps: board face at z = -0.15, papers at -0.2,
    /// gold pieces at -0.24. Mirror comes before Row, so that the leaning pair is repeated as a
    /// pair, six times from y = 2.6 to 4.2.
    /// </summary>
    public static Mesh NoticeBoard() =>
        new MeshBuilder(8)
            .Block(Brown, 0.5f, 7, 0.5f, 3.2f)
            .Mirror()
            .Block(Sand, 6.2f, 3.9f, 0.3f, y: 1.8f)
            .Block(Violet, 7.6f, 1.5f, 0.66f, y: 5.6f, round: 0.3f)
            .Block(Brown, 6.6f, 0.3f, 0.6f, y: 1.6f)
            .Panel(White, 2.6f, 3.2f, 0, 3.7f, -0.2f)
            .Detail(6)
            .Ellipsoid(Gold, 0.3f, 0.2f, 0.08f)
            .Turn(0, 0, 35)
            .At(0.14f, 2.6f, -0.24f)
            .Mirror()
            .Row(6, new(0, 0.32f, 0))
            .Quad(Azure, 1.1f, 1.4f)
            .Turn(0, 0, 8)
            .At(-2.1f, 4.3f, -0.2f)
            .Quad(Pink, 1.1f, 1.1f)
            .Turn(0, 0, -7)
            .At(2.1f, 4.4f, -0.2f)
            .Quad(Lime, 1.1f, 1.3f)
            .Turn(0, 0, 5)
            .At(2.1f, 2.9f, -0.2f)
            .Build("NoticeBoard");

    /// <summary>
    /// The blue disc is smaller but thicker than the white one, so it shows on both faces with a
    /// white rim.
    /// </summary>
    public static Mesh BusStop() =>
        new MeshBuilder(14)
            .Post(Silver, 0.15f, 5.5f)
            .Cylinder(White, 1.25f, 0.2f)
            .Turn(90, 0, 0)
            .At(0, 6, 0)
            .Cylinder(Blue, 1.05f, 0.3f)
            .Turn(90, 0, 0)
            .At(0, 6, 0)
            .Build("BusStop");

    /// <summary>
    /// The straps are 0.05 taller and deeper than the case, which keeps their faces from lying in
    /// the same plane as its own.
    /// </summary>
    public static Mesh Luggage() =>
        new MeshBuilder(8)
            .Block(Teal, 2.6f, 1.9f, 0.9f, round: 0.25f)
            .Block(Cream, 0.22f, 1.95f, 0.95f, 0.75f)
            .Mirror()
            .Torus(Brown, 0.35f, 0.09f)
            .Turn(90, 0, 0)
            .At(0, 1.95f, 0)
            .Post(Pink, 0.8f, 0.9f, -1.6f, 0, -0.9f)
            .Post(White, 0.86f, 0.22f, -1.6f, 0.8f, -0.9f)
            .Build("Luggage");

    /// <summary>
    /// The windows are blocks that go right through the body and stand out 0.05 on each side, so
    /// one row of five, from x = -5.1 to 5.1, serves both sides. The axles work the same way: one
    /// long cylinder makes two wheels.
    /// </summary>
    public static Mesh Bus() =>
        new MeshBuilder(24)
            .Block(Gold, 15, 5.6f, 5.6f, y: 0.9f, round: 1.1f)
            .Detail(12)
            .Block(Cream, 13.4f, 0.6f, 4.6f, y: 6.2f, round: 0.3f)
            .Block(Coral, 2.4f, 0.4f, 2, -3.2f, 6.7f)
            .Mirror()
            .Block(Coral, 15.1f, 0.4f, 5.7f, y: 1.5f, round: 0.2f)
            .Block(Azure, 2.1f, 1.9f, 5.7f, -5.1f, 3.5f, round: 0.2f)
            .Row(5, new(2.55f, 0, 0))
            .Block(Azure, 15.1f, 1.9f, 3.6f, y: 3.5f)
            .Group(axle => axle.Cylinder(Black, 1.15f, 5.8f).Cylinder(White, 0.55f, 6))
            .Turn(90, 0, 0)
            .At(5, 1.05f, 0)
            .Mirror()
            .Build("Bus");
}
