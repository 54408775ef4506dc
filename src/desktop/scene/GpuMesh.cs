using Silk.NET.OpenGL;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gl.GenBuffer();
    private readonly uint indexBuffer = Gl.GenBuffer();

    public unsafe GpuMesh(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var weight = mesh.Weights?[i] ?? default;
            vertices[i] = new(
                mesh.Positions[i],
                mesh.Normals[i],
                mesh.Colors?[i] ?? Color.White,
                mesh.Uvs?[i] ?? default,
                new(weight.First, weight.Second, weight.Blend)
            );
        }

        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        PointAt(0, 3, sizeof(Vertex), 0);
        PointAt(1, 3, sizeof(Vertex), 12);
        PointAt(2, 4, sizeof(Vertex), 24);
        PointAt(3, 2, sizeof(Vertex), 40);
        PointAt(4, 3, sizeof(Vertex), 48);
    }

    public void Bind() => Gl.BindVertexArray(layout);

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, Vector3 Bones);
}
