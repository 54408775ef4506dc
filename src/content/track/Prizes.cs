/*
 * Builds what floats over the road to be collected: a chest key, a battle pass token, two
 * boosters, and a pedestal for a shop item. The meshes are static and shared, so a call makes new
 * scene objects but no new geometry. Key, PassToken and Booster go through Floating, which starts
 * with Touchable for the tagged trigger and then hangs the model and its glow in the air.
 * ItemPoint calls Touchable directly, because it brings no item model of its own.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>What she can pick up besides hair.</summary>
public static class Prizes
{
    /// <summary>
    /// Floating prizes keep their root on the road and lift the model by this much. ItemPoint does
    /// the reverse: its root is in the air and the pedestal hangs this far below, so TrackTemplates
    /// passes the same value as its placement height.
    /// </summary>
    public const float ItemHeight = 2.2f;

    private static readonly ParticleStyle Twinkle = new()
    {
        Rate = 7,
        Loop = true,
        Area = new(1.4f, 1.4f, 0.5f),
        Life = 0.7f,
        Speed = 0.5f,
        Size = (0.5f, 0.9f),
        Sprite = ParticleSprites.Sparkle,
        Colors = [Color.White, Gold],
    };

    private static readonly Mesh Halo = new MeshBuilder()
        .Quad(Color.White, 6, 6)
        .Turn(20, 0, 0)
        .At(0, -0.3f, 1.2f)
        .Build("Halo");

    /// <summary>
    /// At and Turn act on the shape just before them, and after All() on the whole key. Row repeats
    /// the tooth at y = -1.2 and -0.75; the last Turn then tilts everything by 20 degrees.
    /// </summary>
    private static readonly Mesh KeyMesh = new MeshBuilder(12)
        .Torus(Gold, 0.62f, 0.2f)
        .Turn(90, 0, 0)
        .At(0, 0.85f, 0)
        .Heart(Pink, 0.42f, 0.4f)
        .At(0, 0.85f, 0)
        .Capsule(Gold, new(0, 0.2f, 0), new(0, -1.35f, 0), 0.18f)
        .Cylinder(Gold.Lighter(0.3f), 0.3f, 0.18f)
        .At(0, 0.05f, 0)
        .Box(Gold, 0.6f, 0.26f, 0.24f, 0.08f)
        .At(0.36f, -1.2f, 0)
        .Row(2, new(0, 0.45f, 0))
        .All()
        .Turn(0, 0, 20)
        .Build("Key");

    private static readonly Mesh MagnetMesh = new MeshBuilder(10)
        .Tube(
            Danger,
            0.36f,
            new(-0.8f, 0.6f, 0),
            new(-0.78f, -0.35f, 0),
            new(0, -1, 0),
            new(0.78f, -0.35f, 0),
            new(0.8f, 0.6f, 0)
        )
        .Cylinder(BrightSteel, 0.39f, 0.6f, 0.08f)
        .At(0.8f, 0.85f, 0)
        .Mirror()
        .All()
        .Turn(0, 0, -20)
        .Build("Magnet");

    /// <summary>
    /// Detail(6) lowers the segment count for the thin strokes of the sign. Ring(2) copies the face
    /// half a turn round, so the sign can be read from the back too.
    /// </summary>
    private static readonly Mesh DoublerMesh = new MeshBuilder(20)
        .Cylinder(Violet, 1.25f, 0.34f, 0.1f)
        .Turn(90, 0, 0)
        .Torus(Gold, 1.25f, 0.15f)
        .Turn(90, 0, 0)
        .Detail(6)
        .Group(face =>
            face.Capsule(Color.White, new(-0.8f, -0.42f, 0), new(-0.3f, 0.12f, 0), 0.11f)
                .Capsule(Color.White, new(-0.8f, 0.12f, 0), new(-0.3f, -0.42f, 0), 0.11f)
                .Tube(
                    Color.White,
                    0.13f,
                    new(0.05f, 0.3f, 0),
                    new(0.38f, 0.58f, 0),
                    new(0.68f, 0.25f, 0),
                    new(0.08f, -0.44f, 0)
                )
                .Capsule(Color.White, new(0.08f, -0.46f, 0), new(0.72f, -0.46f, 0), 0.13f)
        )
        .At(0, 0, -0.2f)
        .Ring(2)
        .Build("Doubler");

    private static readonly Mesh TokenMesh = new MeshBuilder(8)
        .Ellipsoid(Pink, 0.48f, 0.62f, 0.2f)
        .Fade(Color.Hex("#FFE0F0"), Color.Hex("#F5439B"))
        .At(0, 0.72f, 0)
        .Ring(5, Vector3.UnitZ)
        .Ellipsoid(Gold, 0.42f, 0.42f, 0.34f)
        .Build("Blossom");

    private static readonly Mesh Pedestal = new MeshBuilder(20)
        .Cylinder(Violet, 1.8f, 0.3f, 0.1f)
        .At(0, 0.1f, 0)
        .Cylinder(Gold, 1.45f, 0.1f)
        .At(0, 0.26f, 0)
        .Build("Pedestal");

    public static SceneObject Key()
    {
        // Require finds the collider that Touchable has added, so it has to come after Floating.
        var key = Floating("Key", NuskUtil.CHEST_KEY, KeyMesh, Gold, new Hover { Spin = 0 }, out var model);
        return key.Add(new ChestKey { Collider = key.Require<BoxCollider>(), Model = model }).Owner;
    }

    public static SceneObject PassToken()
    {
        var hover = new Hover { Rise = 0.125f, Pace = MathF.Tau / 4 };
        var token = Floating("PassToken", TavloConstants.BATTLE_PASS_CURRENCY, TokenMesh, Pink, hover, out _);
        return token.Add(new BattlePassCurrency()).Owner;
    }

    public static SceneObject Magnet() => Booster(BoosterType.Magnet, MagnetMesh, Spark);

    public static SceneObject Doubler() => Booster(BoosterType.x2, DoublerMesh, Violet);

    /// <summary>A pedestal; the level puts a shop item in the air above it.</summary>
    public static SceneObject ItemPoint()
    {
        // The trigger reaches 2.2 below and above the root. Once the root is lifted by ItemHeight,
        // that is the same span over the road as for a floating prize.
        var point = Touchable("ItemPoint", NuskUtil.ITEM_ON_LANE, Vector3.Zero);
        point.Decorate(Pedestal, Lacquer, new(0, -ItemHeight, 0));
        Shine(point.AddChild("Particle"), Gold);
        return point;
    }

    private static SceneObject Booster(BoosterType type, Mesh mesh, Color glow) =>
        Floating(mesh.Name, NuskUtil.BOOSTER, mesh, glow, new Hover { Rise = 0 }, out var model)
            .Add(new BoosterGO { BoosterType = type, BoosterModel = model })
            .Owner;

    /// <param name="model">Hangs under what hovers, so it is free to move in another way as well.</param>
    private static SceneObject Floating(
        string name,
        string tag,
        Mesh mesh,
        Color glow,
        Hover hover,
        out SceneObject model
    )
    {
        // One position serves the trigger, the model and the shine, so she touches what she sees.
        // The trigger is 4.4 tall around 2.2 and so starts at road level.
        var place = new Vector3(0, ItemHeight, 0);
        var prize = Touchable(name, tag, place);
        model = prize.AddChild("Hover", place).Add(hover).Owner.Show(mesh, Metal).Owner;
        Shine(prize.AddChild("Shine", place), glow);
        return prize;
    }

    // The capture also switches the collider back on when a collected prize is reused.
    private static SceneObject Touchable(string name, string tag, Vector3 center)
    {
        var prize = new SceneObject(name) { Tag = tag };
        return prize.Add(new BoxColliderDataCapture { Collider = prize.Trigger(center, new(2.6f, 4.4f, 1.5f)) }).Owner;
    }

    private static void Shine(SceneObject place, Color glow)
    {
        // The halo mesh is white and shared; the tint is set on this model, which gives a prize
        // its own glow colour.
        place.Decorate(Halo, Glow).Tint = glow.WithAlpha(0.7f);
        place.Emit(Twinkle);
    }
}
