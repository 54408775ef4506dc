using System.Runtime.InteropServices;

namespace PlaitQuest.Content;

/// <summary>
/// Models one vertex-coloured mesh. Every shape starts centred on the origin; the calls that follow it move, paint or
/// repeat that shape alone, in the order written: <c>.Sphere(pink, 1).Scale(1, 0.5f, 1).At(2, 0, 0).Mirror()</c>.
/// </summary>
public sealed partial class MeshBuilder(int detail = 16)
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private int firstVertex;
    private int firstIndex;
    private bool skinned;

    /// <summary>How many sides the round shapes have.</summary>
    public int Sides { get; private set; } = detail;

    private Span<MeshVertex> Shape => CollectionsMarshal.AsSpan(vertices)[firstVertex..];

    /// <summary>Sets how many sides the round shapes have from here on.</summary>
    public MeshBuilder Detail(int sides)
    {
        Sides = Math.Max(3, sides);
        return this;
    }

    /// <summary>Makes several shapes count as one for the calls that follow.</summary>
    public MeshBuilder Group(Action<MeshBuilder> model)
    {
        var (vertex, index, sides) = (vertices.Count, indices.Count, Sides);
        model(this);
        (firstVertex, firstIndex, Sides) = (vertex, index, sides);
        return this;
    }

    /// <summary>Makes everything so far count as one shape for the calls that follow.</summary>
    public MeshBuilder All()
    {
        (firstVertex, firstIndex) = (0, 0);
        return this;
    }

    /// <summary>Adds a copy of everything in another builder, as one shape.</summary>
    public MeshBuilder Add(MeshBuilder other)
    {
        skinned |= other.skinned;
        return Raw(CollectionsMarshal.AsSpan(other.vertices), CollectionsMarshal.AsSpan(other.indices));
    }

    /// <summary>Adds triangles as they are. A front face runs clockwise.</summary>
    public MeshBuilder Raw(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        BeginShape();
        this.vertices.AddRange(vertices);
        foreach (var index in indices)
            this.indices.Add(firstVertex + index);
        return this;
    }

    public Mesh Build(string name = "Mesh") =>
        new()
        {
            Name = name,
            Positions = [.. vertices.Select(v => v.Position)],
            Normals = [.. vertices.Select(v => v.Normal)],
            Colors = [.. vertices.Select(v => v.Color)],
            Uvs = [.. vertices.Select(v => v.Uv)],
            Weights = skinned ? [.. vertices.Select(v => v.Weight)] : null,
            Indices = [.. indices],
        };

    private void BeginShape() => (firstVertex, firstIndex) = (vertices.Count, indices.Count);

    private int AddVertex(Color color, Vector3 position, Vector3 normal = default, Vector2 uv = default)
    {
        vertices.Add(new MeshVertex(position, normal, uv, color, default));
        return vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c)
    {
        // Poles and pinched ends fold one triangle of each quad to nothing.
        if (FaceNormal(a, b, c).LengthSquared() > 1e-16f)
            indices.AddRange([a, b, c]);
    }

    private Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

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
