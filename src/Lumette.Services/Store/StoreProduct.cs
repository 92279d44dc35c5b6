namespace Lumette.Services;

/// <summary>Whether a product is used up, or belongs to its buyer for good.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <summary>A product as the game registers it, with a way to describe it in the player's current language.</summary>
public sealed record StoreProduct(string Id, ProductKind Kind, Func<StoreListing> Describe);

/// <summary>What the purchase sheet shows of a product.</summary>
public sealed record StoreListing(string Title, string Price, Sprite Picture);

/// <summary>One payment for a product. A second delivery of it has the same transaction id.</summary>
public sealed record Purchase(string TransactionId, string ProductId);
