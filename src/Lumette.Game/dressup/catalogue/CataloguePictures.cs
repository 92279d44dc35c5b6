namespace Lumette.Game.DressUp;

/// <summary>Thumbnails and tab icons, through the match's texture cache.</summary>
internal static class CataloguePictures
{
    /// <returns>Null for a picture that is missing, which is logged.</returns>
    /// <exception cref="OperationCanceledException">The cell has moved on to another picture.</exception>
    public static async Task<Sprite?> Load(string name, CancellationToken token, bool isPinned = false)
    {
        if (name == "") return null;
        var cache = CacheAssetManager.instance;
        var texture = cache.GetCacheAsset<Texture>(name)
            ?? await ContentImages.OrNull(ContentImages.LoadTexture(ContentImages.Folder + name, token));
        token.ThrowIfCancellationRequested();
        if (texture is null) return null;
        cache.AddCacheAsset(name, texture, isPinned);
        return new Sprite(texture);
    }
}
