/*
 * Builds hats from a few shared pieces and sets them on the head in one of two ways. Hats passed
 * through Worn are modelled with the rim at y = 0, then lifted by 0.22 and tilted as a whole; the
 * lift comes first, so they pivot about the centre of the head and not about their own rim. The
 * others choose their own height and tilt. Skullcap and Brim supply crown and brim and return the
 * builder, so that a chain can go on shaping the piece just added.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>Hats, modelled round the centre of the head and wide enough for her hair.</summary>
public static class Hats
{
    /// <summary>
    /// Radius at which a hat meets the hair. Skullcap, Brim and several bands are derived from it,
    /// but ornaments have fixed coordinates, so a new value means checking that stars, flowers and
    /// peaks still touch the surface.
    /// </summary>
    private const float Girth = 0.61f;

    /// <summary>
    /// The button's height of 0.54 is the top of the skullcap, 0.61 * 0.88. The star's place also
    /// lies on that dome, and its turn of -32 lays it back along the slope.
    /// </summary>
    public static void Cap(MeshBuilder mesh, Color color, Color peak) =>
        mesh.Worn(hat =>
            hat.Skullcap(color)
                .Ellipsoid(peak, 0.46f, 0.04f, 0.5f)
                .Turn(16, 0, 0)
                .At(0, -0.02f, 0.56f)
                .Sphere(peak, 0.06f)
                .At(0, 0.54f, 0)
                .Star(peak, 0.13f, 0.06f)
                .Turn(-32, 0, 0)
                .At(0, 0.27f, 0.53f)
        );

    /// <summary>
    /// The warp comes before Skullcap so that only the brim droops. Max keeps everything within
    /// Girth flat, where brim and crown meet, and the cosine makes five waves round the edge. With
    /// a brim of 1 the edge is 0.39 beyond Girth and sinks between 0.07 * 0.39 * 1 = 0.027 and
    /// three times that, 0.082.
    /// </summary>
    public static void Brimmed(MeshBuilder mesh, Color color, Color ribbon, float brim) =>
        mesh.Worn(hat =>
            hat.Brim(color, brim)
                .Warp(p =>
                    p
                    - Vector3.UnitY
                        * 0.07f
                        * MathF.Max(0, p.Length() - Girth)
                        * (2 + MathF.Cos(5 * MathF.Atan2(p.X, p.Z)))
                )
                .Skullcap(color)
                .Torus(ribbon, Girth - 0.02f, 0.06f)
                .At(0, 0.09f, 0)
                .Flower(White)
                .Scale(0.32f)
                .Turn(-15, 35, 0)
                .At(0.38f, 0.16f, 0.54f)
        );

    /// <summary>
    /// The lift is 0.3 times the cube of the distance to the side: nothing at front and back, 0.07
    /// at the crown and 0.3 at the edge. Abs makes both sides curl up alike. The crown's profile
    /// ends lower (0.52) than its shoulder (0.6), which dents the top.
    /// </summary>
    public static void Cowboy(MeshBuilder mesh) =>
        mesh.Worn(hat =>
            hat.Brim(Tan, 1)
                .Warp(p => p + Vector3.UnitY * 0.3f * p.X * p.X * MathF.Abs(p.X))
                .Lathe(Tan, (Girth, 0), (0.52f, 0.42f), (0.42f, 0.6f), (0.25f, 0.6f), (0, 0.52f))
                .Torus(Brown, Girth - 0.03f, 0.055f)
                .At(0, 0.11f, 0)
                .Star(Gold, 0.13f, 0.06f)
                .At(0, 0.3f, 0.56f)
        );

    public static void Beret(MeshBuilder mesh, Color color) =>
        mesh.Group(hat => hat.Ellipsoid(color, 0.66f, 0.24f, 0.64f).Stick(color, 0.33f, 0.035f, 0))
            .At(0, 0.47f, 0)
            .Turn(-10, 0, -16);

    /// <summary>
    /// The stretch comes on top of Skullcap's own 0.88, giving a height of 0.61 * 1.1 = 0.67, and
    /// the bobble at 0.77 overlaps it.
    /// </summary>
    public static void Beanie(MeshBuilder mesh, Color color, Color trim) =>
        mesh.Worn(hat =>
            hat.Skullcap(color)
                .Scale(1, 1.25f, 1)
                .Torus(trim, Girth - 0.03f, 0.1f)
                .At(0, 0.04f, 0)
                .Sphere(trim, 0.17f)
                .At(0, 0.77f, 0)
        );

    /// <summary>
    /// Path and width are two splines read at the same t, so each has five entries and a point
    /// added to one needs a partner in the other. The last point names Vector3 because bare
    /// new(...) arguments do not tell the compiler which type Spline.Through is given. The bobble
    /// covers the thin tip.
    /// </summary>
    public static void Stocking(MeshBuilder mesh, Color color, Color trim) =>
        mesh.Worn(hat =>
            hat.Tube(
                    color,
                    Spline.Through(
                        new(0, 0, 0),
                        new(0, 0.36f, 0),
                        new(0.16f, 0.72f, -0.04f),
                        new(0.5f, 0.78f, 0),
                        new Vector3(0.74f, 0.52f, 0.06f)
                    ),
                    Spline.Through(Girth - 0.02f, 0.47f, 0.26f, 0.13f, 0.04f),
                    10
                )
                .Torus(trim, Girth - 0.03f, 0.12f)
                .At(0, 0.04f, 0)
                .Sphere(trim, 0.15f)
                .At(0.77f, 0.44f, 0.07f)
        );

    /// <summary>
    /// The crown starts 0.57 wide, beyond the brim's inner edge at 0.51, and so hides it. The
    /// buckle's z of 0.6 is the outer face of the band, 0.52 + 0.08.
    /// </summary>
    public static void Witch(MeshBuilder mesh) =>
        mesh.Worn(hat =>
            hat.Brim(Plum, 1.1f)
                .Tube(
                    Plum,
                    Spline.Through(
                        new(0, 0.02f, 0),
                        new(0, 0.42f, 0),
                        new(0.03f, 0.85f, 0),
                        new Vector3(0.34f, 1.12f, -0.05f)
                    ),
                    Spline.Through(Girth - 0.04f, 0.4f, 0.18f, 0.01f),
                    9
                )
                .Torus(Orange, 0.52f, 0.08f)
                .At(0, 0.12f, 0)
                .Box(Gold, 0.22f, 0.2f, 0.07f, 0.03f)
                .At(0, 0.14f, 0.6f)
        );

    public static void Chef(MeshBuilder mesh) =>
        mesh.Worn(hat =>
            hat.Cylinder(White, 0.55f, 0.42f, 0.03f)
                .At(0, 0.27f, 0)
                .Detail(10)
                .Sphere(White, 0.33f)
                .At(0.34f, 0.64f, 0)
                .Ring(6)
                .Sphere(White, 0.36f)
                .At(0, 0.72f, 0)
        );

    public static void Sailor(MeshBuilder mesh) =>
        mesh.Group(hat =>
                hat.Cylinder(Navy, 0.44f, 0.16f)
                    .Ellipsoid(White, 0.56f, 0.15f, 0.56f)
                    .At(0, 0.15f, 0)
                    .Sphere(Red, 0.09f)
                    .At(0, 0.33f, 0)
            )
            .At(0, 0.54f, 0)
            .Turn(-8, 0, 12);

    /// <summary>
    /// The front is cut out flat and then bent: the warp moves its centre 0.62 forward but its ends
    /// at x = 1 only 0.32, which wraps it round the head, and the y term leans the top back. The
    /// heart is added after the warp, so it has to be placed on the bent surface by hand.
    /// </summary>
    public static void Pirate(MeshBuilder mesh) =>
        mesh.Worn(hat =>
            hat.Skullcap(Black)
                .Extrude(
                    Black,
                    Outline.Rounded(
                        Outline.Mirrored(
                            (0, -0.02f),
                            (1, -0.04f),
                            (0.9f, 0.26f),
                            (0.5f, 0.34f),
                            (0.3f, 0.7f),
                            (0, 0.72f)
                        )
                    ),
                    0.08f
                )
                .Warp(p => p + Vector3.UnitZ * (0.62f - 0.3f * p.X * p.X - 0.2f * p.Y))
                .Heart(Gold, 0.17f, 0.1f)
                .At(0, 0.33f, 0.58f)
        );

    public static void Shako(MeshBuilder mesh) =>
        mesh.Worn(hat =>
            hat.Cone(Black, 0.56f, 0.8f, 0.6f)
                .At(0, 0.44f, 0)
                .Torus(Gold, 0.56f, 0.045f)
                .At(0, 0.1f, 0)
                .Ellipsoid(Black, 0.42f, 0.035f, 0.3f)
                .At(0, 0.04f, 0.52f)
                .Star(Gold, 0.18f, 0.1f)
                .At(0, 0.48f, 0.58f)
                .Ellipsoid(Red, 0.1f, 0.22f, 0.1f)
                .At(0, 0.92f, 0.5f)
        );

    public static void PumpkinTop(MeshBuilder mesh) =>
        mesh.Group(hat =>
                hat.Ellipsoid(Orange, 0.44f, 0.16f, 0.44f)
                    .Cone(Pine, 0.08f, 0.26f, 0.05f)
                    .At(0, 0.24f, 0)
                    .Leaf(Green)
                    .Scale(0.5f)
                    .Turn(-30, 0, 62)
                    .At(0, 0.17f, 0)
            )
            .At(0, 0.58f, 0)
            .Turn(0, 0, -10);

    /// <summary>
    /// A point is finished at its own base, leaned outwards by 12 degrees, moved to the rim and
    /// only then ringed, so that all seven lean away from the centre.
    /// </summary>
    public static void Crown(MeshBuilder mesh) =>
        mesh.Group(hat =>
                hat.Cone(Gold, 0.38f, 0.22f, 0.42f)
                    .Dome(Wine, 0.36f)
                    .At(0, 0.08f, 0)
                    .Torus(White, 0.39f, 0.075f)
                    .At(0, -0.1f, 0)
                    .Group(point =>
                        point
                            .Detail(6)
                            .Cone(Gold, 0.16f, 0.34f)
                            .Scale(1, 1, 0.4f)
                            .At(0, 0.17f, 0)
                            .Sphere(Lemon, 0.06f)
                            .At(0, 0.36f, 0)
                            .Gem(Azure)
                            .Scale(0.17f)
                            .At(0, -0.02f, 0.05f)
                    )
                    .Turn(12, 0, 0)
                    .At(0, 0.08f, 0.37f)
                    .Ring(7)
            )
            .At(0, 0.6f, 0);

    /// <summary>
    /// Four legs at -42, -16, 10 and 36 degrees are mirrored to make eight. They drop 0.36 below
    /// the body to reach down to the hair.
    /// </summary>
    public static void SpiderHat(MeshBuilder mesh) =>
        mesh.Group(spider =>
                spider
                    .Ellipsoid(Black, 0.3f, 0.25f, 0.34f)
                    .Sphere(Violet, 0.19f)
                    .At(0, 0, 0.32f)
                    .Smile(White)
                    .Scale(0.3f)
                    .At(0, 0.01f, 0.49f)
                    .Detail(5)
                    .Tube(Black, 0.035f, new(0.2f, 0, 0), new(0.5f, 0.14f, 0), new(0.64f, -0.36f, 0))
                    .Copies(4, (leg, i) => leg.Turn(0, i * 26 - 42, 0))
                    .Mirror()
            )
            .At(0, 0.78f, 0)
            .Turn(8, 0, 0);

    public static void FirTree(MeshBuilder mesh)
    {
        // The sizes below fit three tiers. A fourth would give its cone a top radius of 0.14 -
        // 0.21, below zero, and would run into the star, whose height is fixed.
        for (var tier = 0; tier < 3; tier++)
        {
            // The tiers come out at radius 0.5, 0.38 and 0.26 and height 0.68, 0.94 and 1.2, close
            // enough for the 0.42 tall cones to overlap.
            var (radius, y) = (0.5f - 0.12f * tier, 0.68f + 0.26f * tier);
            mesh.Detail(14).Cone(Green, radius, 0.42f, 0.14f - 0.07f * tier).Fade(Pine, Green).At(0, y, 0);
            // Turning before Ring shifts the whole circle of balls by 25 degrees a tier, so they
            // do not line up, and the narrower tiers carry fewer: 7, 6 and 5.
            mesh.Detail(6)
                .Sphere(tier == 1 ? Gold : Red, 0.06f)
                .At(radius - 0.03f, y - 0.16f, 0)
                .Turn(0, tier * 25, 0)
                .Ring(7 - tier);
        }
        mesh.Star(Lemon, 0.17f, 0.12f).At(0, 1.48f, 0);
    }

    /// <summary>Sets a hat, modelled with its rim at y = 0, on the head, tipped back to show the face.</summary>
    private static MeshBuilder Worn(this MeshBuilder mesh, Action<MeshBuilder> hat) =>
        mesh.Detail(18).Group(hat).At(0, 0.22f, 0).Turn(-13, 0, 0);

    private static MeshBuilder Skullcap(this MeshBuilder mesh, Color color) =>
        mesh.Dome(color, Girth).Scale(1, 0.88f, 1);

    /// <summary>
    /// The profile goes out along the underside, round the lip and back over the top, ending inside
    /// Girth where a crown covers the open edge. The halfway points give a warp something to bend
    /// between crown and lip. The radius must exceed Girth by more than 0.02, or the profile folds
    /// back on itself.
    /// </summary>
    private static MeshBuilder Brim(this MeshBuilder mesh, Color color, float radius) =>
        mesh.Lathe(
            color,
            (0, 0),
            (Girth, 0),
            ((Girth + radius) / 2, 0),
            (radius - 0.02f, 0),
            (radius, 0.025f),
            (radius - 0.02f, 0.05f),
            ((Girth + radius) / 2, 0.05f),
            (Girth - 0.1f, 0.05f)
        );
}
