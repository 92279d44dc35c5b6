namespace Lumette.Game.Core;

/// <summary>For a look at the sprite cache while the game runs: a copy of its entries, renewed every frame.</summary>
public sealed class CacheViewer : Component
{
    public List<CachedEntry> debugCacheList = [];

    protected override void OnFrame() => debugCacheList = [.. MemoryCacheManager.cacheList];
}
