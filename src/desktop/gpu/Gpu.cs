using Silk.NET.OpenGL;

namespace PlaitQuest.Desktop;

/// <summary>The window's OpenGL context, and the count of what has been drawn with it in this frame.</summary>
internal static class Gpu
{
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    public static GL Gl { get; private set; } = null!;

    /// <summary>Whether the processor does the drawing.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>What this thread has drawn, so that rehearsals on other threads are not counted in a frame.</summary>
    public static FrameStats Stats
    {
        get => stats;
        set => stats = value;
    }

    [ThreadStatic]
    private static FrameStats stats;

    public static void Connect(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        var renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public static void CountDraw(int triangles) => Stats = new(Stats.Draws + 1, Stats.Triangles + triangles);

    public static void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    /// <summary>Points a shader input at floats in the bound vertex buffer.</summary>
    public static unsafe void PointAt(uint input, int floats, int stride, int offset, bool perInstance = false)
    {
        Gl.EnableVertexAttribArray(input);
        Gl.VertexAttribPointer(input, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        Gl.VertexAttribDivisor(input, perInstance ? 1u : 0);
    }

    /// <summary>Replaces a buffer's contents and leaves it bound.</summary>
    public static void Stream<T>(uint buffer, List<T> data)
        where T : unmanaged
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<T>(
            BufferTargetARB.ArrayBuffer,
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(data),
            BufferUsageARB.StreamDraw
        );
    }
}
