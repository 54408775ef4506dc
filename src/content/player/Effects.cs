/*
 * Describes particle effects as styles and builds scene objects that emit them. Burst looks up the
 * layers for a particle type and hands them to Emitting, which puts the first on the root object
 * and the others on children. FeverStar and SpeedLines wrap the same builder in templates, with
 * looping styles in place of single bursts. Many styles are copies of an earlier one with a few
 * values changed, and static fields are set in the order they are written, so a style must stay
 * below those it draws on.
 */
namespace PlaitQuest.Content;

/// <summary>The pooled bursts, and the stars and speed lines of fever.</summary>
public static class Effects
{
    /// <summary>
    /// Has to stay above Candy and the styles that use it, or they would read it before it is set.
    /// </summary>
    private static readonly Color Gold = Color.Hex("#FFD84A");
    private static readonly Color[] Candy =
    [
        Color.Hex("#FF8FC7"),
        Color.Hex("#6FD6FF"),
        Gold,
        Color.Hex("#7BE85A"),
        Color.Hex("#B78CFF"),
    ];
    /// <summary>
    /// Pairs of life share and scale: a particle appears at 0.3, reaches full size a fifth of the
    /// way through its life, then shrinks to nothing. Swell instead ends at full size.
    /// </summary>
    private static readonly Curve Pop = new((0, 0.3f), (0.2f, 1), (1, 0));
    private static readonly Curve Swell = new((0, 0.2f), (0.4f, 0.8f), (1, 1));

    private static readonly ParticleStyle Sparkles = new()
    {
        Burst = 10,
        Life = (0.35f, 0.6f),
        Speed = (3, 5),
        Size = (0.3f, 0.55f),
        Spin = (-120, 120),
        Drag = 4,
        Sprite = ParticleSprites.Sparkle,
        SizeOverLife = Pop,
        Colors = [Color.White, Gold, Color.Hex("#FF8FC7")],
    };

    private static readonly ParticleStyle Ring = new()
    {
        Burst = 1,
        Life = 0.3f,
        Speed = 0,
        Size = 2,
        Sprite = ParticleSprites.Ring,
        SizeOverLife = Swell,
    };

    /// <summary>
    /// Speed, size, spin, drag and the Pop curve come from Sparkles, so tuning those there alters
    /// the stars as well.
    /// </summary>
    private static readonly ParticleStyle Stars = Sparkles with
    {
        Burst = 14,
        Life = (0.6f, 0.9f),
        Sprite = ParticleSprites.Star,
        Colors = [Gold, Color.Hex("#FFA41B")],
    };

    private static readonly ParticleStyle Confetti = new()
    {
        Burst = 50,
        Life = (1.2f, 2.2f),
        Speed = (3, 8),
        Size = (0.1f, 0.17f),
        Stretch = 1.6f,
        Spin = (200, 600),
        Gravity = 3,
        Drag = 2.5f,
        Sprite = null,
        Facing = ParticleFacing.Tumble,
        Colors = Candy,
    };

    /// <summary>
    /// Has no colours of its own; Flourishes passes two shades of the player's hair when it asks
    /// for this burst. The direction leans up and forward, and strong gravity then pulls the
    /// strands down within their short life.
    /// </summary>
    private static readonly ParticleStyle Clippings = new()
    {
        Burst = 46,
        Life = (0.5f, 0.9f),
        Direction = new(0, 0.7f, 1),
        Spread = 60,
        Speed = (12, 24),
        Drag = 1.2f,
        Size = (0.1f, 0.18f),
        Stretch = 8,
        Gravity = 22,
        Spin = (200, 700),
    };

    private static readonly ParticleStyle Slash = new()
    {
        Burst = 1,
        Life = 0.25f,
        Speed = 0,
        Size = 9,
        Spin = 90,
        Sprite = ParticleSprites.Sparkle,
        SizeOverLife = Pop,
        Colors = [Gold],
    };

    /// <summary>
    /// The order within an entry decides the layers: the first style goes on the root object. The
    /// with expressions make copies, so a change for one type leaves the shared style as it was.
    /// </summary>
    private static readonly Dictionary<ParticleType, ParticleStyle[]> Bursts = new()
    {
        [ParticleType.ColorSprayParticle] =
        [
            Confetti with
            {
                Burst = 80,
                Size = (0.035f, 0.06f),
                Speed = (1, 5),
            },
            Sparkles with
            {
                Size = (0.12f, 0.22f),
            },
        ],
        [ParticleType.FinishParticle] = [Confetti, Stars, Ring],
        [ParticleType.Hair_Cut] = [Clippings, Slash, Slash with { Size = 5.5f, Colors = [Color.White] }],
        [ParticleType.HairCollectParticle] = [Sparkles with { Burst = 7, Size = (0.2f, 0.36f), Speed = (4, 6) }],
        [ParticleType.KeyCollectParticle] = [Stars, Ring with { Colors = [Gold] }],
        [ParticleType.UnlockParticle] = [Stars with { Colors = Candy }, Sparkles, Ring],
    };

    /// <summary>
    /// Turns the star burst into a steady trickle: no opening burst, six a second, looping, and
    /// carried along with whatever the object is attached to.
    /// </summary>
    public static Template FeverStar { get; } =
        new(
            "FeverStar",
            () =>
                Emitting(
                    "FeverStar",
                    Stars with
                    {
                        Burst = 0,
                        Rate = 6,
                        Loop = true,
                        Life = (0.25f, 0.4f),
                        Speed = (1, 3),
                        Size = (0.4f, 0.7f),
                        Area = new(0.3f),
                        Colors = Candy,
                        FollowsEmitter = true,
                    }
                )
        );

    /// <summary>Streaks that rush past both sides of the camera, leaving the road clear.</summary>
    public static IReadOnlyList<Template> SpeedLines { get; } = [SpeedLinesAt(-3.6f), SpeedLinesAt(3.6f)];

    public static IEnumerable<ParticleType> BurstTypes => Bursts.Keys;

    /// <summary>
    /// Builds a new object at every call. A type without an entry in Bursts throws, so callers can
    /// go by BurstTypes to learn which ones are covered.
    /// </summary>
    public static SceneObject Burst(ParticleType type) => Emitting(type.ToString(), Bursts[type]);

    private static Template SpeedLinesAt(float x) =>
        new(
            "SpeedLines",
            () =>
            {
                var lines = Emitting(
                    "SpeedLines",
                    new ParticleStyle
                    {
                        Rate = 45,
                        Loop = true,
                        Area = new(1.2f, 7, 3),
                        Direction = Vector3.Back,
                        Spread = 0,
                        Life = 0.35f,
                        Speed = (40, 55),
                        Size = 0.16f,
                        Stretch = 55,
                        Facing = ParticleFacing.Flight,
                        FollowsEmitter = true,
                        Colors = [Color.White, Gold, Color.Hex("#6FD6FF")],
                    }
                );
                // Streaks start 22 ahead and fly back. At a speed of 40 to 55 for 0.35 of life
                // they cover about 14 to 19, so they die out before they reach the parent's own
                // position.
                lines.LocalPosition = new(x, 0, 22);
                return lines;
            }
        );

    private static SceneObject Emitting(string name, params ParticleStyle[] styles)
    {
        var effect = new SceneObject(name);
        // One object carries one emitter here, so later styles get a child each. Being children,
        // they move and switch on or off with the root.
        foreach (var (index, style) in styles.Index())
            (index == 0 ? effect : effect.AddChild("Layer")).Add(new Emitter(style));
        return effect;
    }
}
