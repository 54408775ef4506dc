/*
 * Makes garments that are only sewn, never painted, and wing models. A garment method returns an
 * action that runs when the outfit is sewn, models its shape at its place on the body and ties it
 * to the chest or hips through Tailor.Add. The wing methods take a MeshBuilder directly, as
 * Outfit.Wings expects, and finish with OnBack, which places one side and mirrors it.
 */
namespace PlaitQuest.Content;

// What is worn on the back. It reaches out sideways, since her hair covers the middle.
public static partial class Wardrobe
{
    /// <summary>
    /// The blend between chest and hips grows from 0 at height 3.4 to 0.6 at height 2, so the lower
    /// cloth follows the hips more. The second copy of the sheet is turned inside out to give the
    /// lining.
    /// </summary>
    public static Garment Cape(Color outside, Color lining, float hem = 1.7f) =>
        new(Sew: tailor =>
            tailor.Add(
                p => new BoneWeight((int)Bone.Chest, (int)Bone.Hips, 0.6f * Maths.InverseLerp(3.4f, 2, p.Y)),
                mesh =>
                    mesh.Surface(
                            outside,
                            20,
                            6,
                            (u, v) =>
                            {
                                var (drop, across) = (1 - v, 2 * u - 1);
                                // Widens quickly over the shoulders, from 0.2 at the top to about
                                // 0.6 at a drop of 0.17, and more gently from there.
                                var width = 0.2f + 0.32f * Maths.InverseLerp(0, 0.17f, drop) + 0.5f * drop;
                                var z =
                                    -0.2f
                                    - 0.46f * MathF.Pow(drop, 0.7f) * (1 - 0.15f * across * across)
                                    + 0.05f * drop * float.CosPi(across * 5);
                                // The power crowds the rows near the shoulders, where the shape
                                // changes fastest: half way through the rows, the cloth is only
                                // 38% of the way down.
                                return new Vector3(across * width, Maths.Lerp(3.85f, hem, MathF.Pow(drop, 1.4f)), z);
                            }
                        )
                        .Copies(2, (sheet, i) => _ = i == 0 ? sheet : sheet.InsideOut().Paint(lining))
            )
        );

    /// <summary>A collar that stands up behind the head.</summary>
    public static Garment HighCollar(Color color) =>
        new(Sew: tailor =>
            tailor.Add(
                Bone.Chest,
                mesh =>
                    mesh.Puff(color, Outline.Of((-0.2f, -0.12f), (0.06f, -0.12f), (0.3f, 0.3f), (-0.12f, 0.12f)), 0.06f)
                        .At(0.42f, 3.9f, -0.08f)
                        .Mirror()
            )
        );

    public static Garment Tail(Color color, Color tip, float thickness = 0.07f) =>
        new(Sew: tailor =>
        {
            var path = Spline.Through(
                new(0, 2.55f, -0.25f),
                new(0.3f, 2.2f, -0.75f),
                new(0.8f, 2.3f, -0.8f),
                new Vector3(1, 2.85f, -0.7f)
            );
            // The path's end, path(1), is where the tip sits, so reshaping the spline carries the
            // tip along.
            tailor.Add(
                Bone.Hips,
                mesh =>
                    mesh.Detail(7)
                        .Tube(color, path, _ => thickness, 10)
                        .Ellipsoid(tip, thickness * 1.6f, thickness * 2.4f, thickness * 1.6f)
                        .At(path(1))
            );
        });

    public static Garment JetPack(Color color, Color trim) =>
        new(Sew: tailor =>
            tailor.Add(
                Bone.Chest,
                mesh =>
                    mesh.Group(tank =>
                            tank.Capsule(color, new(0, 3.05f, 0), new(0, 3.85f, 0), 0.19f)
                                .Cone(trim, 0.2f, 0.24f, 0.1f)
                                .At(0, 2.8f, 0)
                                .Torus(trim, 0.19f, 0.035f)
                                .At(0, 3.7f, 0)
                        )
                        .At(0.42f, 0, -0.42f)
                        .Mirror()
            )
        );

    /// <summary>A round body, ribbed like a pumpkin or smooth like a snowball.</summary>
    public static Garment Ball(Color color, int ribs) =>
        new(Sew: tailor =>
            tailor.Add(
                Bone.Hips,
                mesh =>
                    mesh.Detail(32)
                        .Ellipsoid(color, 0.72f, 0.56f, 0.64f)
                        .Warp(p => p * (1 - 0.09f * Groove(p, ribs)))
                        .Paint(p => color.Darker(0.16f * Groove(p, ribs)))
                        .At(0, 2.42f, 0)
            )
        );

    /// <summary>
    /// From first to sixth, the feathers shorten from 1.65 to 0.95 and turn from -42 to -117
    /// degrees. Each lies 0.015 behind the last, so they don't share a plane.
    /// </summary>
    public static void FeatherWings(MeshBuilder mesh) =>
        mesh.Leaf(Dye.White)
            .Fade(Dye.Blush, Dye.White)
            .Copies(
                6,
                (feather, i) => feather.Scale(1.3f, 1.65f - 0.14f * i, 1).Turn(0, 0, -42 - 15 * i).At(0, 0, -0.015f * i)
            )
            .OnBack();

    /// <summary>
    /// Raising the outline by 0.5 brings its lower end near the origin, so each wing turns about
    /// its root rather than its middle.
    /// </summary>
    public static void InsectWings(MeshBuilder mesh, Color inner, Color outer, float size) =>
        mesh.Detail(16)
            .Puff(inner, Outline.Rounded(Outline.Mirrored((0, -0.55f), (0.4f, 0.3f), (0, 0.66f)), 2), 0.06f)
            .Fade(inner, outer)
            .At(0, 0.5f, 0)
            .Copies(2, (wing, i) => wing.Scale(size * (1.25f - 0.35f * i)).Turn(0, 0, -52 - 62 * i))
            .OnBack();

    private static void OnBack(this MeshBuilder mesh) => mesh.Turn(0, 18, 0).At(0.1f, 3.42f, -0.27f).Mirror();

    /// <summary>
    /// Gives 1 in a groove and 0 on a rib's crest. With 8 ribs, grooves fall every 45 degrees,
    /// starting at the front. Zero ribs needs its own case, since the formula would give 1
    /// everywhere and shrink and darken the whole ball.
    /// </summary>
    private static float Groove(Vector3 p, int ribs) =>
        ribs == 0 ? 0 : 1 - MathF.Abs(MathF.Sin(MathF.Atan2(p.X, p.Z) * ribs / 2));
}
