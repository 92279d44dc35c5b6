/*
 * Lays out the wardrobe book by turning each spread's rows of entries into cells on the left and
 * right page. The constructor reads the book and refuses bad titles and repeated items. Placements
 * and Items are worked out anew from Spreads at each enumeration, through Arrange, which looks
 * every entry up in the collection.
 */
using Lumette.Content.Fashion;
using Lumette.Content.Pipeline;
using Lumette.Content.Steps;
using SkiaSharp;

namespace Lumette.Content.Wardrobe;

/// <summary>An item's place on its page, in the page's pixels from its top left corner.</summary>
public sealed record Placement(BookEntry Entry, Item Item, SKRect Cell);

/// <summary>The wardrobe book, with every item given a place.</summary>
public sealed class Book
{
    public const string File = "wardrobe.yaml";

    // A page is 633 by 964. The left one has the title, and both keep clear of the spine and the turning corner.
    private static readonly SKRect LeftArea = new(36, 170, 596, 890);
    private static readonly SKRect RightArea = new(37, 48, 597, 890);

    private readonly Collection collection;

    public Book(Sources sources, Collection collection)
    {
        // Set before the check of Items below, which reaches the collection through ItemOf.
        this.collection = collection;
        Spreads = sources.Yaml<List<Spread>>(File);
        foreach (var spread in Spreads)
        {
            Locales.Check(File, spread.Name, spread.Title);
        }

        // Cut-out pictures are named after their item, so a second placement would write to the
        // same path. Grouping walks the whole book, so every entry is also looked up here.
        if (Items.GroupBy(item => item.Name).FirstOrDefault(same => same.Count() > 1) is { } repeated)
        {
            throw new ContentException(File, $"\"{repeated.Key}\" is in the book twice");
        }
    }

    public IReadOnlyList<Spread> Spreads { get; }

    public IEnumerable<Placement> Placements => Spreads.SelectMany(spread => Left(spread).Concat(Right(spread)));

    public IEnumerable<Item> Items => Placements.Select(placement => placement.Item);

    public IEnumerable<Placement> Left(Spread spread) => Arrange(spread.Left, LeftArea);

    public IEnumerable<Placement> Right(Spread spread) => Arrange(spread.Right, RightArea);

    private static float HeightShare(Item item) => item.Type.Kind switch
    {
        "dress" => 1.6f,
        "hair" or "back" or "bottom" => 1.25f,
        "head" or "glasses" => 0.85f,
        _ => 1,
    };

    /// <summary>
    /// Rows share the area's height by their tallest item, and the entries of a row share its width
    /// equally. On the left page, 560 by 720, a row of two with hair (1.25) above a row of plain
    /// items (1) gets 720 * 1.25 / 2.25 = 400 pixels, the other 320, and the two cells are 280
    /// wide. A page without rows yields nothing, but an empty row makes Max throw.
    /// </summary>
    private IEnumerable<Placement> Arrange(List<List<BookEntry>> rows, SKRect area)
    {
        var shares = rows.Select(row => row.Max(entry => HeightShare(ItemOf(entry)))).ToList();
        var top = area.Top;
        foreach (var (row, share) in rows.Zip(shares))
        {
            var size = new SKSize(area.Width / row.Count, area.Height * share / shares.Sum());
            foreach (var (column, entry) in row.Index())
            {
                var corner = new SKPoint(area.Left + column * size.Width, top);
                yield return new Placement(entry, ItemOf(entry), SKRect.Create(corner, size));
            }

            top += size.Height;
        }
    }

    private Item ItemOf(BookEntry entry) => collection.Find(File, entry.Item);
}
