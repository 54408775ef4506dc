namespace PlaitQuest.Content;

// What can be done to the shape added last.
public sealed partial class MeshBuilder
{
    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the shape about the origin, in degrees.</summary>
    public MeshBuilder Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public MeshBuilder Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Transform(Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        foreach (ref var vertex in Shape)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals));
        }
        if (matrix.GetDeterminant() < 0)
            ReverseWinding();
        return this;
    }

    /// <summary>Moves every vertex freely, then smooths the shape again.</summary>
    public MeshBuilder Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in Shape)
            vertex.Position = move(vertex.Position);
        return Smooth();
    }

    public MeshBuilder Paint(Color color) => Paint(_ => color);

    /// <summary>Colours each vertex by where it is.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> color) => Edit(v => v with { Color = color(v.Position) });

    /// <summary>Colours the shape from its lowest point to its highest.</summary>
    public MeshBuilder Fade(Color bottom, Color top)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var vertex in Shape)
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));
        return Paint(p => Color.Lerp(bottom, top, Maths.InverseLerp(low, high, p.Y)));
    }

    public MeshBuilder Edit(Func<MeshVertex, MeshVertex> change)
    {
        foreach (ref var vertex in Shape)
            vertex = change(vertex);
        return this;
    }

    /// <summary>Binds the whole shape to one bone.</summary>
    public MeshBuilder Bind(int bone) => Bind(_ => new BoneWeight(bone));

    public MeshBuilder Bind(Func<Vector3, BoneWeight> weight)
    {
        skinned = true;
        return Edit(v => v with { Weight = weight(v.Position) });
    }

    /// <summary>Adds the shape's mirror image across x = 0.</summary>
    public MeshBuilder Mirror() => Copies(2, (copy, i) => copy.Scale(i == 0 ? 1 : -1, 1, 1));

    /// <summary>Repeats the shape evenly round an axis through the origin: y unless another is given.</summary>
    public MeshBuilder Ring(int count, Vector3? axis = null) =>
        Copies(
            count,
            (copy, i) => copy.Turn(Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count))
        );

    /// <summary>Repeats the shape in a row, each copy one step further.</summary>
    public MeshBuilder Row(int count, Vector3 step) => Copies(count, (copy, i) => copy.At(step * i));

    /// <summary>Gives a sheet a back, so that it shows from both sides.</summary>
    public MeshBuilder TwoSided() => Copies(2, (copy, i) => _ = i == 0 ? copy : copy.InsideOut());

    /// <summary>Replaces the shape by copies of it, each edited in its own way. Together they count as one shape.</summary>
    public MeshBuilder Copies(int count, Action<MeshBuilder, int> edit)
    {
        var (vertices, indices) = TakeShape();
        return Group(_ =>
        {
            for (var i = 0; i < count; i++)
                edit(Raw(vertices, indices), i);
        });
    }

    public MeshBuilder InsideOut()
    {
        ReverseWinding();
        return Edit(v => v with { Normal = -v.Normal });
    }

    /// <summary>Shades every triangle flat, like a cut stone.</summary>
    public MeshBuilder Faceted()
    {
        var (vertices, indices) = TakeShape();
        foreach (var corners in indices.Chunk(3))
        {
            var first = this.vertices.Count;
            this.vertices.AddRange(corners.Select(corner => vertices[corner]));
            this.indices.AddRange([first, first + 1, first + 2]);
            var normal = Unit(FaceNormal(first, first + 1, first + 2));
            for (var i = first; i < first + 3; i++)
                this.vertices[i] = this.vertices[i] with { Normal = normal };
        }
        return this;
    }

    /// <summary>Shares normals between all faces that meet at a point, across seams too.</summary>
    public MeshBuilder Smooth()
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        for (var i = firstIndex; i < indices.Count; i += 3)
        {
            var normal = FaceNormal(indices[i], indices[i + 1], indices[i + 2]);
            for (var corner = i; corner < i + 3; corner++)
            {
                var cell = Cell(vertices[indices[corner]].Position);
                sums[cell] = sums.GetValueOrDefault(cell) + normal;
            }
        }
        foreach (ref var vertex in Shape)
            vertex.Normal = Unit(sums.GetValueOrDefault(Cell(vertex.Position)));
        return this;

        static (int, int, int) Cell(Vector3 p) => (Snap(p.X), Snap(p.Y), Snap(p.Z));
        static int Snap(float value) => (int)MathF.Floor(value * 2000 + 0.37f);
    }

    private (MeshVertex[] Vertices, int[] Indices) TakeShape()
    {
        var vertices = Shape.ToArray();
        var indices = this.indices.Skip(firstIndex).Select(index => index - firstVertex).ToArray();
        this.vertices.RemoveRange(firstVertex, vertices.Length);
        this.indices.RemoveRange(firstIndex, indices.Length);
        return (vertices, indices);
    }

    private void ReverseWinding()
    {
        for (var i = firstIndex; i < indices.Count; i += 3)
            (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
    }
}
