namespace Lumette.Game.Core;

/// <summary>One entry of the <see cref="CacheAssetManager"/>, for a look at what it holds.</summary>
public sealed class CachedAsset(string key, object cacheAsset)
{
    public readonly string key = key;
    public readonly object cacheAsset = cacheAsset;
}

/// <summary>Thumbnails and tab icons by file name, within a memory budget. The oldest unpinned ones go first.</summary>
public sealed class CacheAssetManager : Component
{
    /// <summary>The budget, in MiB.</summary>
    public const int maxCache = 50;

    private const int BytesPerPixel = 4;

    private readonly Dictionary<string, object> cacheAssets = [];
    private readonly HashSet<string> specialAssets = [];
    private readonly List<string> keyInsertOrder = [];

    /// <summary>A copy of the cache, oldest first, as <see cref="ConvertDictionaryToList"/> last made it.</summary>
    public readonly List<CachedAsset> editorViewCachedAssets = [];

    public static CacheAssetManager instance => Resident.Of<CacheAssetManager>();

    public static float GetTextureMemorySize(Texture texture) =>
        (float)texture.Width * texture.Height * BytesPerPixel / (1 << 20);

    /// <summary>Adds an asset, pinned if it is special. A key already cached is left as it is.</summary>
    public void AddCacheAsset(string key, object asset, bool isSpecial = false)
    {
        if (!cacheAssets.TryAdd(key, asset)) return;
        keyInsertOrder.Add(key);
        if (isSpecial) specialAssets.Add(key);
        CheckCrossMaxCache();
    }

    public bool IsExistCacheAsset(string key) => cacheAssets.ContainsKey(key);

    public T? GetCacheAsset<T>(string key)
        where T : class => cacheAssets.GetValueOrDefault(key) as T;

    public void RemoveCacheAsset(string key)
    {
        if (!specialAssets.Contains(key) && cacheAssets.Remove(key)) keyInsertOrder.Remove(key);
    }

    public void ClearAllAsset()
    {
        cacheAssets.Clear();
        keyInsertOrder.Clear();
        specialAssets.Clear();
        Log.Info("Cleared all cached assets.");
    }

    /// <summary>Run at the end of a match. Pins last for one match, so they go as well.</summary>
    public void ClearNonSpecialAssets() => ClearAllAsset();

    public void ConvertDictionaryToList()
    {
        editorViewCachedAssets.Clear();
        editorViewCachedAssets.AddRange(keyInsertOrder.Select(key => new CachedAsset(key, cacheAssets[key])));
    }

    public float GetTotalSpriteCacheSize() => cacheAssets.Values.OfType<Texture>().Sum(GetTextureMemorySize);

    private void CheckCrossMaxCache()
    {
        while (GetTotalSpriteCacheSize() > maxCache
            && keyInsertOrder.Find(key => !specialAssets.Contains(key)) is { } oldest)
        {
            RemoveCacheAsset(oldest);
        }
    }
}
