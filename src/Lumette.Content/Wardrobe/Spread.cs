namespace Lumette.Content.Wardrobe;

/// <summary>Two facing pages of wardrobe.yaml, each a list of rows.</summary>
public sealed class Spread
{
    public string Name { get; init; } = "";
    public Dictionary<string, string> Title { get; init; } = [];
    public List<List<BookEntry>> Left { get; init; } = [];
    public List<List<BookEntry>> Right { get; init; } = [];
}

/// <summary>An item of the book, and what opens it.</summary>
public sealed class BookEntry
{
    public string Item { get; init; } = "";
    public int Level { get; init; }
    public bool Advert { get; init; }
    public int? GiftDay { get; init; }
}
