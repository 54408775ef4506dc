/*
 * Makes footwear as garments that pair paint on the leg's cloth with meshes sewn to the feet.
 * Shoes takes a model built round one foot at x = 0 and has the tailor make a pair of it, giving a
 * vertex to the foot bone on its side. Foot supplies the shared body of the shoe, and returns the
 * builder so that callers can chain a sole or strap on to it. Boots is also the base to which
 * skates and curly shoes add their own parts with +.
 */
using static PlaitQuest.Content.ClothArea;

namespace PlaitQuest.Content;

public static partial class Wardrobe
{
    /// <summary>
    /// A null sole falls back to white, and that one choice colours both the sole and the laces.
    /// </summary>
    public static Garment Sneakers(Color color, Color? sole = null) =>
        Shoes(shoe =>
        {
            Foot(shoe, color, girth: 1.12f).Box(sole ?? Dye.White, 0.27f, 0.11f, 0.62f, 0.055f).At(0, 0.055f, 0.12f);
            shoe.Detail(8).Torus(color, 0.09f, 0.035f).At(0, 0.36f, -0.005f);
            shoe.Detail(4)
                .Capsule(sole ?? Dye.White, new(-0.05f, 0, 0), new(0.05f, 0, 0), 0.016f)
                .At(0, 0.305f, 0.115f)
                .Row(3, new(0, -0.03f, 0.06f));
        });

    public static Garment Heels(Color color) =>
        new Garment(cloth => cloth.Band(Leg, color, 0.36f, 0.41f))
        + Shoes(shoe =>
        {
            // The tube pairs four points, from heel to toe, with four radii, so the shoe is widest
            // in the middle (0.105) and narrows to 0.045 at the toe. A point added to one spline
            // shifts how the two line up.
            shoe.Tube(
                color,
                Spline.Through(
                    new(0, 0.25f, -0.08f),
                    new(0, 0.2f, 0.04f),
                    new(0, 0.085f, 0.19f),
                    new Vector3(0, 0.055f, 0.36f)
                ),
                Spline.Through(0.08f, 0.105f, 0.105f, 0.045f),
                6,
                0.8f,
                Vector3.Up
            );
            shoe.Detail(6).Cone(color.Darker(0.2f), 0.028f, 0.22f, 0.06f).At(0, 0.11f, -0.06f);
        });

    /// <summary>
    /// The foot is modelled in the wearer's skin colour, which is known only while sewing. The
    /// outer garment therefore waits for the tailor, builds the inner pair with tailor.Skin and
    /// runs its Sew at once.
    /// </summary>
    public static Garment Sandals(Color color) =>
        new Garment(cloth => cloth.Line(Leg, color, 0.035f, "M-60 38L60 50M-60 50L60 38"))
        + new Garment(Sew: tailor =>
            Shoes(shoe =>
                Foot(shoe, tailor.Skin, girth: 0.9f)
                    .Box(Dye.Sand, 0.23f, 0.09f, 0.56f, 0.045f)
                    .At(0, 0.045f, 0.115f)
                    .Torus(color, 0.085f, 0.032f)
                    .Turn(70, 0, 0)
                    .At(0, 0.125f, 0.2f)
            )
                .Sew!(tailor)
        );

    /// <summary>
    /// The foot widens with the lift so that it keeps up with the shaft: the default 0.022 gives a
    /// girth of 1.03 + 0.066 = 1.096. The paint reaches 0.01 above the top of the shell, so the rim
    /// is still in the boot's colour.
    /// </summary>
    public static Garment Boots(Color color, float top = 1.1f, Color? cuff = null, float lift = 0.022f) =>
        new Garment(
            cloth => cloth.Band(Leg, color, 0, top + 0.01f),
            tailor =>
            {
                // The shaft stands off most at the ankle and closes in towards the top: with the
                // default lift, 0.034 at t = 0 and 0.022 at t = 1.
                tailor.Figure.Leg.AddShell(tailor.Mesh, 0.2f, top, t => lift + 0.012f * (1 - t));
                if (cuff is { } fur)
                    tailor.Roll(tailor.Figure.Leg, fur, top, 0.05f, lift);
            }
        )
        + Shoes(shoe =>
            Foot(shoe, color, girth: 1.03f + lift * 3)
                .Box(cuff ?? color.Darker(0.35f), 0.245f, 0.07f, 0.58f, 0.035f)
                .At(0, 0.035f, 0.115f)
        );

    public static Garment Skates(Color color, Color wheels) =>
        Boots(color, 0.75f)
        + Shoes(shoe =>
            shoe.Detail(8).Cylinder(wheels, 0.075f, 0.34f).Turn(0, 0, 90).At(0, 0.06f, -0.05f).Row(2, new(0, 0, 0.33f))
        );

    /// <summary>
    /// The bell colour is passed on as the cuff of the boots, so it also colours the roll at the
    /// top and the sole. The toe tube thins from 0.08 to 0.02 and ends just beside the bell.
    /// </summary>
    public static Garment CurlyShoes(Color color, Color bell) =>
        Boots(color, 0.55f, bell)
        + Shoes(shoe =>
            shoe.Detail(6)
                .Tube(
                    color,
                    Spline.Through(new(0, 0.1f, 0.3f), new(0, 0.14f, 0.48f), new Vector3(0, 0.3f, 0.52f)),
                    t => 0.08f - 0.06f * t,
                    4
                )
                .Sphere(bell, 0.05f)
                .At(0, 0.33f, 0.5f)
        );

    /// <summary>A pair of shoes from one modelled round a foot at x = 0.</summary>
    private static Garment Shoes(Action<MeshBuilder> model) =>
        new(Sew: tailor =>
            tailor.AddPair(
                p => new BoneWeight((int)Skeleton.OnSide(Bone.RightFoot, p.X)),
                mesh => mesh.Group(model).At(Skeleton.LegX, 0, 0)
            )
        );

    /// <summary>
    /// Girth multiplies the four radii alone, not the path, so a larger girth fattens the foot
    /// without lengthening it. Detail is left at 12 on return, which is what shapes chained after
    /// this call are built with.
    /// </summary>
    private static MeshBuilder Foot(MeshBuilder shoe, Color color, float girth) =>
        shoe.Detail(10)
            .Tube(
                color,
                Spline.Through(
                    new(0, 0.19f, -0.1f),
                    new(0, 0.19f, 0.02f),
                    new(0, 0.14f, 0.18f),
                    new Vector3(0, 0.115f, 0.34f)
                ),
                t => girth * Spline.Through(0.085f, 0.115f, 0.108f, 0.075f)(t),
                5,
                1.05f,
                Vector3.Up
            )
            .Detail(12);
}
