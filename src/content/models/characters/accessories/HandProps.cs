/*
 * Builds hand-held props with the grip at the origin and the rest rising along y. Most start with
 * a Stick and then set a head on it by a height written out by hand, so a longer stick needs the
 * parts above it moved as well. Heads made of repeated pieces are first arranged round the origin
 * and only then lifted, since copies turn about the origin.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>What she holds up by a stick or a string, at the origin.</summary>
public static class HandProps
{
    /// <summary>
    /// One panel spans 36 degrees and ten close the circle; the even count keeps pink and white
    /// alternating across the join. In a panel, v runs from the rim (radius 0.9, height 1.6) to the
    /// peak (radius 0, height 2.08), and the sine pulls the middle of the rim in to 0.837 while
    /// both edges stay at 0.9 to meet their neighbours. The beads sit on those rim corners, so
    /// their count must match the panels.
    /// </summary>
    public static void Parasol(MeshBuilder mesh) =>
        mesh.Stick(White, 2.2f, 0.028f)
            .Surface(
                Pink,
                2,
                4,
                (u, v) =>
                    Quaternion.Euler(0, -36 * u, 0)
                    * new Vector3(
                        0.9f * float.CosPi(v / 2) * (1 - 0.07f * float.SinPi(u)),
                        1.6f + 0.48f * float.SinPi(v / 2),
                        0
                    )
            )
            .TwoSided()
            .Copies(10, (panel, i) => panel.Paint(i % 2 == 0 ? Pink : White).Turn(0, 36 * i, 0))
            .Detail(6)
            .Sphere(Magenta, 0.05f)
            .At(0.9f, 1.6f, 0)
            .Ring(10);

    public static void Microphone(MeshBuilder mesh) =>
        mesh.Cone(Magenta, 0.05f, 0.62f, 0.085f)
            .At(0, 0.1f, 0)
            .Sphere(Silver, 0.19f)
            .Fade(Slate, White)
            .At(0, 0.54f, 0)
            .Torus(Gold, 0.185f, 0.028f)
            .At(0, 0.52f, 0)
            .Star(Lemon, 0.06f, 0.04f)
            .At(0, 0.27f, 0.08f);

    public static void StarWand(MeshBuilder mesh) =>
        mesh.Stick(Pink, 0.9f)
            .Star(Gold, 0.38f, 0.2f)
            .At(0, 1.08f, 0)
            .Smile(Brown)
            .Scale(0.22f)
            .At(0, 1.08f, 0.095f)
            .Detail(4)
            .Tube(Lilac, 0.025f, new(0, 0.82f, 0), new(0.16f, 0.66f, 0), new(0.13f, 0.48f, 0), new(0.24f, 0.34f, 0))
            .Mirror();

    /// <summary>
    /// A single sphere serves both as the foot and as the knob under the cup: Row puts the second
    /// one at -0.45 + 1.28 = 0.83.
    /// </summary>
    public static void Sceptre(MeshBuilder mesh) =>
        mesh.Stick(Gold, 1.05f, 0.045f, -0.45f)
            .Cone(Gold, 0.05f, 0.2f, 0.17f)
            .At(0, 1.02f, 0)
            .Gem(Azure)
            .Scale(0.62f)
            .At(0, 1.3f, 0)
            .Detail(8)
            .Sphere(Magenta, 0.085f)
            .At(0, -0.45f, 0)
            .Row(2, new(0, 1.28f, 0));

    /// <summary>
    /// The ring of bristles leans outwards and leaves a hollow, which the thick upright capsule
    /// fills.
    /// </summary>
    public static void Broom(MeshBuilder mesh) =>
        mesh.Stick(Brown, 1, 0.045f, -0.6f)
            .Detail(7)
            .Capsule(Gold, new(0.04f, 0.9f, 0), new(0.2f, 1.6f, 0), 0.06f, 0.085f)
            .Fade(Tan, Lemon)
            .Ring(8)
            .Capsule(Gold, new(0, 1, 0), new(0, 1.62f, 0), 0.12f)
            .Detail(12)
            .Torus(Violet, 0.12f, 0.045f)
            .At(0, 1.02f, 0);

    /// <summary>
    /// The three tips stand at x = -0.29, 0 and 0.29, the outer two over the ends of the mirrored
    /// side tubes, so 0.29 must change in both places. The middle tip is 0.08 higher.
    /// </summary>
    public static void Trident(MeshBuilder mesh) =>
        mesh.Stick(Black, 1.55f, 0.038f, -0.6f)
            .Detail(6)
            .Tube(Red, 0.045f, new(0, 1.08f, 0), new(0.24f, 1.18f, 0), new(0.29f, 1.5f, 0))
            .Mirror()
            .Cone(Red, 0.1f, 0.26f)
            .Copies(3, (tip, i) => tip.At((i - 1) * 0.29f, i == 1 ? 1.68f : 1.6f, 0));

    /// <summary>
    /// The arm grows from the origin and is ringed about z, which spreads the six in a flat,
    /// upright star. Lifting it before Ring would fling the arms round the hand instead.
    /// </summary>
    public static void SnowflakeWand(MeshBuilder mesh) =>
        mesh.Stick(Silver, 0.8f)
            .Group(arm =>
                arm.Detail(5)
                    .Capsule(Azure, default, new(0, 0.42f, 0), 0.038f)
                    .Capsule(Ice, new(0, 0.22f, 0), new(0.11f, 0.33f, 0), 0.03f)
                    .Mirror()
            )
            .Ring(6, Vector3.UnitZ)
            .At(0, 1.1f, 0)
            .Star(White, 0.16f, 0.14f, 6)
            .At(0, 1.1f, 0);

    public static void GhostBalloon(MeshBuilder mesh) =>
        mesh.Stick(Slate, 1.3f, 0.014f, 0)
            .Group(ghost =>
                ghost
                    .Capsule(White, new(0, -0.12f, 0), new(0, 0.14f, 0), 0.3f, 0.34f)
                    .Detail(8)
                    .Sphere(White, 0.12f)
                    .At(0.22f, -0.33f, 0)
                    .Ring(7)
                    .Capsule(White, new(0.28f, -0.02f, 0), new(0.46f, 0.1f, 0.05f), 0.08f)
                    .Mirror()
                    .Smile(Black)
                    .Scale(0.42f)
                    .At(0, 0.14f, 0.32f)
            )
            .At(0, 1.62f, 0);

    public static void HeartBalloons(MeshBuilder mesh)
    {
        // String and heart are grouped and then leaned as one about the origin, so the strings
        // meet in her hand whatever the angle.
        foreach (
            var (color, lean, height) in ((Color, float, float)[])
                [(Pink, 15, 1.35f), (Red, 0, 1.85f), (Magenta, -17, 1.4f)]
        )
            mesh.Group(balloon =>
                    balloon.Stick(White, height, 0.014f, 0).Heart(color, 0.34f, 0.3f).At(0, height + 0.1f, 0)
                )
                .Turn(0, 0, lean);
    }

    /// <summary>
    /// Rose 0 stands upright in the middle at y = 0.5 + 0.22 = 0.72. The other six tilt by 29
    /// degrees and take yaws of 90 to 390 in steps of 60, which makes an even circle about 0.24
    /// out.
    /// </summary>
    public static void Bouquet(MeshBuilder mesh) =>
        mesh.Cone(Cream, 0.04f, 0.72f, 0.32f)
            .At(0, 0.16f, 0)
            .Bow(Magenta)
            .Scale(0.36f)
            .At(0, 0.16f, 0.18f)
            .Leaf(Green)
            .Scale(0.45f)
            .Turn(52, 0, 0)
            .At(0, 0.46f, 0.14f)
            .Ring(6)
            .Group(rose =>
                rose.Detail(8).Sphere(Wine, 0.1f).At(0, 0.05f, 0).Torus(Red, 0.085f, 0.06f).Scale(1, 1.5f, 1)
            )
            .Copies(7, (rose, i) => rose.At(0, 0.5f, 0).Turn(i == 0 ? 0 : 29, i * 60 + 30, 0).At(0, 0.22f, 0));

    public static void Pinwheel(MeshBuilder mesh)
    {
        Color[] colors = [Coral, Lemon, Mint, Azure, Lilac, Pink];
        // Moving the blade up by 0.2 brings its inner point to the origin, which becomes the hub.
        // Each blade is pitched by 16 degrees before it is spun into place, so they all slant the
        // same way round. The 60 degree step fits six colours; another number of them needs 360
        // divided by that count.
        mesh.Stick(White, 1)
            .Puff(White, Outline.Of((0, -0.2f), (0.2f, 0.04f), (0.04f, 0.26f), (-0.06f, 0)), 0.08f)
            .At(0, 0.2f, 0)
            .Copies(colors.Length, (blade, i) => blade.Paint(colors[i]).Turn(0, 16, 0).Turn(0, 0, i * 60))
            .At(0, 1, 0.07f)
            .Sphere(Gold, 0.065f)
            .At(0, 1, 0.11f);
    }
}
