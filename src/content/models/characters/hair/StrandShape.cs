using static System.MathF;

namespace PlaitQuest.Content;

/// <summary>The look of one strand: its cross-section along its length, and a whole tapered mesh for any length.</summary>
public sealed class StrandShape(float ringSpacing, Func<float, StrandShape.Section> section)
{
    private const float ShortestMesh = 1.1f;
    private const float LengthRatio = 1.3f;
    private const int MeshCount = 11;

    public static readonly StrandShape Straight = new(
        0.3f,
        z =>
            new(
                Vector2.Zero,
                0.17f + 0.07f * Maths.SmoothRamp(0.6f, 3, z),
                0.085f + 0.04f * Maths.SmoothRamp(0.6f, 3, z)
            )
    );

    public static readonly StrandShape Tail = new(
        0.3f,
        z => new(Vector2.Zero, 0.08f + 0.12f * Maths.SmoothRamp(0, 1, z), 0.07f + 0.07f * Maths.SmoothRamp(0, 1, z))
    );

    public static readonly StrandShape Wavy = new(
        0.19f,
        z =>
            new(
                new Vector2(0.13f * Sin(z * 4.6f), 0.06f * Cos(z * 4.6f)) * Loose(z),
                0.17f + 0.06f * Loose(z),
                0.1f,
                Shade: 0.93f + 0.07f * Cos(z * 4.6f)
            )
    );

    public static readonly StrandShape Curly = new(
        0.12f,
        z =>
            new(
                new Vector2(Sin(z * 9), Cos(z * 9)) * 0.135f * Loose(z),
                0.165f,
                0.09f + 0.07f * Loose(z),
                Shade: 0.9f + 0.1f * Cos(z * 9)
            )
    );

    /// <summary>Lobes that lean left and right in turn, pinched where they cross.</summary>
    public static readonly StrandShape Plait = new(
        0.11f,
        z =>
        {
            var lobe = Abs(Sin(z * PI / 0.33f));
            var girth = Maths.Lerp(1, 0.6f + 0.55f * lobe, Loose(z + 0.35f));
            return new(
                new Vector2(0.055f * Sin(z * PI / 0.33f), 0) * Loose(z + 0.35f),
                0.135f * girth,
                0.115f * girth,
                Shade: 0.7f + 0.35f * lobe
            );
        }
    );

    private readonly Dictionary<(int Size, bool Light), ChainMesh> made = [];

    /// <summary>The mesh that needs least stretching to be this long.</summary>
    public ChainMesh For(float length, bool light)
    {
        var size = Math.Clamp((int)Round(Log(Max(length, ShortestMesh) / ShortestMesh, LengthRatio)), 0, MeshCount - 1);
        if (!made.TryGetValue((size, light), out var mesh))
            made[(size, light)] = mesh = Model(ShortestMesh * Pow(LengthRatio, size), light);
        return mesh;
    }

    private static float Loose(float z) => Maths.SmoothRamp(0.45f, 1.15f, z);

    private ChainMesh Model(float length, bool light)
    {
        var spacing = Min(ringSpacing, length / 14);
        var rings = (int)Ceiling(length / spacing);
        var stations = Math.Clamp((int)(length / 0.14f), 8, 56);
        var sides = light || rings > 70 ? 4 : 6;
        var mesh = new MeshBuilder()
            .Surface(Color.White, sides, rings, (u, v) => Point(u, Min(length, v * rings * spacing), length))
            .Edit(vertex =>
            {
                var shade =
                    Min(1, section(vertex.Position.Z).Shade)
                    * (0.8f + 0.2f * Min(1, 1.2f * Abs(Sin(vertex.Uv.X * Tau))));
                return vertex with
                {
                    Color = new Color(shade, shade * (0.75f + 0.25f * shade), shade),
                    Uv = vertex.Uv with { Y = 0.02f + 0.96f * vertex.Uv.Y },
                };
            })
            .Bind(p =>
            {
                var place = p.Z / length * (stations - 1);
                var station = Math.Min((int)place, stations - 2);
                return new BoneWeight(station, station + 1, place - station);
            });
        return new ChainMesh(mesh.Build("Strand"), length, stations);
    }

    private Vector3 Point(float around, float z, float length)
    {
        var (centre, width, thickness, _) = section(z);
        var toTip = Maths.Clamp01((length - z) / Min(1.6f, length * 0.36f));
        var taper = Sqrt(Maths.Clamp01(0.06f + z / 0.4f)) * toTip * (2 - toTip);
        var (sin, cos) = SinCos(around * Tau);
        return new Vector3(centre + new Vector2(-cos * width, sin * thickness) * taper, z);
    }

    public readonly record struct Section(Vector2 Centre, float Width, float Thickness, float Shade = 1);
}
