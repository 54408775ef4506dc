/*
 * Builds the meshes of buildings seen from the street, and gives MeshBuilder the window, roof,
 * arch and door that they are made of. A part is grouped first and then moved as one, which is why
 * callers can chain Turn, At and Mirror straight after Window or Roof, and why the order of those
 * steps matters. Hall and Library use Window and Roof too, so a change to either shows there as
 * well. Cottage, Shop and Shed return finished meshes that face negative z, and leave placing and
 * colliders to their caller.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>Buildings that are seen only from outside, and the parts that all buildings share. Fronts lie at z = 0.</summary>
public static class Houses
{
    private static readonly Color Glass = Color.Hex("#8FDBFF");

    extension(MeshBuilder mesh)
    {
        // The frame's face lies at -0.15, the glass at -0.17 and the bars at -0.2, so that each
        // layer stays visible before the last. The x and y given are the middle of the glass, not
        // its foot. Flowers are left out when no colour is given; otherwise three tufts stand on
        // the sill, a third of the width apart.
        public MeshBuilder Window(float width, float height, float x, float y, float z = 0, Color? flowers = null) =>
            mesh.Group(window =>
                {
                    window
                        .Box(White, width + 0.5f, height + 0.5f, 0.3f)
                        .Panel(Glass, width, height, 0, 0, -0.17f)
                        .Fade(Ice, Color.Hex("#5DBBF5"))
                        .Panel(White, 0.16f, height, 0, 0, -0.2f)
                        .Panel(White, width, 0.16f, 0, 0, -0.2f)
                        .Block(White, width + 0.9f, 0.25f, 0.8f, y: -height / 2 - 0.4f, z: -0.2f);
                    if (flowers is { } color)
                        window
                            .Detail(5)
                            .Dome(color, 0.42f)
                            .At(-width / 3, -height / 2 - 0.15f, -0.45f)
                            .Row(3, new(width / 3, 0, 0));
                })
                .At(x, y, z);

        /// <summary>Two tiled slopes with their ridge along x, over a gable of the walls' colour.</summary>
        public MeshBuilder Roof(Color tiles, Color walls, float width, float depth, float rise)
        {
            const int Courses = 5;
            // The length from ridge to eaves by Pythagoras, plus 0.9 of overhang. A cottage with a
            // rise of 4 and a depth of 9 gets about 6.02 + 0.9 = 6.92, or some 1.38 for each
            // course.
            var slope = MathF.Sqrt(rise * rise + depth * depth / 4) + 0.9f;
            return mesh.Group(roof =>
            {
                // The gable is drawn across the depth and extruded by the width, so it needs a
                // quarter turn to bring its length along x.
                roof.Extrude(walls, Outline.Of((-depth / 2, 0), (0, rise), (depth / 2, 0)), width).Turn(0, 90, 0);
                roof.Group(side =>
                    {
                        // Courses are laid flat from the ridge outwards, each 0.2 longer than its
                        // share so that they overlap, and tipped by 7 degrees to show a step. The
                        // group is then tilted to the pitch, lifted to the ridge and repeated on
                        // the other side.
                        for (var i = 0; i < Courses; i++)
                            side.Box(
                                    Color.Lerp(tiles, White, i % 2 * 0.14f),
                                    width + 1.6f,
                                    0.5f,
                                    slope / Courses + 0.2f
                                )
                                .Turn(7, 0, 0)
                                .At(0, 0.2f, -(i + 0.5f) * slope / Courses);
                    })
                    .Turn(-float.RadiansToDegrees(MathF.Atan2(rise, depth / 2)), 0, 0)
                    .At(0, rise, 0)
                    .Ring(2);
                roof.Detail(6)
                    .Rod(
                        Color.Lerp(tiles, White, 0.45f),
                        new(-width / 2 - 0.9f, rise + 0.4f, 0),
                        new(width / 2 + 0.9f, rise + 0.4f, 0),
                        0.5f
                    );
            });
        }

        /// <summary>A rectangle with a round top, standing on the origin.</summary>
        public MeshBuilder Arch(Color color, float width, float height, float depth) =>
            mesh.Extrude(
                color,
                [
                    new(width / 2, 0),
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i =>
                            new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)) * width / 2
                            + new Vector2(0, height - width / 2)
                        ),
                    new(-width / 2, 0),
                ],
                depth
            );

        // The coloured arch is deeper than the white one, so it stands out from its surround. At
        // 2.8 by 5.5 its round top has a radius of 1.4 about a centre at 4.1; Arch needs a height
        // of at least half the width, or the curve would start below the ground.
        public MeshBuilder Door(Color color, float x) =>
            mesh.Group(door =>
                    door.Arch(White, 3.5f, 5.9f, 0.3f)
                        .Arch(color, 2.8f, 5.5f, 0.5f)
                        .Detail(5)
                        .Sphere(Gold, 0.22f)
                        .At(0.9f, 2.5f, -0.35f)
                )
                .At(x, 0, 0);
    }

    /// <summary>
    /// Windows for the back and the sides are made as if for the front, then turned about the
    /// origin and only then moved to their wall. Swapping Turn and At would swing them off the
    /// house. The chimney starts at 9, below the tiles, so that no gap shows under it.
    /// </summary>
    public static Mesh Cottage(Color walls, Color tiles, Color door) =>
        new MeshBuilder(8)
            .Block(walls, 12, 7.5f, 9, z: 4.5f)
            .Block(Silver, 12.3f, 0.9f, 9.3f, y: -0.2f, z: 4.5f)
            .Roof(tiles, walls, 12, 9, 4)
            .At(0, 7.5f, 4.5f)
            .Block(Cream, 1.6f, 4, 1.6f, 3.4f, 9, 6)
            .Block(tiles, 2, 0.5f, 2, 3.4f, 13, 6)
            .Door(door, 0)
            .Window(2, 2.4f, 3.8f, 3.9f, flowers: Magenta)
            .Mirror()
            .Window(2, 2.4f, 3, 3.9f, flowers: Lemon)
            .Turn(0, 180, 0)
            .At(0, 0, 9)
            .Mirror()
            .Window(2.6f, 2.4f, 0, 3.9f)
            .Turn(0, 90, 0)
            .At(-6, 0, 4.5f)
            .Mirror()
            .Block(Silver, 3.6f, 0.3f, 5, y: -0.2f, z: -2.5f)
            .Build("Cottage");

    /// <summary>
    /// Needs at least one colour in wares, since the remainder by an empty array's length throws.
    /// </summary>
    public static Mesh Shop(Color walls, Color stripes, Color tiles, Color[] wares)
    {
        var shop = new MeshBuilder(8)
            .Block(walls, 16, 11, 10, z: 5)
            .Block(stripes, 16.3f, 1.1f, 10.3f, y: -0.2f, z: 5)
            .Roof(tiles, walls, 16, 10, 4)
            .At(0, 11, 5)
            .Box(White, 13, 2.1f, 0.7f, 0.3f)
            .At(0, 8.9f, -0.1f)
            .Door(stripes, 0)
            .Window(4.2f, 3, 5, 3.9f)
            .Mirror()
            .Window(2.6f, 3, 4, 5, flowers: Lemon)
            .Turn(0, 180, 0)
            .At(0, 0, 10)
            .Mirror()
            .Window(3, 3, 0, 5)
            .Turn(0, 90, 0)
            .At(-8, 0, 5)
            .Mirror()
            .Block(Tan, 4.8f, 1.9f, 1.4f, 5, 0, -0.7f)
            .Mirror();
        // The first four wares start at -6.7 and the rest at -1.2 + 4 * 1.13 = 3.32, which puts
        // four on each of the two tables and leaves the door free.
        for (var i = 0; i < 8; i++)
            shop.Detail(7)
                .Dome(wares[i % wares.Length], 0.52f)
                .Scale(1, 1.2f, 1)
                .At((i < 4 ? -6.7f : -1.2f) + i * 1.13f, 1.9f, -0.8f);
        // Eleven strips of 1.5 make an awning 16.5 wide, a little over the wall's 16. The odd
        // number lets both ends have the stripe colour. The flattened discs form its scalloped
        // edge.
        for (var i = 0; i < 11; i++)
        {
            var (color, x) = (i % 2 == 0 ? stripes : White, (i - 5) * 1.5f);
            shop.Box(color, 1.5f, 0.15f, 2.4f).Turn(-26, 0, 0).At(x, 7.1f, -1.05f);
            shop.Detail(8).Cylinder(color, 0.75f, 0.12f).Scale(1, 1, 0.6f).Turn(90, 0, 0).At(x, 6.4f, -2.15f);
        }
        return shop.Build("Shop");
    }

    /// <summary>
    /// The roof is built 5 wide and 7 deep, then turned, so that the gable faces the front of a
    /// shed 7 wide and 5 deep. The ring is painted while it still lies flat, where the sign of X *
    /// Z splits it into four quarters; after the turn that test would no longer do so.
    /// </summary>
    public static Mesh Shed() =>
        new MeshBuilder(8)
            .Block(Denim, 7, 5.5f, 5, z: 2.5f)
            .Roof(Red, Denim, 5, 7, 2.6f)
            .Turn(0, 90, 0)
            .At(0, 5.5f, 2.5f)
            .Block(White, 4.2f, 4.8f, 0.3f)
            .Block(Azure, 1.75f, 4.4f, 0.4f, 0.95f)
            .Mirror()
            .Torus(Red, 0.6f, 0.2f)
            .Paint(p => p.X * p.Z > 0 ? Red : White)
            .Turn(90, 0, 0)
            .At(0.95f, 3, -0.35f)
            .Build("BoatShed");
}
