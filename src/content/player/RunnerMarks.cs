/*
 * Keeps the meshes, the glass and the particle style in static fields, so they are made once,
 * while each method returns a new object that uses them. All the methods go through Mark, which
 * sets the height and hides the object before it adds the components. Runner.Equip hangs the
 * results on her root, so heights count from her feet.
 */
namespace PlaitQuest.Content;

/// <summary>What shows around her while a shield, a magnet or mirrored steering is on. All start hidden.</summary>
public static class RunnerMarks
{
    /// <summary>
    /// Must stay above Glass and Pull: static fields are filled in the order they are written, and
    /// those two read it.
    /// </summary>
    private static readonly Color Cyan = Color.Hex("#4FE0FF");
    private static readonly Mesh Bubble = new MeshBuilder(20).Ellipsoid(Color.White, 2.3f, 3.1f, 2.3f).Build("Shield");
    private static readonly Material Glass = new("Shield")
    {
        Color = Cyan.WithAlpha(0.25f),
        Blending = Blending.Glass,
        Gloss = 1,
        Rim = 1,
    };

    /// <summary>
    /// The sphere is the dot. Its top reaches −0.2 + 0.21 = 0.01, below the tube's last point at
    /// 0.3, which leaves the gap.
    /// </summary>
    private static readonly Mesh QuestionMark = new MeshBuilder(8)
        .Tube(
            Color.Hex("#8552EC"),
            0.17f,
            new(-0.45f, 0.95f, 0),
            new(-0.25f, 1.35f, 0),
            new(0.25f, 1.35f, 0),
            new(0.42f, 0.95f, 0),
            new(0.05f, 0.6f, 0),
            new(0, 0.3f, 0)
        )
        .Sphere(Color.Hex("#8552EC"), 0.21f)
        .At(0, -0.2f, 0)
        .Build("QuestionMark");

    /// <summary>
    /// Rings shrink to 0.15 of their size, 11 to 1.65, so they seem to be drawn in. At 3 a second
    /// and 0.9 seconds of life, about three show at once.
    /// </summary>
    private static readonly ParticleStyle Pull = new()
    {
        Rate = 3,
        Loop = true,
        Life = 0.9f,
        Speed = 0,
        Size = 11,
        Sprite = ParticleSprites.Ring,
        Facing = ParticleFacing.Flat,
        FollowsEmitter = true,
        Colors = [Cyan, Color.Hex("#FF8FC7")],
        SizeOverLife = new((0, 1), (1, 0.15f)),
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.4f, Color.White), (1, Color.White.WithAlpha(0.2f))),
    };

    public static SceneObject Shield() => Mark("Shield", 2.6f, new Model(Bubble, Glass) { CastsShadow = false });

    /// <summary>
    /// With no spin the angle stays 0, so Hover only bobs it, between 5.8 and 6.2. Hover reads its
    /// parent's position each frame, so the mark needs a parent before it is shown.
    /// </summary>
    public static SceneObject ReverseMark() =>
        Mark("ReverseMark", 6, new Model(QuestionMark, new("QuestionMark") { Gloss = 0.7f }), new Hover { Spin = 0 });

    public static SceneObject MagnetRings() => Mark("MagnetRings", 0.15f, new Emitter(Pull));

    /// <summary>A body of its own keeps what the magnet reaches from counting as touched by her.</summary>
    public static SceneObject MagnetReach() =>
        Mark(
            "x2Collider",
            2,
            new Body { IsKinematic = true },
            new SphereCollider { IsTrigger = true },
            new x2Collider()
        );

    private static SceneObject Mark(string name, float height, params Component[] components)
    {
        // The height is set before the components go on, since Hover takes its rest height from
        // it.
        var mark = new SceneObject(name) { LocalPosition = new(0, height, 0), Active = false };
        foreach (var component in components)
            mark.Add(component);
        return mark;
    }
}
