using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>How the C heap that Skia and the GPU driver allocate from gives memory back.</summary>
static partial class NativeHeap
{
    // glibc's option for the size from which a block is mapped on its own.
    const int MmapThreshold = -3;
    const int LargeBlock = 1 << 20;

    /// <summary>
    /// Maps every block of a megabyte or more on its own, so that freeing it gives it back at once. Left to itself, glibc raises
    /// that bound after the first large block is freed, and then keeps pixels that have been let go of in its heap for good.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int option, int value);
}
