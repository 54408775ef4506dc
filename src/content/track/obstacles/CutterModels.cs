/*
 * Models the blades, frames, stands and road markings of the cutting obstacles as static meshes,
 * built once when the class is first used. Shapes are chained on a builder, and a placement call
 * such as At or Turn works on what was just added, so the order within a chain matters. Moving
 * parts are modelled about their pivot, since they are later turned around their own origin.
 * Widening adds a stretch shape for the guillotine, and the outline helpers at the end supply
 * teeth and crescents. Sizes here are tied to trigger boxes and rest positions elsewhere, so a
 * reshaped blade needs those checked too.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>The meshes of everything that cuts hair: bright steel edges in red frames.</summary>
public static class CutterModels
{
    /// <summary>
    /// The saw's mount stands 2.25 above the road, the same as this radius, so the teeth just reach
    /// the ground.
    /// </summary>
    public const float SawRadius = 2.25f;

    /// <summary>One unit wide.</summary>
    public static readonly Mesh Warning = new MeshBuilder()
        .Quad(Danger, 1, 8)
        .Fade(Danger.WithAlpha(0), Danger.WithAlpha(0.6f))
        .Turn(90, 0, 0)
        .At(0, 0.04f, -3.4f)
        .Build("Warning");

    /// <summary>
    /// The lathe has an inner and an outer rim and no points between. Painting by distance gives
    /// the outer one an alpha of 0.6 and the inner one 0.05, and the colour blends across the gap.
    /// </summary>
    public static readonly Mesh WindmillRing = new MeshBuilder(24)
        .Lathe(Danger, (3.7f, 0.04f), (1.2f, 0.04f))
        .Paint(p => Danger.WithAlpha(p.Length() > 2 ? 0.6f : 0.05f))
        .Build("WindmillRing");

    /// <summary>
    /// The toothed rim starts at 1.75 and the steel disc ends at 1.72, so the disc covers the body
    /// without hiding the teeth. The later parts are thicker step by step, from 0.24 to 0.7, so
    /// each shows on both faces.
    /// </summary>
    public static readonly Mesh SawBlade = new MeshBuilder(18)
        .Blade(Teeth(SawRadius, 1.75f, 14))
        .Cylinder(Steel, 1.72f, 0.24f)
        .Turn(90, 0, 0)
        .Detail(8)
        .Extrude(Iron, Outline.Of((-0.09f, 0.85f), (0.16f, 0.85f), (0.5f, 1.42f), (0.2f, 1.5f)), 0.28f)
        .Ring(5, Vector3.UnitZ)
        .Detail(12)
        .Cylinder(Danger, 0.66f, 0.5f, 0.12f)
        .Turn(90, 0, 0)
        .Detail(6)
        .Cylinder(Gold, 0.27f, 0.7f)
        .Turn(90, 0, 0)
        .Build("SawBlade");

    public static readonly Mesh PlainSawBlade = new MeshBuilder(10)
        .Extrude(Steel, Outline.Star(SawRadius, 1.8f, 16), 0.2f)
        .Cylinder(Iron, 0.5f, 0.4f)
        .Turn(90, 0, 0)
        .Build("PlainSawBlade");

    public static readonly Mesh SawHousing = new MeshBuilder(12)
        .Box(Danger, 4.5f, 0.8f, 1.5f, 0.25f)
        .At(0, 0.25f, 0)
        .Box(Iron, 4.1f, 0.1f, 0.5f)
        .At(0, 0.62f, 0)
        .Extrude(Gold, Outline.Of((-0.3f, 0), (0.05f, 0), (0.3f, 0.38f), (-0.05f, 0.38f)), 1.54f)
        .At(-1.5f, 0.05f, 0)
        .Row(5, new(0.75f, 0, 0))
        .Extrude(DarkDanger, Outline.Mirrored((0, 2.6f), (0.4f, 2.5f), (1.1f, 0.5f), (0, 0.5f)), 0.3f)
        .At(0, 0, 0.4f)
        .Build("SawHousing");

    /// <summary>
    /// Two rails, at half a unit before and behind the centre. The track is 0.9 short of the road's
    /// width, which leaves 0.45 free at either edge.
    /// </summary>
    public static readonly Mesh SawTrack = new MeshBuilder()
        .Box(Iron, Roads.Width - 0.9f, 0.1f, 0.8f)
        .Box(Gold, Roads.Width - 0.9f, 0.14f, 0.2f)
        .At(0, 0, -0.5f)
        .Row(2, new(0, 0, 1))
        .Build("SawTrack");

    /// <summary>
    /// Modelled for one lane. The posts stand 2.3 from the centre, and the widening shape moves
    /// them out while keeping their thickness.
    /// </summary>
    public static readonly Mesh GuillotineFrame = Widening(
        "GuillotineFrame",
        new MeshBuilder(12)
            .Box(Danger, 0.6f, 8.6f, 0.8f, 0.18f)
            .At(2.3f, 4.3f, 0)
            .Mirror()
            .Box(Iron, 1, 0.7f, 1.6f, 0.2f)
            .At(2.3f, 0.3f, 0)
            .Mirror()
            .Box(DarkDanger, 5.6f, 0.9f, 1.1f, 0.25f)
            .At(0, 8.7f, 0)
            .Box(Iron, 4, 0.14f, 0.6f)
            .Box(Danger, 4, 0.08f, 2.2f)
            .Detail(8)
            .Sphere(Gold, 0.42f)
            .At(2.3f, 9.4f, 0)
            .Mirror()
    );

    /// <summary>
    /// The steel plate and the sharp edge share the slanting line from (-2, -0.8) to (2, 0.1), so
    /// no gap shows between them. The lowest point is 1.4 below the origin, which decides how far
    /// the blade may drop.
    /// </summary>
    public static readonly Mesh GuillotineBlade = Widening(
        "GuillotineBlade",
        new MeshBuilder(12)
            .Extrude(Steel, Outline.Of((-2, 0.9f), (2, 0.9f), (2, 0.1f), (-2, -0.8f)), 0.26f)
            .Blade(Outline.Of((-2, -0.8f), (2, 0.1f), (2, -0.5f), (-2, -1.4f)))
            .Box(Iron, 4.1f, 0.6f, 0.5f, 0.12f)
            .At(0, 0.95f, 0)
            .Detail(6)
            .Sphere(Gold, 0.16f)
            .At(1.4f, 0.95f, -0.25f)
            .Mirror()
    );

    public static readonly Mesh PlainGuillotineBlade = new MeshBuilder()
        .Extrude(Steel, Outline.Of((-2, 1.1f), (2, 1.1f), (2, -0.5f), (-2, -1.4f)), 0.2f)
        .Build("PlainGuillotineBlade");

    public static readonly Mesh Gantry = new MeshBuilder(8)
        .Hoop(Danger, 9.2f, 0.36f)
        .Cylinder(Iron, 0.7f, 1, 0.2f)
        .At(7.3f, 0.2f, 0)
        .Mirror()
        .Build("Gantry");

    /// <summary>
    /// The origin is the pivot. The crescent hangs at 6.2 and is 2.1 deep, so the tip is 8.3 below
    /// it, or 0.7 above the road with the pivot at a height of 9. The final turn covers the whole
    /// mesh and lays its width along z, as the trigger box expects.
    /// </summary>
    public static readonly Mesh PendulumBlade = new MeshBuilder(10)
        .Cylinder(Gold, 0.6f, 1, 0.15f)
        .Turn(90, 0, 0)
        .Rod(Iron, Vector3.Zero, new(0, -6.6f, 0), 0.17f)
        .Blade(Crescent(2.5f, 2.1f, 0.5f))
        .At(0, -6.2f, 0)
        .Extrude(Steel, Crescent(2.3f, 1.6f, 0.4f), 0.3f)
        .At(0, -6.2f, 0)
        .Sphere(Danger, 0.55f)
        .At(0, -6.6f, 0)
        .All()
        .Turn(0, 90, 0)
        .Build("PendulumBlade");

    public static readonly Mesh WindmillPost = new MeshBuilder(12)
        .Lathe(Danger, (1.2f, 0), (1.15f, 0.35f), (0.45f, 0.7f), (0.3f, 2.6f))
        .Cylinder(Iron, 1.4f, 0.2f)
        .Build("WindmillPost");

    /// <summary>
    /// One blade is drawn along x, made taller, pitched by 32 degrees and then repeated three times
    /// around the hub; pitching after the repeat would tip the whole wheel. The layers grow thicker
    /// where they overlap, red at 0.24, iron at 0.36 and gold at 0.42, so each shows on both sides.
    /// </summary>
    public static readonly Mesh WindmillBlades = new MeshBuilder(12)
        .Group(blade =>
            blade
                .Blade(Outline.Of((0, -0.28f), (2.2f, -0.56f), (3.6f, 0.5f), (2, 0.2f), (0, 0.4f)))
                // Red paint and a dark spar, so that the blades read against a pale road even where they catch the light.
                .Extrude(Danger, Outline.Of((0, -0.1f), (2.1f, -0.35f), (3.6f, 0.5f), (2, 0.25f), (0, 0.45f)), 0.24f)
                .Extrude(Iron, Outline.Of((0, -0.05f), (1.9f, -0.22f), (2.05f, 0.12f), (0, 0.36f)), 0.36f, 0.05f)
                .Extrude(Gold, Outline.Of((0.75f, -0.02f), (1.05f, -0.07f), (1.12f, 0.25f), (0.75f, 0.3f)), 0.42f)
                .Extrude(Gold, Outline.Of((2.6f, -0.36f), (2.9f, -0.24f), (2.6f, 0.32f), (2.3f, 0.25f)), 0.3f)
        )
        .Scale(1, 1.5f, 1)
        .Turn(32, 0, 0)
        .Ring(3)
        .Cylinder(Danger, 0.75f, 0.6f, 0.15f)
        .Dome(Gold, 0.45f)
        .At(0, 0.3f, 0)
        .Build("WindmillBlades");

    /// <summary>A faint fan that trails each windmill blade, so that the sweep reads as a blur in motion.</summary>
    public static readonly Mesh WindmillSweep = new MeshBuilder()
        .Surface(
            Danger,
            10,
            1,
            (u, v) =>
                new Vector3(
                    Maths.Lerp(0.9f, 3.5f, v) * float.Cos(-u * SweepAngle),
                    0,
                    Maths.Lerp(0.9f, 3.5f, v) * float.Sin(-u * SweepAngle)
                )
        )
        .Edit(v => v with { Color = DarkDanger.WithAlpha(0.6f * (1 - v.Uv.X) * (1 - v.Uv.X)) })
        .Turn(0, -4, 0)
        .Ring(3)
        .Build("WindmillSweep");

    /// <summary>
    /// In radians, about 52 degrees. The fan's alpha falls with the square of the distance along
    /// it: 0.6 at the blade, 0.15 halfway and 0 at the end.
    /// </summary>
    private const float SweepAngle = 0.9f;

    /// <summary>Half a pair of scissors, with its blade up and its rivet at the origin.</summary>
    public static readonly Mesh ScissorHalf = new MeshBuilder(14)
        .Blade(Outline.Of((-0.1f, 0), (0.5f, 0), (0.42f, 4.5f), (0.1f, 7.6f), (-0.1f, 5)))
        .Extrude(
            Steel,
            Outline.Of((-0.6f, -0.5f), (0.4f, -0.7f), (0.1f, 1), (0.1f, 7.6f), (-0.6f, 5.6f), (-0.85f, 2)),
            0.28f,
            0.06f
        )
        .Torus(Danger, 0.85f, 0.28f)
        .Scale(1, 1, 1.25f)
        .Turn(90, 0, 0)
        .At(0.8f, -2.5f, 0)
        .Detail(8)
        .Capsule(Danger, new(0, -0.6f, 0), new(0.4f, -1.5f, 0), 0.34f)
        .Cylinder(Gold, 0.4f, 0.5f, 0.1f)
        .Turn(90, 0, 0)
        .Build("ScissorHalf");

    /// <summary>
    /// Set behind the centre line, with the upright at a z of 0.65, to leave room for the two
    /// halves in front of it.
    /// </summary>
    public static readonly Mesh ScissorStand = new MeshBuilder(12)
        .Box(Iron, 1.2f, 1.9f, 0.6f, 0.25f)
        .At(0, 0.9f, 0.65f)
        .Cylinder(Iron, 1.1f, 0.4f, 0.12f)
        .At(0, 0.1f, 0.5f)
        .Build("ScissorStand");

    /// <summary>
    /// Spike 0 points straight up, 1 to 5 lean at 45 degrees and 72 apart, and 6 to 12 lie almost
    /// flat in a ring of seven. The underside has none, as it faces the pad.
    /// </summary>
    public static readonly Mesh PopperBall = new MeshBuilder(12)
        .Sphere(Danger, 1.15f)
        .Detail(6)
        .Cone(Steel, 0.3f, 1)
        .At(0, 1.5f, 0)
        .Copies(
            13,
            (spike, i) =>
                spike.Turn(
                    i == 0 ? 0
                        : i <= 5 ? 45
                        : 88,
                    i <= 5 ? 72 * i : 360f / 7 * i,
                    0
                )
        )
        .Build("PopperBall");

    public static readonly Mesh PopperPad = new MeshBuilder(18)
        .Cylinder(Gold, 1.9f, 0.14f)
        .Cylinder(Iron, 1.55f, 0.4f, 0.12f)
        .Build("PopperPad");

    /// <summary>
    /// At full weight each side moves out by one lane, so the whole grows by two: from one lane to
    /// three.
    /// </summary>
    private static Mesh Widening(string name, MeshBuilder mesh) =>
        mesh.BuildWithShapes(name, TrackParts.Widened(Roads.Lane));

    /// <summary>Hooked teeth, all leaning the way the blade turns.</summary>
    private static Vector2[] Teeth(float outer, float inner, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .SelectMany(i =>
                    (Vector2[])
                        [
                            OnCircle(inner, (float)i / count),
                            OnCircle(outer - 0.14f, (i + 0.55f) / count),
                            OnCircle(outer, (i + 1.05f) / count),
                        ]
                ),
        ];

    /// <summary>
    /// The first 11 points run along the lower half of an ellipse from the left tip to the right
    /// one. The next 5 come back along a shallower one, leaving out both tips, which would
    /// otherwise be doubled. A hollow smaller than the depth keeps the two curves apart.
    /// </summary>
    private static Vector2[] Crescent(float halfWidth, float depth, float hollow) =>
        [
            .. Enumerable.Range(0, 11).Select(i => OnCircle(1, 0.5f + i / 20f) * new Vector2(halfWidth, depth)),
            .. Enumerable.Range(1, 5).Select(i => OnCircle(1, 1 - i / 12f) * new Vector2(halfWidth, hollow)),
        ];

    /// <summary>
    /// Takes whole turns rather than radians: 0 is right, 0.25 up, 0.5 left and 0.75 down.
    /// </summary>
    private static Vector2 OnCircle(float radius, float turns) =>
        new Vector2(float.CosPi(2 * turns), float.SinPi(2 * turns)) * radius;
}
