/*
 * Puts a mesh's vertices, interleaved, and its indices into two buffers under one vertex array.
 * The vertices are sent once, in the constructor. The indices are sent again when Within takes
 * over the finished detail levels, so every level has to refer to the same vertices.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh : IDisposable
{
    /// <summary>
    /// Scratch space that each thread reuses from mesh to mesh. An initialiser would run for one
    /// thread only, so the constructor creates the list.
    /// </summary>
    [ThreadStatic]
    private static List<Vertex>? staged;

    private readonly uint layout = Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gl.GenBuffer();
    private readonly uint indexBuffer = Gl.GenBuffer();
    private Task<DetailLevels>? coming;
    private DetailLevels levels;

    public unsafe GpuMesh(Mesh mesh)
    {
        (levels, coming) = (new(mesh), DetailLevels.Of(mesh));
        // Meshes are also made on the threads that rehearse.
        staged ??= [];
        // This may leave values of an earlier mesh in the list, so the loop has to write every
        // element. Positions sets the count, and the other arrays must be at least as long.
        CollectionsMarshal.SetCount(staged, mesh.Positions.Length);
        var vertices = CollectionsMarshal.AsSpan(staged);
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

        // The vertex array has to be bound first, since it records the index buffer and the inputs
        // set below.
        Bind();
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StaticDraw);
        SendIndices();
        // The offsets add up the sizes of Vertex's fields in order: 12, 12, 16, 8 and 12 bytes, 60
        // in all.
        PointAt(0, 3, sizeof(Vertex), 0);
        PointAt(1, 3, sizeof(Vertex), 12);
        PointAt(2, 4, sizeof(Vertex), 24);
        PointAt(3, 2, sizeof(Vertex), 40);
        PointAt(4, 3, sizeof(Vertex), 48);
    }

    /// <summary>The indices to draw. They are the whole mesh until its levels are made, unless that is waited for.</summary>
    public DetailLevels.Level Within(float tolerance, bool wait)
    {
        // Result blocks if the levels are still being made, and throws if making them failed.
        // Clearing the task keeps the swap to one time.
        if (coming is not null && (wait || coming.IsCompleted))
        {
            (levels, coming) = (coming.Result, null);
            SendIndices();
        }
        return levels.Within(tolerance);
    }

    public void Bind() => Gl.BindVertexArray(layout);

    public void Dispose()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private void SendIndices()
    {
        // The index buffer's binding belongs to the bound vertex array, so without this another
        // mesh's layout could be changed.
        Bind();
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, levels.Indices, BufferUsageARB.StaticDraw);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv, Vector3 Bones);
}
