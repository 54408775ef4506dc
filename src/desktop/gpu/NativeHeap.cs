using System.Runtime.InteropServices;

namespace PlaitQuest.Desktop;

/// <summary>The C library's heap, which the graphics driver lives on.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software renderer takes and frees some megabytes in every frame. Left alone, glibc hands them back to the
    /// system each time, and faulting them in again can take longer than the drawing.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var at)
        )
            return;
        var set = (delegate* unmanaged<int, int, int>)at;
        set(TrimThreshold, 16 << 20);
        set(MapThreshold, 2 << 20);
    }

    /// <summary>Hands what is free back to the system, after a burst that will not come again.</summary>
    public static unsafe void GiveBack()
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "malloc_trim", out var at)
        )
            ((delegate* unmanaged<nuint, int>)at)(0);
    }
}
