namespace Lumette.Game.Core;

/// <summary>The base of recycled cells that show a content picture: each load cancels the one before.</summary>
public abstract class AssetLoadingController : Component
{
    private CancellationTokenSource? cancellationTokenSource;

    /// <summary>Drops a pending load, as when the cell is put away or shows something else.</summary>
    public void CancelLoad()
    {
        cancellationTokenSource?.Cancel();
        cancellationTokenSource?.Dispose();
        cancellationTokenSource = null;
    }

    /// <summary>The token of a new load, which also ends with the cell.</summary>
    protected CancellationToken NewLoad()
    {
        CancelLoad();
        cancellationTokenSource = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        return cancellationTokenSource.Token;
    }
}
