namespace Lumette.Game.Core;

/// <summary>The base of recycled cells that show a content picture: each load cancels the one before.</summary>
public abstract class AssetLoadingController : Component
{
    private CancellationTokenSource? cancellationTokenSource;

    public static Vector2 GetPosition(VyFashionItem item, VyType type) => ContentPosition.Of(item, type);

    /// <summary>The content picture of that name; null when it fails or a later load has taken over.</summary>
    public Task<Texture?> LoadTexture2DAsync(string fileName)
    {
        CancelLoad();
        cancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        var load = ContentImages.LoadTexture(ContentImages.Folder + fileName, cancellationTokenSource.Token);
        return ContentImages.OrNull(load, quiet: true);
    }

    /// <summary>Drops a pending load, as when the cell's next picture came from a cache.</summary>
    public void CancelLoad()
    {
        cancellationTokenSource?.Cancel();
        cancellationTokenSource?.Dispose();
        cancellationTokenSource = null;
    }
}
