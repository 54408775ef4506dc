/*
 * Makes the electric arcs for barriers and the burst for a touch. Five bolt meshes are built once
 * from fixed seeds, and Row gives them to a Crackle together with the model that shows the first.
 * Explosion prepares its particles switched off, so the caller has to activate the returned
 * object.
 */
using static PlaitQuest.Content.TrackLook;

namespace PlaitQuest.Content;

/// <summary>The crackling arcs of the electric barriers, and the burst when one is touched.</summary>
public static class Lightning
{
    public const float Span = 4;
    public static readonly float[] Heights = [1.1f, 2.3f, 3.5f];

    /// <summary>
    /// Arcs reads Heights, and static fields are initialised from top to bottom, so Heights must
    /// stay declared above this one.
    /// </summary>
    private static readonly Mesh[] Bolts = [.. Enumerable.Range(1, 5).Select(Arcs)];

    private static readonly Mesh Field = new MeshBuilder()
        .Quad(Color.White, Span, 4)
        .At(0, 2.2f, 0.1f)
        .Fade(Spark.WithAlpha(0.5f), Spark.WithAlpha(0.14f))
        .Build("Field");

    private static readonly ParticleStyle Shock = new()
    {
        Burst = 40,
        Area = new(1, 1.5f, 0),
        Speed = (10, 26),
        Life = (0.3f, 0.7f),
        Drag = 3,
        Size = (0.9f, 2),
        Sprite = ParticleSprites.Sparkle,
        Colors = [Spark, Spark.Lighter(0.5f), Gold],
    };

    private static readonly ParticleStyle Flash = new()
    {
        Burst = 1,
        Life = 0.4f,
        Speed = 0,
        Size = 15,
        SizeOverLife = new((0, 0.2f), (0.4f, 0.8f), (1, 1)),
        Sprite = ParticleSprites.Ring,
        Colors = [Spark],
    };

    /// <summary>One row of arcs, <see cref="Span"/> wide.</summary>
    public static SceneObject Row(SceneObject parent, float z, int phase)
    {
        var row = parent.AddChild("Lightning", new(0, 0, z));
        row.Decorate(Field, Veil);
        row.Add(
            new Crackle
            {
                Model = row.Decorate(Bolts[0], Neon),
                Bolts = Bolts,
                Phase = phase,
            }
        );
        return row;
    }

    /// <summary>
    /// The flash is emitted from the sparks' own object, so one Active switch governs both.
    /// </summary>
    public static SceneObject Explosion(SceneObject parent)
    {
        var burst = parent.Emit(Shock, new(0, 2.4f, 0)).Owner;
        burst.Emit(Flash);
        burst.Active = false;
        return burst;
    }

    private static Mesh Arcs(int seed)
    {
        // Eleven segments need twelve points, 0 to 11.
        const int kinks = 11;
        var chance = new Random(seed);
        var mesh = new MeshBuilder();
        foreach (var height in Heights)
        {
            // Both ends stay at 0, so an arc meets its edges at its nominal height. Between them
            // even points lean down and odd ones up: the random factor runs from -0.2 to 0.9, so
            // an odd point sways from -0.1 to 0.45. ToArray fixes the values, so both ribbons
            // follow one path.
            var sway = Enumerable
                .Range(0, kinks + 1)
                .Select(i => i % kinks == 0 ? 0 : (i % 2 - 0.5f) * (chance.NextSingle() * 1.1f - 0.2f))
                .ToArray();
            Ribbon(Color.Hex("#00A8F5"), 0.4f, 0);
            Ribbon(Color.Hex("#EFFFFF"), 0.15f, -0.03f);

            // Rounding turns u back into a point index; plain truncation could pick the point
            // before when u * kinks falls just short.
            void Ribbon(Color color, float thickness, float z) =>
                mesh.Surface(
                    color,
                    kinks,
                    1,
                    (u, v) =>
                        new((u - 0.5f) * Span, height + sway[(int)MathF.Round(u * kinks)] + (v - 0.5f) * thickness, z)
                );
        }
        return mesh.Build("Arcs");
    }
}
