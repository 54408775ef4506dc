using System.Runtime.InteropServices;

namespace PlaitQuest.Content;

/// <summary>
/// Models one vertex-coloured mesh. Every shape starts centred on the origin; the calls that follow it move, paint or
/// repeat that shape alone, in the order written: <c>.Sphere(pink, 1).Scale(1, 0.5f, 1).At(2, 0, 0).Mirror()</c>.
/// </summary>
public sealed partial class MeshBuilder(int detail = 16)
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private int _firstVertex;
    private int _firstIndex;
    private bool _skinned;

    /// <summary>How many sides the round shapes have.</summary>
    public int Sides { get; private set; } = detail;

    public int TriangleCount => _indices.Count / 3;

    private Span<MeshVertex> Shape => CollectionsMarshal.AsSpan(_vertices)[_firstVertex..];

    /// <summary>Sets how many sides the round shapes have from here on.</summary>
    public MeshBuilder Detail(int sides)
    {
        Sides = Math.Max(3, sides);
        return this;
    }

    /// <summary>Makes several shapes count as one for the calls that follow.</summary>
    public MeshBuilder Group(Action<MeshBuilder> model)
    {
        var (vertex, index, sides) = (_vertices.Count, _indices.Count, Sides);
        model(this);
        (_firstVertex, _firstIndex, Sides) = (vertex, index, sides);
        return this;
    }

    /// <summary>Makes everything so far count as one shape for the calls that follow.</summary>
    public MeshBuilder All()
    {
        (_firstVertex, _firstIndex) = (0, 0);
        return this;
    }

    /// <summary>Adds a copy of everything in another builder, as one shape.</summary>
    public MeshBuilder Add(MeshBuilder other)
    {
        _skinned |= other._skinned;
        return Raw(CollectionsMarshal.AsSpan(other._vertices), CollectionsMarshal.AsSpan(other._indices));
    }

    /// <summary>Adds triangles as they are. A front face runs clockwise.</summary>
    public MeshBuilder Raw(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        BeginShape();
        _vertices.AddRange(vertices);
        foreach (var index in indices)
            _indices.Add(_firstVertex + index);
        return this;
    }

    public Mesh Build(string name = "Mesh") =>
        new()
        {
            Name = name,
            Positions = [.. _vertices.Select(v => v.Position)],
            Normals = [.. _vertices.Select(v => v.Normal)],
            Colors = [.. _vertices.Select(v => v.Color)],
            Uvs = [.. _vertices.Select(v => v.Uv)],
            Weights = _skinned ? [.. _vertices.Select(v => v.Weight)] : null,
            Indices = [.. _indices],
        };

    private void BeginShape() => (_firstVertex, _firstIndex) = (_vertices.Count, _indices.Count);

    private int AddVertex(Color color, Vector3 position, Vector3 normal = default, Vector2 uv = default)
    {
        _vertices.Add(new MeshVertex(position, normal, uv, color, default));
        return _vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c)
    {
        // Poles and pinched ends fold one triangle of each quad to nothing.
        if (FaceNormal(a, b, c).LengthSquared() > 1e-16f)
            _indices.AddRange([a, b, c]);
    }

    private Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(_vertices[b].Position - _vertices[a].Position, _vertices[c].Position - _vertices[a].Position);

    /// <summary>Joins two rows of vertices, the first below the second, both running left to right.</summary>
    private void Stitch(int lower, int upper, int cells)
    {
        for (var i = 0; i < cells; i++)
        {
            AddTriangle(lower + i, upper + i, upper + i + 1);
            AddTriangle(lower + i, upper + i + 1, lower + i + 1);
        }
    }

    private static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-24f ? Vector3.Normalize(v) : Vector3.UnitY;
}
