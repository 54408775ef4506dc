/*
 * Puts together the finish: a roof with a gate at its start and a podium at its lip, the crowd,
 * the effects and the stair. Build creates the children and hands them to a FinishController,
 * together with the trigger on the line and the points for character and camera. FinishStair makes
 * the first two steps, and its Step method is passed along for more. Positions are in the root's
 * space, with z running from 0 at the line to Lip at the far edge.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>
/// The roof of the tower where every track ends. Its origin is on the finish line; the podium is at its far lip, and
/// the ruler hangs on the wall below that.
/// </summary>
public static class FinishArea
{
    public const float Lip = 28;

    private const float HalfWidth = 12.5f;

    /// <summary>
    /// The podium's half discs lie slightly higher one after the other, so that their faces don't
    /// flicker through each other. The seven stars start at radius 3.95, midway between the discs
    /// of 3 and 4.9; turned by 105 to 255 degrees they fan out over the roof, and the last At moves
    /// them to the lip. The 14 ink squares alternate between z = 0.5 and 1.5, which makes two
    /// chequered rows.
    /// </summary>
    private static readonly Mesh Roof = new MeshBuilder(24)
        .Box(Color.Hex("#F6EDFF"), 2 * HalfWidth, 1, Lip - 0.2f)
        .At(0, -0.5f, Lip / 2 - 0.1f)
        .Box(Pink, 6.4f, 1.4f, Lip + 0.6f, 0.35f)
        .At(HalfWidth - 2.9f, -0.5f, Lip / 2)
        .Mirror()
        .Marking(Color.Hex("#F5439B"), Outline.Mirrored((0, 2), (2.6f, 2), (2.6f, Lip - 1), (0, Lip - 1)))
        .Box(Gold, 0.25f, 0.1f, Lip - 6)
        .At(2.7f, 0, Lip / 2 - 1)
        .Mirror()
        .Marking(Gold, HalfDisc(5.4f))
        .At(0, 0.03f, Lip - 0.2f)
        .Marking(Violet, HalfDisc(4.9f))
        .At(0, 0.045f, Lip - 0.2f)
        .Marking(Color.White, HalfDisc(3))
        .At(0, 0.06f, Lip - 0.2f)
        .Marking(Gold, Outline.Star(0.6f, 0.28f))
        .At(0, 0.07f, 3.95f)
        .Copies(7, (star, i) => star.Turn(0, 105 + 25 * i, 0))
        .At(0, 0, Lip - 0.2f)
        .Box(Palette.Ink, 1, 0.06f, 1)
        .Copies(14, (square, i) => square.At(i - 6.5f, 0, 0.5f + i % 2))
        .Build("Roof");

    private static readonly Mesh Stands = new MeshBuilder(12)
        .Box(Violet.Lighter(0.35f), 2.8f, 1.2f, 13, 0.25f)
        .At(10.9f, 0.7f, Lip - 9)
        .Box(Gold, 0.2f, 0.2f, 13)
        .At(6.7f, 1.5f, Lip - 9)
        .Detail(6)
        .Capsule(Color.White, new(6.7f, 0, Lip - 15.5f), new(6.7f, 1.6f, Lip - 15.5f), 0.16f)
        .Row(5, new(0, 0, 3.25f))
        .Group(bunch => Props.BalloonBunch(bunch))
        .At(11.5f, 0, Lip - 1)
        .All()
        .Mirror()
        .Build("Stands");

    /// <summary>
    /// i / 2 gives the column, i % 2 one of its two squares, and i / 2 % 2 shifts odd columns up by
    /// a row. Column 0 fills rows -1.5 and 0.5, column 1 fills -0.5 and 1.5: a chequerboard of 14
    /// by 4, which at 0.75 a square fits the 10.5 by 3 panel.
    /// </summary>
    private static readonly Mesh Banner = new MeshBuilder(12)
        .Box(Gold, 11.2f, 3.6f, 0.4f, 0.2f)
        .Box(Color.White, 10.5f, 3, 0.5f)
        .Box(Palette.Ink, 0.75f, 0.75f, 0.54f)
        .Copies(28, (square, i) => square.At(0.75f * (i / 2 - 6.5f), 0.75f * (i % 2 * 2 + i / 2 % 2 - 1.5f), 0))
        .Cylinder(Color.Hex("#F5439B"), 2.3f, 0.7f, 0.15f)
        .Turn(90, 0, 0)
        .Star(Gold, 1.9f, 2)
        .Build("Banner");

    // She stands in it, seen from the roof as she dances and from the drop as her hair comes down.
    private static readonly Mesh Halo = new MeshBuilder(8)
        .Tube(Pink, t => OnHalo(t), _ => 0.24f, steps: 26)
        .Sphere(Gold.Lighter(0.35f), 0.42f)
        .Copies(11, (lamp, i) => lamp.At(OnHalo((i + 0.5f) / 11)))
        .Detail(16)
        .Heart(Danger, 1, 0.8f)
        .At(OnHalo(0.5f) + Vector3.Up * 0.7f)
        .Build("Halo");

    /// <summary>
    /// v runs from the hub to the tip. A beam starts as a point with alpha 0, has 0.45 a quarter of
    /// the way out, and fades to 0 at the tip.
    /// </summary>
    private static readonly Mesh Sunburst = new MeshBuilder()
        .Surface(Color.White, 1, 4, (u, v) => new((u - 0.5f) * 4.4f * v, 17 * v, 0))
        .Edit(v => v with { Color = Color.Hex("#FFB48C").WithAlpha(v.Uv.Y == 0 ? 0 : 0.6f * (1 - v.Uv.Y)) })
        .Ring(12, Vector3.UnitZ)
        .Build("Sunburst");

    // One-sided, so that it is gone once the camera has swung round.
    private static readonly Material Beams = new("Beams") { Unlit = true, Blending = Blending.Additive };

    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 45,
        Rate = 12,
        Duration = 2.5f,
        Loop = true,
        Spread = 28,
        Speed = (14, 26),
        Life = (2, 3),
        Gravity = 7,
        Drag = 1.6f,
        Size = (0.25f, 0.4f),
        Stretch = 1.6f,
        Spin = (200, 600),
        Facing = ParticleFacing.Tumble,
        Sprite = null,
        Colors = Rainbow,
    };

    private static readonly ParticleStyle Firework = new()
    {
        Burst = 36,
        Loop = true,
        Speed = (12, 15),
        Life = (0.8f, 1.1f),
        Gravity = 2,
        Drag = 3,
        Size = 0.5f,
        Stretch = 3,
        Facing = ParticleFacing.Flight,
    };

    public static SceneObject Build()
    {
        var root = new SceneObject("Finish");
        // Floor tags its slab for hair contact; the roof takes that tag off again.
        root.Floor(new(0, 0, Lip / 2 - 0.3f), 2 * HalfWidth, Lip - 0.6f).Owner.Tag = NuskUtil.UNTAGGED;
        var roof = root.Decorate(Roof);
        // Decorate turns both shadow settings off, but the roof has to show the shadows that fall
        // on it.
        roof.ReceivesShadow = true;
        roof.Owner.Add(new RoadQualityChange { LowRoadMaterial = Neon });
        root.Decorate(Stands, Lacquer);
        root.Decorate(Halo, Lacquer, new(0, 0, Lip - 1)).DrawDistance = 100;
        FinishTower.Raise(root.AddChild("Tower", new(0, 0, Lip)));

        var gate = root.AddChild("Gate", new(0, 0, 1));
        gate.Decorate(Props.BalloonArch, Lacquer);
        gate.Decorate(Banner, Lacquer, new(0, Props.ArchHeight - 0.6f, -1));

        // Confetti, fireworks and sunburst hang under this one object, so the controller gets them
        // as a group.
        var confetti = root.AddChild("Confetti");
        foreach (var side in (float[])[-1, 1])
            confetti.Emit(Confetti with { Direction = new(-0.3f * side, 1, 0.1f) }, new(6 * side, 0.5f, Lip - 2));

        // Index comes after Where, so i runs from 0 to 4 over the five colours left. i * 2 % 5
        // gives 0, 2, 4, 1, 3, which scatters the heights (-6, 0.4, 6.8, -2.8, 3.6) instead of
        // making a slope, and the differing durations keep the bursts out of step.
        foreach (var (i, color) in Rainbow.Where((_, i) => i % 2 == 0).Index())
            confetti.Emit(
                Firework with
                {
                    Duration = 1.1f + 0.23f * i,
                    Colors = [color, color.Lighter(0.6f)],
                },
                new(5.5f * (i - 2), -6 + i * 2 % 5 * 3.2f, Lip + 38)
            );

        confetti.Decorate(Sunburst, Beams, new(0, 1, Lip + 6)).Owner.Add(new Spin(20));

        var stair = root.AddChild("Stair", new(0, 0, Lip - 0.2f));
        // The camera turns round as the stair appears, and the sun with it, or her hair would hang in the shade.
        stair.Add(new Light { Direction = new(-0.35f, -0.45f, -0.82f), CastsShadows = false });
        FinishTower.Populate(stair.AddChild("Onlookers"));
        var line = root.AddChild("FinishLine");
        root.Add(
            new FinishController
            {
                Collider = line.Trigger(new(0, 5, 1), new(2 * HalfWidth, 10, 1)),
                FinalTexture = line,
                FinishCharacterPoint = root.AddChild("CharacterPoint", new(0, 0.08f, Lip - 0.5f)),
                FinishCameraPoint = root.AddChild("CameraPoint", new(0, 9, Lip + 30)),
                FinishLookAtPoint = root.AddChild("LookAtPoint", new(0, 0, Lip)),
                Confetti = confetti,
                Audience = Audience(root.AddChild("Audience")),
                HairAdders = [LastLock(root, LevelLayout.Left), LastLock(root, LevelLayout.Right)],
                FinishMultipliersBaseObject = stair,
                FinishMultiplierIdentities = FinishStair.FirstSteps(stair),
                FinishMultiplierPrefab = FinishStair.Step,
                FinishAreaDatas = Array.ConvertAll(Rainbow, color => new FinishAreaData(color, color.Darker(0.55f))),
                NoTagTextOutlines = Array.ConvertAll(Rainbow, color => color.Darker(0.55f)),
            }
        );
        return root;
    }

    private static SceneObject LastLock(SceneObject root, float x)
    {
        var hair = root.AddChild(HairPickUp.Build());
        hair.LocalPosition = new(x, 0, -3);
        return hair;
    }

    private static SceneObject Audience(SceneObject crowd)
    {
        // Two rows a side, the back one on the stands, all turned to the podium.
        var places = (
            from side in (float[])[-1, 1]
            from row in (int[])[0, 1]
            from seat in Enumerable.Range(0, 4)
            select new Vector3(side * (8 + 2.8f * row), 0.2f + 1.1f * row, Lip - 12.4f + 2.6f * seat + 1.1f * row)
        ).ToArray();
        // There are 16 places. The back row is at y = 1.3, which is the top of the stands, so the
        // two have to change together.
        return Crowd.Gather(crowd, 12, places, place => new(0, 0, place.Z + 2));
    }

    /// <summary>
    /// An arc of radius 4.4, open at the bottom: t from 0 to 1 covers 1.56 half turns, about 281
    /// degrees, with the top at t = 0.5. Adding 0.75 before scaling lifts the centre to 3.3, so the
    /// ends come down to about y = -0.1.
    /// </summary>
    private static Vector3 OnHalo(float t) =>
        new Vector3(float.SinPi(1.56f * (t - 0.5f)), float.CosPi(1.56f * (t - 0.5f)) + 0.75f, 0) * 4.4f;

    /// <summary>
    /// Runs over half a circle from (radius, 0) through (0, -radius) to (-radius, 0). Marking
    /// points y down the track, so the negative y makes the disc bulge back over the roof from the
    /// lip.
    /// </summary>
    private static Vector2[] HalfDisc(float radius) =>
        [.. Enumerable.Range(0, 17).Select(i => new Vector2(float.CosPi(i / 16f), -float.SinPi(i / 16f)) * radius)];
}
