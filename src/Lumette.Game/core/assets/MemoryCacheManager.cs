namespace Lumette.Game.Core;

/// <summary>One sprite of the <see cref="MemoryCacheManager"/>, and how many hold it.</summary>
public sealed class CachedEntry(string url, Sprite sprite)
{
    public readonly string url = url;
    public readonly Sprite sprite = sprite;
    public int refCount;
}

/// <summary>
/// The decoded content images in use, by file name. Emptied at each scene change, and the pictures it drops are freed
/// even if something still shows them, so no screen may keep one across a change of scene.
/// </summary>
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
        else if (entry.sprite.IsDestroyed)
        {
            Log.Warning("[MemoryCacheManager] Sprite is null for URL: " + url);
            return null;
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

    /// <summary>Once the cache is over its size, frees and drops every sprite that nobody holds.</summary>
    public static void TrimCache()
    {
        if (cacheList.Count <= maxCacheCount) return;
        cacheList.RemoveAll(entry =>
        {
            if (entry.refCount == 0) entry.sprite.Destroy();
            return entry.refCount == 0;
        });
    }

    /// <summary>Frees every cached sprite and empties the cache.</summary>
    public static void ClearAll()
    {
        cacheList.ForEach(entry => entry.sprite.Destroy());
        cacheList.Clear();
    }

    private static CachedEntry? Find(string? url) => cacheList.Find(entry => entry.url == url);
}
