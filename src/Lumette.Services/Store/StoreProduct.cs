namespace Lumette.Services;

/// <summary>Whether a product is used up, or belongs to its buyer for good.</summary>
public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <summary>A product as the game registers it, with the title and price to show where the store has none.</summary>
public sealed record StoreProduct(string Id, ProductKind Kind, string Title = "", string Price = "");

/// <summary>One payment for a product. A second delivery of it has the same transaction id.</summary>
public sealed record Purchase(string TransactionId, string ProductId);
