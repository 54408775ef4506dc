/*
 * Supplies the clothes for the upper body as small garments that are added together with +. A
 * garment has up to two halves: a cloth half that paints flat shapes on the torso or arm, and a
 * sewing half that gives the tailor shells, rolls or meshes fixed to a bone. Sweater and Jacket
 * are built from the simpler pieces here, with Bulk and Sleeves giving them thickness. The painted
 * and sewn halves share the same heights, so a hem or cuff has to be passed alike to both. Path
 * strings use hundredths of a body unit.
 */
using static System.FormattableString;
using static PlaitQuest.Content.ClothArea;

namespace PlaitQuest.Content;

/// <summary>The garments that outfits are put together from. Heights are in body units, from the floor.</summary>
public static partial class Wardrobe
{
    /// <summary>
    /// These are heights to pass as a hem or cuff, so a larger number means a shorter garment: a
    /// cropped hem at 3.14 ends above the waist at 2.96.
    /// </summary>
    public const float Waist = 2.96f;
    public const float Cropped = 3.14f;
    public const float ShortSleeve = 3.36f;
    public const float LongSleeve = 2.52f;

    /// <summary>
    /// A hem of 2.8 gives a path that starts "M-1 280H110". Starting at x = -1 makes the mirrored
    /// halves overlap at the centre line. The neckline's edge has to continue from x = 110, because
    /// H-1Z then closes the outline. Invariant keeps a decimal point in the path whatever the
    /// user's culture.
    /// </summary>
    public static Garment Top(Fabric fabric, Neckline neck, float hem = 2.8f) =>
        new(cloth =>
            cloth
                .Shape(Torso, fabric, Invariant($"M-1 {hem * 100}H110{neck.Edge}H-1Z"), mirrored: true)
                .Band(Torso, fabric.Ground.Darker(0.14f), hem, hem + 0.035f)
        );

    /// <summary>Sleeves that stand off the arm by one lift at the cuff and another near the shoulder.</summary>
    public static Garment Sleeves(
        Fabric fabric,
        float cuff = LongSleeve,
        float atCuff = 0.012f,
        float atShoulder = 0.012f
    ) =>
        new(
            cloth => cloth.Hemmed(Arm, fabric, cuff, 4),
            tailor =>
                tailor.Figure.Arm.AddShell(
                    tailor.Mesh,
                    cuff,
                    3.795f,
                    t => Maths.Lerp(atCuff, atShoulder, t * 1.6f) * Maths.InverseLerp(1.03f, 0.9f, t)
                )
        );

    /// <summary>
    /// The square root makes the puff swell quickly at both ends: the lift is 0.005 at the edges,
    /// about 0.077 a quarter of the way along and 0.09 in the middle. Abs keeps a negative sine
    /// from reaching the root, which would give NaN.
    /// </summary>
    public static Garment PuffSleeves(Fabric fabric) =>
        new(
            cloth => cloth.Band(Arm, fabric, 3.42f, 4),
            tailor =>
                tailor.Figure.Arm.AddShell(
                    tailor.Mesh,
                    3.42f,
                    3.83f,
                    t => 0.005f + 0.085f * MathF.Sqrt(MathF.Abs(float.SinPi(t))),
                    rows: 7
                )
        );

    /// <summary>A loose layer round the torso; with ribs it is quilted.</summary>
    public static Garment Bulk(float hem, float lift, int ribs = 0) =>
        new(Sew: tailor =>
            tailor.Figure.Torso.AddShell(
                tailor.Mesh,
                hem,
                3.85f,
                t =>
                {
                    // Extra lift bridges the narrow waist: 0.07 at height 3.05, falling to nothing
                    // a third of a unit above or below it. With a hem of 2.62, t = 0 gives 1 -
                    // 0.43 * 3, which is negative and so is cut to 0.
                    var waist = 0.07f * MathF.Max(0, 1 - MathF.Abs(Maths.Lerp(hem, 3.85f, t) - 3.05f) * 3);
                    // The sine gives one hump per rib and drops to zero at t = k / ribs, the
                    // heights at which Jacket paints its seams. With no ribs the term is zero
                    // throughout. The last factor draws the layer in near the neck, leaving about
                    // 0.24 of the lift at t = 1.
                    return (lift + waist + 0.035f * MathF.Abs(float.SinPi(t * ribs)))
                        * Maths.InverseLerp(1.08f, 0.75f, t);
                },
                rows: ribs * 3
            )
        );

    /// <summary>
    /// Sleeves, bulk and hem are sized together: the same hem goes to Top and Bulk, and the ribbing
    /// spans hem - 0.02 to hem + 0.1, which takes in Top's own darker hem band.
    /// </summary>
    public static Garment Sweater(Fabric fabric, Color ribbing, float hem = 2.62f) =>
        Top(fabric, Neckline.Round, hem)
        + Sleeves(fabric, atCuff: 0.045f, atShoulder: 0.03f)
        + Bulk(hem, 0.045f)
        + Cuffs(ribbing)
        + new Garment(cloth => cloth.Band(Torso, ribbing, hem - 0.02f, hem + 0.1f));

    /// <summary>Open down the front, with lapels.</summary>
    public static Garment Jacket(Fabric fabric, Color lapels, float hem = 2.9f, float lift = 0.035f, int ribs = 0) =>
        new Garment(cloth =>
            cloth
                .Shape(Torso, fabric, Invariant($"M15 {hem * 100 - 2}H110V386H30L13 345Z"), mirrored: true)
                .Shape(Torso, lapels, "M12 322L13 348L29 386H44L33 366L35 358Z", mirrored: true)
                .Patch(Torso, lapels, 0.15f, 2, hem - 0.02f, hem + 0.06f)
        )
        + new Garment(cloth =>
        {
            // Seams lie only between ribs, so zero or one rib paints none. Four ribs over a hem of
            // 2.9 put the first at 2.9 + 0.95 / 4, about 3.14, in a valley of the quilting that
            // Bulk makes. The cast to float matters, since whole-number division would put them
            // all at the hem.
            for (var seam = 1; seam < ribs; seam++)
                cloth.Patch(
                    Torso,
                    lapels,
                    0.15f,
                    2,
                    Maths.Lerp(hem, 3.85f, (float)seam / ribs) - 0.012f,
                    Maths.Lerp(hem, 3.85f, (float)seam / ribs) + 0.012f
                );
        })
        + Bulk(hem, lift, ribs)
        + Sleeves(fabric, atCuff: lift * 0.7f, atShoulder: lift);

    public static Garment Cuffs(Color color, float y = 2.56f, float thickness = 0.035f) =>
        new(Sew: tailor => tailor.Roll(tailor.Figure.Arm, color, y, thickness, 0.02f));

    /// <summary>
    /// Painting starts at height 0 so that the hand is covered too, and a thin roll marks the edge
    /// at the top.
    /// </summary>
    public static Garment Gloves(Color color, float top = 3.15f) =>
        new Garment(cloth => cloth.Band(Arm, color, 0, top)) + Cuffs(color, top, 0.016f);

    /// <summary>
    /// The stand-off grows with the thickness, 0.036 for the default and 0.057 for the scarf, so a
    /// fatter roll does not sink into the neck.
    /// </summary>
    public static Garment Collar(Color color, float thickness = 0.06f) =>
        new(Sew: tailor => tailor.Roll(tailor.Figure.Torso, color, 3.86f, thickness, thickness * 0.6f));

    public static Garment Emblem(Color color, string shape, float y = 3.38f, float scale = 2.6f) =>
        new(cloth => cloth.Emblem(color, shape, y, scale));

    /// <summary>
    /// Three strokes only 0.1 long, so the line width sets the size of a button. The defaults put
    /// them at 300, 330 and 360; dividing by 2f keeps the middle one from rounding down to the
    /// first.
    /// </summary>
    public static Garment Buttons(Color color, float from = 3f, float to = 3.6f) =>
        new(cloth =>
            cloth.Line(
                Torso,
                color,
                0.065f,
                string.Concat(
                    Enumerable.Range(0, 3).Select(i => Invariant($"M0 {Maths.Lerp(from, to, i / 2f) * 100}h.1"))
                )
            )
        );

    public static Garment Necklace(Color color) =>
        new(cloth =>
            cloth
                .Line(Torso, color, 0.022f, "M110 387H46Q24 385 0 369", mirrored: true)
                .Line(Torso, color, 0.07f, "M0 367h.1")
        );

    /// <summary>The front and straps of dungarees or an apron.</summary>
    public static Garment Bib(Fabric fabric) =>
        new(cloth =>
            cloth
                .Shape(
                    Torso,
                    fabric,
                    "M-1 280H30L24 346L34 384H23L14 350H-1ZM110 280V335L78 384H66L88 330L76 280Z",
                    mirrored: true
                )
                .Line(Torso, Dye.Gold, 0.06f, "M18 344h.1", mirrored: true)
        );

    /// <summary>
    /// The hanging end is fixed to the chest and does not swing by itself. The fringe sits at 3.23
    /// because the 0.6 long box centred on 3.54 ends at about 3.24.
    /// </summary>
    public static Garment Scarf(Color color, Color fringe) =>
        Collar(color, 0.095f)
        + new Garment(Sew: tailor =>
            tailor.Add(
                Bone.Chest,
                mesh =>
                    mesh.Box(color, 0.17f, 0.6f, 0.06f, 0.03f)
                        .Turn(-16, 0, 8)
                        .At(0.13f, 3.54f, 0.33f)
                        .Box(fringe, 0.18f, 0.1f, 0.07f, 0.03f)
                        .Turn(-10, 0, 8)
                        .At(0.175f, 3.23f, 0.41f)
            )
        );

    public static Garment Hood(Color color) =>
        new(Sew: tailor =>
            tailor.Add(
                Bone.Chest,
                mesh => mesh.Torus(color, 0.24f, 0.1f).Scale(1.1f, 1, 1).Turn(14, 0, 0).At(0, 3.84f, -0.06f)
            )
        );

    public static Garment NeckBow(Color color, float y = 3.66f, float z = 0.24f) =>
        new(Sew: tailor =>
            tailor.Add(
                Bone.Chest,
                mesh => mesh.Group(bow => Trinkets.Bow(bow, color)).Scale(0.42f).Turn(-20, 0, 0).At(0, y, z)
            )
        );

    /// <summary>
    /// Blooms take the colours in turn, so at least one must be given: the index is taken modulo
    /// their number. Each bloom is moved out by 0.29 before it is turned by its share of the
    /// circle, about 25.7 degrees; turning first would leave them all in one spot. The finished
    /// ring is then stretched, tilted and raised as a whole.
    /// </summary>
    public static Garment Garland(params Color[] colors) =>
        new(Sew: tailor =>
            tailor.Add(
                Bone.Chest,
                mesh =>
                    mesh.Detail(6)
                        .Sphere(Color.White, 0.075f)
                        .Copies(
                            14,
                            (bloom, i) =>
                                bloom.Paint(colors[i % colors.Length]).At(0, 0, 0.29f).Turn(0, i * 360f / 14, 0)
                        )
                        .Scale(0.92f, 1, 1.05f)
                        .Turn(38, 0, 0)
                        .At(0, 3.73f, 0.06f)
            )
        );

    /// <summary>
    /// Both sides are weighted to the chest whatever the point, unlike shoes, which choose a bone
    /// by side. The domes therefore stay with the body when an arm lifts.
    /// </summary>
    public static Garment Epaulettes(Color color) =>
        new(Sew: tailor =>
            tailor.AddPair(
                _ => new BoneWeight((int)Bone.Chest),
                mesh => mesh.Dome(color, 0.2f).Scale(1.15f, 0.7f, 1).Turn(0, 0, -18).At(0.47f, 3.73f, 0)
            )
        );
}
