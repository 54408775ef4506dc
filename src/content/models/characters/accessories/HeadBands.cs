/*
 * Builds headwear, most of it on a hoop drawn by Band. A piece is modelled upright at the origin
 * with y pointing away from the head, then OnBand lifts it to the hoop's radius, swings it round
 * to an angle and tips it forward with the hoop. Mirror after OnBand gives the matching piece on
 * the other side. FlowerCrown, Hibiscus and Halo use no hoop and set their own place and tilt.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>What sits on a band over the hair, modelled round the centre of the head.</summary>
public static class HeadBands
{
    /// <summary>
    /// Shared by Band and OnBand, so hoop and ornaments grow together.
    /// </summary>
    private const float Radius = 0.615f;

    public static void BigBow(MeshBuilder mesh) => mesh.Band(Red).Bow(Red).Scale(0.95f).OnBand(-16, 0.14f);

    public static void CatEars(MeshBuilder mesh) =>
        mesh.Band(Black)
            .Group(ear =>
                ear.Ear(
                    Black,
                    Pink,
                    Outline.Rounded(Outline.Mirrored((0, -0.14f), (0.26f, -0.16f), (0.03f, 0.36f), (0, 0.37f)))
                )
            )
            .OnBand(33, 0.08f)
            .Mirror();

    /// <summary>
    /// The outline reaches 0.42 below its origin and OnBand lifts it by 0.36, which leaves the root
    /// 0.06 under the hoop's line, with no gap. A longer ear needs both numbers changed.
    /// </summary>
    public static void BunnyEars(MeshBuilder mesh) =>
        mesh.Band(White)
            .Group(ear =>
                ear.Ear(
                    White,
                    Pink,
                    Outline.Rounded(Outline.Mirrored((0, -0.42f), (0.07f, -0.42f), (0.2f, 0.14f), (0, 0.48f)))
                )
            )
            .OnBand(17, 0.36f)
            .Mirror();

    /// <summary>
    /// At 96 degrees the cup's y axis points sideways out of the head, so the mint disc at 0.1
    /// faces outwards and the cushion at -0.1 faces the ear.
    /// </summary>
    public static void Headphones(MeshBuilder mesh) =>
        mesh.Band(White, 0.06f)
            .Group(cup =>
                cup.Cylinder(Violet, 0.25f, 0.2f, 0.07f)
                    .Cylinder(Mint, 0.16f, 0.08f, 0.03f)
                    .At(0, 0.1f, 0)
                    .Torus(White, 0.19f, 0.07f)
                    .At(0, -0.1f, 0)
            )
            .OnBand(96, 0.07f)
            .Mirror();

    public static void Earmuffs(MeshBuilder mesh) =>
        mesh.Band(Azure)
            .Group(muff =>
                muff.Ellipsoid(White, 0.22f, 0.2f, 0.22f).Detail(8).Sphere(Ice, 0.1f).At(0.18f, 0, 0).Ring(9)
            )
            .OnBand(96, 0.06f)
            .Mirror();

    /// <summary>
    /// Scale falls from 1.35 in the middle to 0.75 at the ends, at angles from -42 to 42. It comes
    /// before OnBand, so a spike shrinks towards its foot and stays on the hoop.
    /// </summary>
    public static void Tiara(MeshBuilder mesh) =>
        mesh.Band(Silver)
            .Group(spike =>
                spike.Detail(6).Cone(Silver, 0.085f, 0.26f).At(0, 0.1f, 0).Sphere(White, 0.048f).At(0, 0.25f, 0)
            )
            .Copies(7, (spike, i) => spike.Scale(1.35f - 0.2f * Math.Abs(i - 3)).OnBand((i - 3) * 14, 0))
            .Heart(Magenta, 0.12f, 0.12f)
            .At(0, 0, 0.1f)
            .OnBand(0, 0.1f);

    public static void Unicorn(MeshBuilder mesh)
    {
        mesh.Band(Lilac)
            .Ear(White, Pink, Outline.Rounded(Outline.Mirrored((0, -0.16f), (0.16f, -0.08f), (0, 0.28f))))
            .OnBand(44, 0.1f)
            .Mirror();
        // The radius tapers to zero at the tip while the sine adds five ridges of 14 percent.
        // Twenty steps land on each crest and trough; ten would meet the sine only at its zeros
        // and leave a smooth cone.
        mesh.Tube(Gold, t => new Vector3(0, t * 0.75f, 0), t => 0.14f * (1 - t) * (1 + 0.14f * float.SinPi(t * 10)), 20)
            .Fade(Gold, Cream)
            .Turn(14, 0, 0)
            .OnBand(0, -0.02f);
        mesh.Flower(Pink).Scale(0.26f).At(0, 0, 0.1f).OnBand(18, 0.03f).Mirror();
    }

    public static void Horns(MeshBuilder mesh) =>
        mesh.Band(Wine)
            .Tube(
                Red,
                Spline.Through(new(0, -0.04f, 0), new(-0.05f, 0.2f, 0), new Vector3(0.14f, 0.44f, 0)),
                t => 0.13f * (1 - t),
                6
            )
            .OnBand(32, 0)
            .Mirror();

    /// <summary>
    /// The wings are placed by head coordinates, not by OnBand, so moving the bat's head along the
    /// hoop leaves them behind.
    /// </summary>
    public static void BatWings(MeshBuilder mesh) =>
        mesh.Band(Plum)
            .BatWing(Plum)
            .Scale(0.72f)
            .Turn(0, 0, 10)
            .At(0.1f, 0.78f, 0.14f)
            .Mirror()
            .Group(bat =>
                bat.Sphere(Black, 0.17f)
                    .Detail(6)
                    .Cone(Black, 0.06f, 0.16f)
                    .At(0.09f, 0.18f, 0)
                    .Mirror()
                    .Smile(Lemon)
                    .Scale(0.22f)
                    .At(0, 0, 0.16f)
            )
            .OnBand(0, 0.14f);

    public static void Antlers(MeshBuilder mesh) =>
        mesh.Band(Red)
            .Group(antler =>
                antler
                    .Detail(7)
                    .Tube(Tan, 0.05f, new(0, 0, 0), new(-0.04f, 0.35f, 0), new(0.1f, 0.7f, 0))
                    .Capsule(Tan, new(-0.03f, 0.22f, 0), new(-0.26f, 0.36f, 0), 0.043f)
                    .Capsule(Tan, new(-0.02f, 0.42f, 0), new(-0.2f, 0.62f, 0), 0.04f)
                    .Capsule(Tan, new(-0.03f, 0.26f, 0), new(0.17f, 0.38f, 0), 0.04f)
            )
            .OnBand(22, 0)
            .Mirror()
            .Ear(Brown, Blush, Outline.Rounded(Outline.Mirrored((0, -0.16f), (0.13f, 0), (0, 0.22f))))
            .OnBand(58, 0.12f)
            .Mirror();

    /// <summary>
    /// The spring makes five coils in 30 steps, six to a coil; fewer steps would turn the coils
    /// into corners. It ends at 0.42, inside the reach of the heart above.
    /// </summary>
    public static void HeartBoppers(MeshBuilder mesh) =>
        mesh.Band(Pink)
            .Group(bopper =>
                bopper
                    .Heart(Red, 0.2f, 0.18f)
                    .At(0, 0.56f, 0)
                    .Detail(4)
                    .Tube(
                        Silver,
                        t => new Vector3(0.04f * float.SinPi(t * 10), t * 0.42f, 0.04f * float.CosPi(t * 10)),
                        _ => 0.016f,
                        30
                    )
            )
            .OnBand(22, 0)
            .Mirror();

    public static void FlowerCrown(MeshBuilder mesh)
    {
        Color[] petals = [White, Pink, Lemon, Lilac];
        mesh.Group(wreath =>
            {
                wreath.Torus(Green, 0.55f, 0.045f);
                // Twelve flowers at 30 degrees close the circle, and as 12 is a multiple of four
                // the colours repeat without a break. Index 2 is Lemon, which gets a Coral centre,
                // so reordering petals means changing that test. The first Turn sets how a flower
                // faces, the second carries it round the wreath.
                for (var i = 0; i < 12; i++)
                    wreath
                        .Flower(petals[i % 4], i % 4 == 2 ? Coral : Gold)
                        .Scale(0.33f)
                        .Turn(-28, 0, i * 20)
                        .At(0, 0.02f, 0.59f)
                        .Turn(0, i * 30, 0);
            })
            .Turn(-12, 0, 0)
            .At(0, 0.36f, -0.04f);
    }

    public static void Hibiscus(MeshBuilder mesh) =>
        mesh.Flower(Red).Scale(0.5f).Turn(-15, 48, 0).At(0.48f, 0.33f, 0.32f);

    /// <summary>
    /// The ring is tilted before it is raised, so it leans about its own centre and stays above the
    /// head.
    /// </summary>
    public static void Halo(MeshBuilder mesh) =>
        mesh.Detail(20).Torus(Gold, 0.38f, 0.045f).Turn(-16, 0, 0).At(0, 0.85f, -0.1f);

    public static void Antennae(MeshBuilder mesh) =>
        mesh.Band(Black)
            .Group(feeler => feeler.Detail(8).Stick(Black, 0.42f, 0.022f, 0).Sphere(Gold, 0.1f).At(0, 0.48f, 0))
            .OnBand(20, 0)
            .Mirror();

    /// <summary>
    /// The hoop runs from -98 to 98 degrees, a little past the sides. The fourth power leaves the
    /// upper part nearly round and draws the ends in, by 0.004 halfway down and 0.07 at the tips,
    /// while OnBand keeps measuring from the full Radius. The 12 degree tip must stay equal to the
    /// one in OnBand, or ornaments leave the hoop.
    /// </summary>
    private static MeshBuilder Band(this MeshBuilder mesh, Color color, float thickness = 0.04f) =>
        mesh.Group(band =>
                band.Detail(6)
                    .Tube(
                        color,
                        t =>
                            Quaternion.Euler(0, 0, 196 * t - 98)
                            * new Vector3(0, Radius - 0.07f * MathF.Pow(2 * t - 1, 4), 0),
                        _ => thickness,
                        16
                    )
            )
            .Turn(12, 0, 0);

    /// <summary>Moves an upright shape onto the band, at degrees from its top.</summary>
    private static MeshBuilder OnBand(this MeshBuilder mesh, float degrees, float height) =>
        mesh.At(0, Radius + height, 0).Turn(0, 0, degrees).Turn(12, 0, 0);

    /// <summary>
    /// Both layers share one outline; the inner one is shrunk and moved forward by 0.045, so it
    /// shows at the front with a border of fur round it.
    /// </summary>
    private static MeshBuilder Ear(this MeshBuilder mesh, Color fur, Color inside, Vector2[] outline) =>
        mesh.Group(ear =>
            ear.Puff(fur, outline, 0.14f).Puff(inside, outline, 0.1f).Scale(0.62f, 0.68f, 1).At(0, 0.01f, 0.045f)
        );
}
