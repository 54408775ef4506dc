namespace PlaitQuest.Engine;

/// <summary>
/// Triangles that never change once made, so any number of models can share them. The front of triangle a, b, c is
/// the side that (b - a) × (c - a) points to.
/// </summary>
public sealed class Mesh
{
    /// <summary>A unit square around the origin whose front looks along -z, at a camera that looks along +z.</summary>
    public static readonly Mesh Quad = new()
    {
        Name = "Quad",
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    private Bounds? bounds;
    private Dictionary<Vector2, Mesh>? morphed;

    public string Name { get; init; } = "";
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>The model's palette, multiplied by the material's colour. White when absent.</summary>
    public Color[]? Colors { get; init; }

    /// <summary>Texture coordinates, (0, 0) at the bottom left. A material's gradient runs along y.</summary>
    public Vector2[]? Uvs { get; init; }

    public BoneWeight[]? Weights { get; init; }

    /// <summary>Up to two other sets of positions that a model can blend towards.</summary>
    public Vector3[][] Shapes { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => bounds ??= Bounds.Of(Positions);

    /// <summary>This mesh moved towards its shapes. Equal weights give the same mesh, so such models draw together.</summary>
    public Mesh Morphed(Vector2 percent)
    {
        percent = Vector2.Round(percent * 4) / 4;
        if (percent == Vector2.Zero || Shapes.Length == 0)
            return this;

        morphed ??= [];
        if (!morphed.TryGetValue(percent, out var mesh))
            morphed[percent] = mesh = Blend(percent / 100);
        return mesh;
    }

    private Mesh Blend(Vector2 weights)
    {
        var positions = (Vector3[])Positions.Clone();
        for (var shape = 0; shape < Shapes.Length; shape++)
        for (var i = 0; i < positions.Length; i++)
            positions[i] += (Shapes[shape][i] - Positions[i]) * weights[shape];

        return new()
        {
            Name = Name,
            Positions = positions,
            Normals = Normals,
            Indices = Indices,
            Colors = Colors,
            Uvs = Uvs,
            Weights = Weights,
        };
    }
}
