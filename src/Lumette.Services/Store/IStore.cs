namespace Lumette.Services;

/// <summary>The store that sells the game's products. All of its events arrive on the frame loop.</summary>
public interface IStore
{
    event Action? Initialized;

    event Action<string>? InitializationFailed;

    /// <summary>A paid purchase. It is delivered again at every start until it has been confirmed.</summary>
    event Action<Purchase>? PurchaseCompleted;

    /// <summary>A purchase was cancelled or refused; the argument is the reason.</summary>
    event Action<string>? PurchaseFailed;

    /// <summary>Whether this platform's store can restore earlier purchases on request.</summary>
    bool CanRestore { get; }

    void Initialize(string environment, IReadOnlyList<StoreProduct> products);

    bool IsAvailable(string productId);

    void Buy(string productId);

    /// <summary>Tells the store that the player has what she paid for.</summary>
    void Confirm(Purchase purchase);

    /// <summary>Delivers the lasting products again, then reports success and a message.</summary>
    void Restore(Action<bool, string> completed);
}
