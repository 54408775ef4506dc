/*
 * Streams a frame's instances and ribbon vertices into two buffers, then makes one draw call for
 * each batch. Upload has to come before Draw, because a batch holds only a range within the
 * streamed instances. Draw takes the look from the batch's first item, and its vertices from a
 * cached mesh or the shared ribbon buffer. EndFrame lets the mesh cache sweep.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>Sends a list's batches to the graphics card and draws them.</summary>
internal sealed class BatchDrawer
{
    /// <summary>
    /// Inputs 0 to 4 belong to the vertices, as GpuMesh lays them out.
    /// </summary>
    private const uint FirstInstanceInput = 5;

    private readonly uint instanceBuffer = Gl.GenBuffer();
    private readonly uint ribbonBuffer = Gl.GenBuffer();
    private readonly uint ribbonLayout = Gl.GenVertexArray();

    public unsafe BatchDrawer(SpritePainter painter)
    {
        Shader = new(painter);
        Gl.BindVertexArray(ribbonLayout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, ribbonBuffer);
        // The input numbers match those of GpuMesh, though the fields lie in another order here.
        PointAt(0, 3, sizeof(RibbonVertex), 0);
        PointAt(3, 2, sizeof(RibbonVertex), 12);
        PointAt(2, 4, sizeof(RibbonVertex), 20);
    }

    public SurfaceShader Shader { get; }
    public IdleCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(mesh), idleFrames: 1800);

    public void Upload(DrawList list, Batches batches)
    {
        Stream(instanceBuffer, batches.Instances);
        Stream(ribbonBuffer, list.Ribbons);
    }

    public unsafe void Draw(DrawList list, in Batches.Batch batch, bool depthOnly = false)
    {
        ref readonly var item = ref CollectionsMarshal.AsSpan(list.Items)[batch.Item];
        if (depthOnly)
            Shader.UseForDepth(item, list);
        else
            Shader.UseForColor(item, list);

        // The world is left-handed, so a front face runs clockwise on the screen.
        Gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (item.Mesh is null)
            Gl.BindVertexArray(ribbonLayout);
        else
            Meshes[item.Mesh].Bind();

        // The vertex array bound above records these pointers, so they are set anew for each draw.
        // The offset selects the batch's range: with 64 bytes an instance, First = 10 starts at
        // byte 640.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var stride = sizeof(Batches.Instance);
        for (var i = 0; i < 4; i++)
            PointAt(
                FirstInstanceInput + (uint)i,
                4,
                stride,
                batch.First * stride + i * sizeof(Vector4),
                perInstance: true
            );

        // Level.First counts indices, while OpenGL wants an offset in bytes.
        if (item.Mesh is not null)
            Gl.DrawElementsInstanced(
                GLEnum.Triangles,
                (uint)batch.Level.Count,
                GLEnum.UnsignedInt,
                (void*)(batch.Level.First * sizeof(int)),
                (uint)batch.Count
            );
        else
            Gl.DrawArrays(PrimitiveType.TriangleStrip, item.Start, (uint)item.Count);
        // A strip of n vertices makes n - 2 triangles; a level of 300 indices drawn 5 times makes
        // 500.
        CountDraw(item.Mesh is null ? item.Count - 2 : batch.Level.Count / 3 * batch.Count);
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        Shader.EndFrame();
    }
}
