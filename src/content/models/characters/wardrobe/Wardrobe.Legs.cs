/*
 * Makes what is worn on the hips and legs. Close-fitting cloth is painted as bands on the torso
 * and leg areas, while anything that stands away from the body is sewn as a shell, ring or sheet;
 * trousers and skirts do both. Heights grow upwards, so a smaller hem is a longer garment. Skirt
 * and Frill share SkirtSheet, but Skirt maps the sheet to its painted fabric and Frill gives it
 * one flat colour.
 */
using static PlaitQuest.Content.ClothArea;

namespace PlaitQuest.Content;

public static partial class Wardrobe
{
    public const float Mini = 2.05f;
    public const float Knee = 1.5f;
    public const float Ankle = 0.45f;

    /// <summary>
    /// The hips are split between two areas, so the torso band reaches down to 2 and the leg band
    /// up to 3; the overlap keeps skin from showing at the join.
    /// </summary>
    public static Garment Leggings(Fabric fabric, float hem = Ankle, float waist = Waist) =>
        new(cloth => cloth.Band(Torso, fabric, 2, waist).Hemmed(Leg, fabric, hem, 3));

    /// <summary>Trousers or shorts that widen by <paramref name="flare"/> towards the hem.</summary>
    public static Garment Trousers(Fabric fabric, float hem = Ankle, float flare = 0.025f) =>
        Leggings(fabric, hem)
        + new Garment(Sew: tailor =>
            tailor.Figure.Leg.AddShell(tailor.Mesh, hem, 2.5f, t => 0.004f + flare * (1 - t) * (1 - t))
        );

    /// <summary>
    /// The cloth stands 0.022 off the leg at the hem, swells to about 0.11 just above it and tapers
    /// to nothing at the top, like a gathered cuff.
    /// </summary>
    public static Garment Baggy(Fabric fabric, float hem = 0.52f) =>
        Leggings(fabric, hem)
        + new Garment(Sew: tailor =>
            tailor.Figure.Leg.AddShell(
                tailor.Mesh,
                hem,
                2.5f,
                t => 0.11f * MathF.Min(1, 0.2f + t * 9) * (1 - t * t),
                rows: 12
            )
        );

    /// <summary>
    /// A top of 1.2 puts the two rings at 1.1 to 1.15 and 1.0 to 1.05. Without a band colour they
    /// take the ground, so they show only across a print.
    /// </summary>
    public static Garment Socks(Fabric fabric, float top, Color? band = null) =>
        new(cloth =>
            cloth
                .Band(Leg, fabric, 0, top)
                .Band(Leg, band ?? fabric.Ground, top - 0.1f, top - 0.05f)
                .Band(Leg, band ?? fabric.Ground, top - 0.2f, top - 0.15f)
        );

    /// <summary>
    /// Starts 4 hundredths above the hem because the line's round cap reaches half its width, also
    /// 4, further down.
    /// </summary>
    public static Garment SideStripe(Color color, float hem = Ankle) =>
        new(cloth => cloth.Line(Leg, color, 0.08f, FormattableString.Invariant($"M-25 {hem * 100 + 4}V300")));

    public static Garment Belt(Color color, Color? buckle = null, float y = Waist, float lift = 0.012f) =>
        new(Sew: tailor =>
        {
            tailor.Roll(tailor.Figure.Torso, color, y, 0.04f, lift);
            if (buckle is { } metal)
                tailor.Add(
                    Weights.Torso,
                    mesh => mesh.Box(metal, 0.15f, 0.13f, 0.05f, 0.025f).At(tailor.Figure.Torso.At(y, 0, lift + 0.035f))
                );
        });

    /// <summary>A skirt with the given radius at its hem. Below 1, <paramref name="bell"/> makes it billow near the hips.</summary>
    public static Garment Skirt(
        Fabric fabric,
        float hem = Mini,
        float radius = 0.68f,
        Color? trim = null,
        int folds = 10,
        float bell = 1,
        float zigzag = 0
    ) =>
        new(
            cloth =>
            {
                // Matching shorts, for when a stride lifts it.
                cloth.Band(Torso, fabric.Ground, 2, Waist).Band(Leg, fabric.Ground, MathF.Max(hem + 0.12f, 1.2f), 3);
                // The trim must follow the fabric to lie over it. The sewn sheet measures its
                // picture height in units up from the hem, so the trim is 0.09 tall on a skirt of
                // any length.
                cloth
                    .Band(ClothArea.Skirt, fabric, -1, 3)
                    .Band(ClothArea.Skirt, trim ?? fabric.Ground.Darker(0.1f), -1, 0.09f);
            },
            tailor =>
                SkirtSheet(tailor, hem, radius, folds, bell, zigzag)
                    .Edit(vertex => vertex with { Uv = ClothArea.Skirt.Uv(vertex.Uv.X, vertex.Uv.Y * (Waist - hem)) })
                    .Bind(Weights.Skirt)
        );

    /// <summary>A plain tier to lay under or over a skirt.</summary>
    public static Garment Frill(
        Color color,
        float hem,
        float radius,
        int folds = 12,
        float bell = 1,
        float zigzag = 0
    ) =>
        new(Sew: tailor =>
            tailor.Add(Weights.Skirt, _ => SkirtSheet(tailor, hem, radius, folds, bell, zigzag).Paint(color))
        );

    /// <summary>A roll of fur, or a swimming ring, round the hips.</summary>
    public static Garment Hoop(Color color, float y, float radius, float thickness) =>
        new(Sew: tailor =>
            tailor.Add(
                Weights.Skirt,
                mesh => mesh.Detail(18).Torus(color, radius, thickness).Scale(1, 1, 0.88f).At(0, y, -0.02f)
            )
        );

    /// <summary>
    /// Adds the sheet to the tailor's own mesh and leaves binding to the caller. Skirt binds it
    /// directly, because Tailor.Add would point it at the blank area and lose the fabric.
    /// </summary>
    private static MeshBuilder SkirtSheet(Tailor tailor, float hem, float radius, int folds, float bell, float zigzag)
    {
        // Four columns a fold catch each wave's crest, trough and midpoints, so 10 folds take 40.
        // A smooth skirt still needs enough to look round.
        var columns = folds > 0 ? folds * 4 : 24;
        var inside = new Vector3(0, MathF.Min(2.4f, hem + 0.4f), 0);
        return tailor.Mesh.Group(mesh =>
            mesh.Surface(Color.White, columns, 7, Point)
                // Closed from below by a lining, lifted off the hem so that the two are shaded apart.
                .Surface(Color.White, columns, 1, (u, v) => Vector3.Lerp(inside, Point(u, 0.002f), v * 0.998f))
                .Edit(vertex => vertex with { Uv = vertex.Uv with { Y = 0.5f } })
        );

        // Here v runs from 0 at the hem to 1 at the waist, and u goes once round from the back,
        // passing the front at 0.5.
        Vector3 Point(float u, float v)
        {
            var drop = 1 - v;
            var (y, degrees, wave) = (Maths.Lerp(Waist, hem, drop), 180 - 360 * u, float.CosPi(2 * u * folds));
            var (sin, cos) = float.SinCosPi(degrees / 180);
            // Below 2.54 the torso's outline at that height is reused, so the sheet doesn't follow
            // the body in any further.
            var hips = tailor.Figure.Torso.At(
                MathF.Max(y, 2.54f),
                degrees,
                0.012f + 0.075f * Maths.InverseLerp(Waist, 2.5f, y)
            );
            // Folds move the hem 6.5% in and out. With no folds the wave is a constant 1, which
            // would only enlarge the skirt, so it is left out.
            var edge =
                new Vector3(sin * radius, 0, cos * radius * 0.88f - 0.02f) * (1 + (folds > 0 ? 0.065f * wave : 0));
            // Half way down, a bell of 1 has moved 42% towards the hem's shape and 0.55 has moved
            // 62%, hence the fuller hips. The zigzag grows with the square of the drop, so the
            // waist stays level.
            return Vector3.Lerp(hips, edge, MathF.Pow(drop, bell * 1.25f)).WithY(y - zigzag * wave * drop * drop);
        }
    }
}
