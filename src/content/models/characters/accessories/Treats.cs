/*
 * Builds hand-held sweets and a drink by adding coloured shapes to the caller's MeshBuilder, with
 * nothing returned or stored. The grip is the origin, so handles and cones reach a little below y
 * = 0. Scale, Turn and At act on the shape or group just before them, so their order in a chain
 * matters.
 */
using static PlaitQuest.Content.Dye;

namespace PlaitQuest.Content;

/// <summary>Sweets and drinks, held at the origin.</summary>
public static class Treats
{
    public static void Lollipop(MeshBuilder mesh)
    {
        mesh.Stick(White, 0.7f).Bow(Azure).Scale(0.34f).At(0, 0.5f, 0.03f).Detail(6);
        // Three arms at 0, 120 and 240 degrees share one spiral. Over t from 0 to 1 it makes 1.8
        // turns while its radius grows from 0.02 to 0.38.
        foreach (var (turn, color) in ((Color[])[Magenta, White, Lemon]).Index())
            mesh.Tube(
                    color,
                    t => new Vector3(float.SinPi(t * 3.6f), float.CosPi(t * 3.6f), 0) * (0.02f + 0.36f * t),
                    _ => 0.05f,
                    28
                )
                .Scale(1, 1, 1.6f)
                .Turn(0, 0, turn * 120)
                .At(0, 0.94f, 0);
    }

    /// <summary>
    /// The cone is 0.56 tall about its centre, so the rim parts sit at 0.28. Pearls poke through
    /// the wall, and each copy turns 20 degrees, half the 40 between the ring's nine, which
    /// staggers neighbouring rows.
    /// </summary>
    public static void BubbleTea(MeshBuilder mesh) =>
        mesh.Group(cup =>
                cup.Cone(Sand, 0.17f, 0.56f, 0.23f)
                    .Fade(Tan, Cream)
                    .Dome(Blush, 0.23f)
                    .At(0, 0.28f, 0)
                    .Torus(White, 0.23f, 0.03f)
                    .At(0, 0.28f, 0)
                    .Detail(6)
                    .Rod(Violet, new(0, 0.3f, 0), new(0.07f, 0.78f, 0), 0.035f)
                    .Sphere(Black, 0.042f)
                    .At(0.165f, -0.21f, 0)
                    .Copies(2, (pearl, i) => pearl.At(0.012f * i, 0.09f * i, 0).Turn(0, 20 * i, 0))
                    .Ring(9)
            )
            .At(0, 0.12f, 0.16f);

    public static void CandyCane(MeshBuilder mesh)
    {
        var path = Spline.Through(
            new(0, -0.35f, 0),
            new(0, 0.1f, 0),
            new(0, 0.55f, 0),
            new(0, 1, 0),
            new(0.22f, 1.28f, 0),
            new Vector3(0.46f, 0.98f, 0)
        );
        mesh.Detail(8);
        for (var i = 0; i < 16; i++)
        {
            // Stripe i covers one sixteenth of the path, so stripe 3 runs from 0.1875 to 0.25,
            // where stripe 4 begins.
            var start = i / 16f;
            mesh.Tube(i % 2 == 0 ? Red : White, t => path(start + t / 16), _ => 0.075f, 2);
        }
        mesh.Bow(Green).Scale(0.42f).At(0, 0.6f, 0.08f);
    }

    /// <summary>
    /// Only the dough group is flattened; the face and buttons come afterwards and keep their
    /// depth, resting near its front at z = 0.099.
    /// </summary>
    public static void Gingerbread(MeshBuilder mesh) =>
        mesh.Stick(Cream, 0.6f)
            .Group(man =>
                man.Group(dough =>
                        dough
                            .Sphere(Tan, 0.22f)
                            .At(0, 0.36f, 0)
                            .Ellipsoid(Tan, 0.2f, 0.28f, 0.22f)
                            .Detail(8)
                            .Capsule(Tan, new(0, 0.1f, 0), new(0.33f, 0.14f, 0), 0.1f)
                            .Mirror()
                            .Capsule(Tan, new(0.05f, -0.1f, 0), new(0.18f, -0.38f, 0), 0.11f)
                            .Mirror()
                    )
                    .Scale(1, 1, 0.45f)
                    .Smile(White)
                    .Scale(0.3f)
                    .At(0, 0.37f, 0.09f)
                    .Detail(6)
                    .Sphere(Red, 0.045f)
                    .At(0, -0.08f, 0.095f)
                    .Row(2, new(0, 0.14f, 0))
            )
            .At(0, 0.72f, 0);

    public static void IceCream(MeshBuilder mesh)
    {
        mesh.Cone(Sand, 0.02f, 0.62f, 0.2f).Fade(Tan, Sand).At(0, 0.1f, 0);
        // Scoops shrink to 1, 0.92 and 0.84 but rise evenly to 0.5, 0.75 and 1, because scaling
        // precedes moving.
        foreach (var (i, flavour) in ((Color[])[Mint, Pink, Cream]).Index())
            mesh.Group(scoop => scoop.Sphere(flavour, 0.21f).Torus(flavour, 0.18f, 0.06f).At(0, -0.08f, 0))
                .Scale(1 - 0.08f * i)
                .At(0, 0.5f + 0.25f * i, 0);
        mesh.Sphere(Red, 0.07f).At(0, 1.22f, 0);
    }
}
