namespace Lumette.Game.Core;

/// <summary>Loads the catalogue's thumbnails and tab icons through the match's texture cache.</summary>
public static class SingleAssetLoading
{
    /// <summary>The content picture of that name, from the cache or loaded into it.</summary>
    /// <param name="isPinned">Keeps it in the cache whatever the budget, as for a tab's icon.</param>
    /// <returns>Null for a picture that is missing, which is logged.</returns>
    /// <exception cref="OperationCanceledException">The token was cancelled: its cell has moved on.</exception>
    public static async Task<Sprite?> LoadTexture2DAsync(
        string fileName, CancellationToken token = default, bool isPinned = false)
    {
        if (fileName == "") return null;
        var cache = CacheAssetManager.instance;
        var texture = cache.GetCacheAsset<Texture>(fileName)
            ?? await ContentImages.OrNull(ContentImages.LoadTexture(ContentImages.Folder + fileName, token));
        token.ThrowIfCancellationRequested();
        if (texture is null) return null;
        cache.AddCacheAsset(fileName, texture, isPinned);
        return new Sprite(texture);
    }
}
