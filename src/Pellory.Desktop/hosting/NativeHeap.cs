using System.Runtime.InteropServices;

namespace Pellory.Desktop;

/// <summary>The C library's heap, which holds the rasters and, without a graphics card, the textures.</summary>
static unsafe class NativeHeap
{
    const int MmapThreshold = -3, LargeBlock = 32 * 1024;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left to itself, the GNU allocator raises that limit to the
    /// size of the first wallpaper, and from then on every painting thread keeps the most that it ever used.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlock);
    }

    /// <summary>Hands the free pages of every thread's heap back to the system, which the allocator does only at a heap's top.</summary>
    public static void ReturnFreePages()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
