using static System.MathF;

namespace PlaitQuest.Content;

/// <summary>The look of one strand: its cross-section along its length, and a whole tapered mesh for any length.</summary>
public sealed class StrandShape(float finestStep, float coarsestStep, StrandShape.Profile profile)
{
    private const float ShortestMesh = 1.1f;
    private const float LengthRatio = 1.3f;
    private const int MeshCount = 11;
    private const int RingBudget = 64;

    public static readonly StrandShape Straight = new(
        0.3f,
        0.3f,
        (z, phase) => new(Flow(z, phase), 0.16f - 0.065f * Loose(z - 0.3f) + 0.14f * Grown(z), 0.09f + 0.07f * Grown(z))
    );

    public static readonly StrandShape Tail = new(
        0.2f,
        0.3f,
        (z, phase) => new(Flow(z, phase), 0.08f + 0.11f * Loose(z + 0.3f), 0.07f + 0.07f * Loose(z + 0.3f))
    );

    public static readonly StrandShape Wavy = new(
        0.09f,
        0.2f,
        (z, phase) =>
        {
            var wave = z * 4.8f + phase * 0.22f;
            return new(
                new Vector2(0.11f * Sin(wave), 0.07f * Cos(wave)) * Loose(z),
                0.16f - 0.03f * Loose(z - 0.3f) + 0.1f * Grown(z),
                0.1f,
                0.95f + 0.05f * Cos(wave)
            );
        }
    );

    public static readonly StrandShape Curly = new(
        0.06f,
        0.14f,
        (z, phase) =>
        {
            var coil = z * 11 + phase;
            return new(
                new Vector2(Sin(coil), Cos(coil)) * 0.085f * Loose(z),
                0.16f,
                0.09f + 0.065f * Loose(z),
                1 - 0.1f * Loose(z) * (1 - Cos(coil))
            );
        }
    );

    /// <summary>One ply: five that share a course weave over and under each other.</summary>
    public static readonly StrandShape Ply = new(
        0.07f,
        0.14f,
        (z, phase) =>
        {
            var (weave, girth) = (z * 4.2f + phase, 0.75f + 0.25f * Loose(z - 0.5f) + 0.3f * Grown(z));
            return new(
                new Vector2(0.2f * Sin(weave), 0.1f * Sin(2 * weave)) * girth,
                0.125f * girth,
                0.1f * girth,
                0.9f + 0.14f * Sin(2 * weave)
            );
        }
    )
    {
        Variants = 5,
        Gathers = true,
    };

    // Held weakly, so that a style's megabyte of meshes goes when nobody wears it any more.
    private readonly Dictionary<(int Size, int Variant, bool Light), (WeakReference<Mesh>, float, int)> made = [];

    /// <summary>The section at a distance from the root, for a phase in radians.</summary>
    public delegate Section Profile(float z, float phase);

    /// <summary>Neighbouring strands are out of step with each other, in this many ways.</summary>
    public int Variants { get; private init; } = 3;

    /// <summary>Whether the strands' tips run together into one.</summary>
    public bool Gathers { get; private init; }

    /// <summary>The mesh that needs least stretching to be this long.</summary>
    public ChainMesh For(float length, int variant, bool light)
    {
        var size = Math.Clamp((int)Round(Log(Max(length, ShortestMesh) / ShortestMesh, LengthRatio)), 0, MeshCount - 1);
        var key = (size, variant, light);
        if (made.GetValueOrDefault(key) is ({ } kept, var modelled, var stations) && kept.TryGetTarget(out var mesh))
            return new(mesh, modelled, stations);

        var fresh = Model(ShortestMesh * Pow(LengthRatio, size), variant, light);
        made[key] = (new(fresh.Mesh), fresh.Length, fresh.Stations);
        return fresh;
    }

    /// <summary>Every length of every variant, and of the light strand that cut-off pieces are.</summary>
    public Mesh[] MeshesForARun() =>
        [
            .. from size in Enumerable.Range(0, MeshCount)
            from variant in Enumerable.Range(0, Variants + 1)
            select For(ShortestMesh * Pow(LengthRatio, size), variant % Variants, light: variant == Variants).Mesh,
        ];

    private static float Loose(float z) => Maths.SmoothRamp(0.5f, 1.2f, z);

    private static float Grown(float z) => Maths.SmoothRamp(2.4f, 7.5f, z);

    /// <summary>Long locks wind lazily over and under each other, rather than lie side by side as a sheet.</summary>
    private static Vector2 Flow(float z, float phase) =>
        new Vector2(0.3f * Sin(z * 1.15f + phase), 0.14f * Cos(z * 1.15f + phase)) * Grown(z);

    private ChainMesh Model(float length, int variant, bool light)
    {
        var step = Min(light ? coarsestStep : Math.Clamp(length / RingBudget, finestStep, coarsestStep), length / 20);
        var rings = (int)Ceiling(length / step);
        var stations = Math.Clamp((int)(length / 0.12f), 8, 56);
        var mesh = new MeshBuilder()
            .Surface(
                Color.White,
                light || rings > RingBudget + 1 ? 4 : 6,
                rings,
                (u, v) => Point(u, v * length, length, variant)
            )
            .Edit(vertex =>
            {
                var crease = 0.24f + 0.2f * Grown(vertex.Position.Z);
                var edge = 1 - crease + crease * Min(1, 1.2f * Abs(Sin(vertex.Uv.X * Tau)));
                var shade = Min(1, SectionAt(vertex.Position.Z, variant).Shade) * edge * (1 - 0.035f * (variant % 3));

                // Each variant meets its gradient's sheen a little later, which makes the band ragged.
                var along = vertex.Uv.Y + 0.022f * (variant - 1) * Sin(vertex.Uv.Y * PI);
                return vertex with { Color = Shaded(shade), Uv = vertex.Uv with { Y = 0.02f + 0.96f * along } };
            })
            .Bind(p =>
            {
                var place = p.Z / length * (stations - 1);
                var station = Math.Min((int)place, stations - 2);
                return new BoneWeight(station, station + 1, place - station);
            });
        return new ChainMesh(mesh.Build("Strand"), length, stations);
    }

    /// <summary>Shade leans to violet, like the rest of the world's.</summary>
    private static Color Shaded(float shade) => new(0.55f + 0.45f * shade, shade, 0.25f + 0.75f * shade);

    private Section SectionAt(float z, int variant) => profile(z, variant * Tau / Variants);

    private Vector3 Point(float around, float z, float length, int variant)
    {
        var (sin, cos) = SinCos(around * Tau);
        var (centre, width, thickness, _) = SectionAt(z, variant);
        var toTip = Maths.Clamp01((length - z) / Min(2.6f, length * 0.3f));
        var taper = Sqrt(Maths.Clamp01(0.06f + z / 0.4f)) * toTip * (2 - toTip);
        return new Vector3(
            centre * Sqrt(Gathers ? taper : toTip) + new Vector2(-cos * width, sin * thickness) * taper,
            z
        );
    }

    public readonly record struct Section(Vector2 Centre, float Width, float Thickness, float Shade = 1);
}
