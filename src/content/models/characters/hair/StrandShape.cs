using static System.MathF;

namespace PlaitQuest.Content;

/// <summary>The look of one strand: its cross-section along its length, and a whole tapered mesh for any length.</summary>
public sealed class StrandShape(float finestStep, float coarsestStep, StrandShape.Profile profile)
{
    /// <summary>Neighbouring strands are out of step with each other, in this many ways.</summary>
    public const int Variants = 3;

    private const float ShortestMesh = 1.1f;
    private const float LengthRatio = 1.3f;
    private const int MeshCount = 11;
    private const int RingBudget = 64;

    public static readonly StrandShape Straight = new(0.3f, 0.3f, (z, _, _) => new(Vector2.Zero, 0.16f + 0.08f * Grown(z), 0.09f + 0.04f * Grown(z)));

    public static readonly StrandShape Tail = new(0.2f, 0.3f, (z, _, _) => new(Vector2.Zero, 0.08f + 0.11f * Loose(z + 0.3f), 0.07f + 0.07f * Loose(z + 0.3f)));

    public static readonly StrandShape Wavy = new(
        0.09f,
        0.2f,
        (z, _, phase) =>
        {
            var wave = z * 4.8f + phase * 0.22f;
            return new(new Vector2(0.11f * Sin(wave), 0.07f * Cos(wave)) * Loose(z), 0.16f + 0.03f * Loose(z) + 0.04f * Grown(z), 0.1f, 0.95f + 0.05f * Cos(wave));
        }
    );

    public static readonly StrandShape Curly = new(
        0.06f,
        0.14f,
        (z, _, phase) =>
        {
            var coil = z * 11 + phase;
            return new(new Vector2(Sin(coil), Cos(coil)) * 0.085f * Loose(z), 0.16f, 0.09f + 0.065f * Loose(z), 1 - 0.1f * Loose(z) * (1 - Cos(coil)));
        }
    );

    /// <summary>Slanting lobes, those on the left half a step behind those on the right.</summary>
    public static readonly StrandShape Plait = new(
        0.045f,
        0.12f,
        (z, across, _) =>
        {
            var lobe = Abs(Sin((z + 0.26f * Abs(across)) * PI / 0.48f + (across < 0 ? PI / 2 : 0)));
            var plaited = Loose(z - 0.3f);
            var girth = Maths.Lerp(1, 0.7f + 0.45f * lobe, plaited);
            return new(Vector2.Zero, (0.17f + 0.03f * plaited) * girth, (0.08f + 0.09f * plaited) * girth, Maths.Lerp(1, 0.62f + 0.45f * lobe, plaited));
        }
    );

    private readonly Dictionary<(int Size, int Variant, bool Light), ChainMesh> _made = [];

    /// <summary>The section at a distance from the root, as seen from a place across it (−1 to 1), for a phase in radians.</summary>
    public delegate Section Profile(float z, float across, float phase);

    /// <summary>The mesh that needs least stretching to be this long.</summary>
    public ChainMesh For(float length, int variant, bool light)
    {
        var size = Math.Clamp((int)Round(Log(Max(length, ShortestMesh) / ShortestMesh, LengthRatio)), 0, MeshCount - 1);
        if (!_made.TryGetValue((size, variant, light), out var mesh))
            _made[(size, variant, light)] = mesh = Model(ShortestMesh * Pow(LengthRatio, size), variant, light);
        return mesh;
    }

    private static float Loose(float z) => Maths.SmoothRamp(0.5f, 1.2f, z);

    private static float Grown(float z) => Maths.SmoothRamp(1.5f, 5, z);

    private ChainMesh Model(float length, int variant, bool light)
    {
        var step = Min(light ? coarsestStep : Math.Clamp(length / RingBudget, finestStep, coarsestStep), length / 20);
        var rings = (int)Ceiling(length / step);
        var stations = Math.Clamp((int)(length / 0.12f), 8, 56);
        var mesh = new MeshBuilder()
            .Surface(Color.White, light ? 4 : 6, rings, (u, v) => Point(u, v * length, length, variant))
            .Edit(vertex =>
            {
                var (sin, cos) = SinCos(vertex.Uv.X * Tau);
                var edge = 0.76f + 0.24f * Min(1, 1.2f * Abs(sin));
                var shade = Min(1, SectionAt(vertex.Position.Z, cos, variant).Shade) * edge * (1 - 0.035f * variant);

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
    private static Color Shaded(float shade) => new(0.25f + 0.75f * shade, shade, 0.15f + 0.85f * shade);

    private Section SectionAt(float z, float across, int variant) => profile(z, across, variant * Tau / Variants);

    private Vector3 Point(float around, float z, float length, int variant)
    {
        var (sin, cos) = SinCos(around * Tau);
        var (centre, width, thickness, _) = SectionAt(z, cos, variant);
        var toTip = Maths.Clamp01((length - z) / Min(1.6f, length * 0.28f));
        var taper = Sqrt(Maths.Clamp01(0.06f + z / 0.4f)) * toTip * (2 - toTip);
        return new Vector3(centre + new Vector2(-cos * width, sin * thickness) * taper, z);
    }

    public readonly record struct Section(Vector2 Centre, float Width, float Thickness, float Shade = 1);
}
