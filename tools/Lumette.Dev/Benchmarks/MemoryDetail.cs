using Lumette.Desktop;
using Lumette.Desktop.Windowing;

namespace Lumette.Dev.Benchmarks;

/// <summary>
/// Where the process's memory lies, in megabytes: resident (its own pages and those of files), the collected heap,
/// the C library's heaps (arenas, and blocks of their own, which hold the large buffers), the picture pool and what
/// the graphics context holds. Large blocks beyond the pool and the context are the graphics driver's.
/// </summary>
public static class MemoryDetail
{
    public static string Line(GameWindow window, App app)
    {
        var status = File.ReadLines("/proc/self/status")
            .Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1].Trim());
        long Megabytes(string key) => status.TryGetValue(key, out var text) ? long.Parse(text.Split(' ')[0]) >> 10 : -1;
        var collected = GC.GetGCMemoryInfo();
        var heap = NativeHeap.Figures();
        var (sizes, bytes) = app.PicturesHeld;
        return $"resident {Environment.WorkingSet >> 20} (own {Megabytes("RssAnon")}, files {Megabytes("RssFile")}) | " +
            $"collected {collected.HeapSizeBytes >> 20} of {collected.TotalCommittedBytes >> 20} | " +
            $"C heaps: arenas {heap.Arenas >> 20}, large blocks {heap.OwnBlocks >> 20}, in use {heap.InUse >> 20}, " +
            $"free {heap.Free >> 20} | pool {bytes >> 20} in {sizes} | graphics context {window.GraphicsBytes >> 20}";
    }
}
