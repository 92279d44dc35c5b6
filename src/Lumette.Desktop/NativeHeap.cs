using System.Runtime.InteropServices;

namespace Lumette.Desktop;

/// <summary>How the C library hands out the memory that pictures are decoded into, and gives it back.</summary>
public static partial class NativeHeap
{
    // The C library's own starting value, held fixed. Left to itself it rises to the size of the largest block
    // freed, so that decoded pictures come from heaps that are never given back: the window grew to a gigabyte.
    private const int LargeBlockBytes = 128 << 10;

    // Pictures decode on many threads; one heap each would keep the freed memory of every one.
    private const int MostHeaps = 2;

    // A trim takes a few milliseconds, so it is seldom: once in ten seconds at sixty frames a second, and sooner, though
    // not more than once in three seconds, when a scene has freed much, so that what it held goes back at once.
    private const int FramesBetweenTrims = 600, FramesBetweenLooks = 60, SoonestTrim = 180;
    private const long FreedForATrim = 16 << 20;

    private const int MmapThreshold = -3, ArenaMax = -8;

    private static bool isTuned, canLook = true;
    private static long frames, lastTrim, leastFree;
    private static int fullCollections;

    /// <summary>Must come before the first pictures are decoded.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            isTuned = mallopt(MmapThreshold, LargeBlockBytes) == 1 && mallopt(ArenaMax, MostHeaps) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    /// <summary>Called after each frame. Now and then it hands back the free pages between the blocks in use.</summary>
    public static void AfterFrame()
    {
        if (!isTuned) return;
        frames++;

        // A full collection comes when a scene is left, and what it freed goes back to the system at once, while the
        // clouds still hide a pause.
        if (GC.CollectionCount(GC.MaxGeneration) != fullCollections)
        {
            fullCollections = GC.CollectionCount(GC.MaxGeneration);
            Trim();
            return;
        }

        if (frames % FramesBetweenLooks != 0) return;
        var free = FreeBytes();
        leastFree = Math.Min(leastFree, free);
        var hasFreedMuch = free - leastFree >= FreedForATrim && frames - lastTrim >= SoonestTrim;
        if (hasFreedMuch || frames - lastTrim >= FramesBetweenTrims) Trim();
    }

    private static void Trim()
    {
        _ = malloc_trim(0);
        (lastTrim, leastFree) = (frames, FreeBytes());
    }

    // The bytes in the heaps that are free for reuse; those of their pages that a trim gave back still count.
    private static long FreeBytes()
    {
        if (!canLook) return 0;
        try
        {
            return (long)mallinfo2().FreeBytes;
        }
        catch (EntryPointNotFoundException)
        {
            // An older C library: the trims keep to their times.
            canLook = false;
            return 0;
        }
    }

    /// <summary>The heaps in bytes: in their arenas, in blocks of their own, in use, and free for reuse.</summary>
    public static (long Arenas, long OwnBlocks, long InUse, long Free) Figures()
    {
        if (!canLook || !OperatingSystem.IsLinux()) return default;
        try
        {
            var figures = mallinfo2();
            return ((long)figures.Arenas, (long)figures.OwnBlocks, (long)figures.InUse, (long)figures.FreeBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapFigures mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapFigures
    {
        private readonly nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;

        public nuint FreeBytes => fordblks;

        public nuint Arenas => arena;

        public nuint OwnBlocks => hblkhd;

        public nuint InUse => uordblks;
    }
}
