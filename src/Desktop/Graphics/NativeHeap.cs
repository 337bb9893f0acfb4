using System.Runtime.InteropServices;

namespace Vorrelin.Desktop;

/// <summary>The C library's heap, from which a software rasteriser takes megabytes for every frame.</summary>
static class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>Left alone, the heap hands that back after each frame, and fetching it again takes a third of the next.</summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var export)) return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MappingThreshold, 16 * Megabyte);
    }
}
