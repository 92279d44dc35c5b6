using System.Runtime.InteropServices;

namespace Lumette.Desktop;

/// <summary>How the C library hands out the memory that pictures are decoded into.</summary>
public static partial class NativeHeap
{
    // The C library's own starting value, held fixed. Left to itself it rises to the size of the largest block
    // freed, so that decoded pictures come from heaps that are never given back: the window grew to a gigabyte.
    private const int LargeBlockBytes = 128 << 10;

    // Pictures decode on many threads; one heap each would keep the freed memory of every one.
    private const int MostHeaps = 2;

    private const int MmapThreshold = -3, ArenaMax = -8;

    /// <summary>Must come before the first pictures are decoded.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlockBytes);
            _ = mallopt(ArenaMax, MostHeaps);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
