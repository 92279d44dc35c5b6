namespace Lumette.Game.Core;

/// <summary>One sprite of the <see cref="MemoryCacheManager"/>, and how many hold it.</summary>
public sealed class CachedEntry(string url, Sprite sprite)
{
    public readonly string url = url;
    public readonly Sprite sprite = sprite;
    public int refCount;
}

/// <summary>The decoded content images in use, by file name. Emptied at each scene change.</summary>
public static class MemoryCacheManager
{
    public const int maxCacheCount = 100;

    public static List<CachedEntry> cacheList => PerApp.Value(() => new List<CachedEntry>());

    public static bool Contains(string? url) => Find(url) is not null;

    public static void Acquire(string? url)
    {
        if (Find(url) is { } entry) entry.refCount++;
    }

    public static void Release(string? url)
    {
        if (Find(url) is { refCount: > 0 } entry) entry.refCount--;
    }

    public static Sprite? Load(string? url)
    {
        var entry = Find(url);
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("[MemoryCacheManager] URL is null or empty.");
        }
        else if (entry is null)
        {
            Log.Warning("[MemoryCacheManager] Sprite not found in cache for URL: " + url);
        }

        return entry?.sprite;
    }

    /// <summary>Adds a sprite and takes its first reference. A name already cached is left as it is.</summary>
    public static void Save(string? url, Sprite? sprite)
    {
        if (!string.IsNullOrEmpty(url) && sprite is not null && !Contains(url))
        {
            cacheList.Add(new CachedEntry(url, sprite) { refCount = 1 });
            TrimCache();
        }
    }

    /// <summary>Once the cache is over its size, drops every sprite that nobody holds.</summary>
    public static void TrimCache()
    {
        if (cacheList.Count > maxCacheCount) cacheList.RemoveAll(entry => entry.refCount == 0);
    }

    // The sprites are not destroyed: the old scene is still drawn for a frame, and the engine unloads idle textures.
    public static void ClearAll() => cacheList.Clear();

    private static CachedEntry? Find(string? url) => cacheList.Find(entry => entry.url == url);
}
