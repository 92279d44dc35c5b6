/*
 * Plans one cut-out job for each placed item and one job that writes the JSON describing the
 * pages. Plan builds the Collection and the Book at once, so a faulty book fails during planning,
 * before any job runs. Both kinds of job work from the same placements, which keeps picture sizes
 * and page positions in step.
 */
using Lumette.Content.Fashion;
using Lumette.Content.Pipeline;

namespace Lumette.Content.Wardrobe;

/// <summary>Compiles the wardrobe book: a cut-out of each item, and the file that lays them on the pages.</summary>
public sealed class WardrobeStep : IContentStep
{
    private const string Version = "wardrobe 1";
    private const string Key = "Assets/Resources_moved/wardrobe/wardrobe.json";
    private const int AdvertPriceUnit = 3;

    public IEnumerable<Job> Plan(Sources sources)
    {
        var collection = new Collection(sources);
        var book = new Book(sources, collection);
        // What Describe draws on has to be represented here, down to each item's cell. Anything
        // new that it reads needs an input too.
        object[] inputs =
        [
            Version,
            sources.Bytes(Book.File),
            sources.Bytes(Collection.TypesFile),
            .. collection.Types.Select(type => sources.Bytes(type.Table)),
            .. book.Items.SelectMany(collection.FramedWith).Distinct().Select(drawing => drawing.Fingerprint),
            .. book.Placements.Select(placement => $"{placement.Item.Fingerprint} {placement.Cell}"),
        ];
        return
        [
            .. book.Placements.Select(placement => new CutOut(collection, placement).Job()),
            new Job(Book.File, inputs, () => [Output.Json(Key, Describe(collection, book))]),
        ];
    }

    private static object Describe(Collection collection, Book book) => new
    {
        screens = book.Spreads.Select((spread, index) => new
        {
            id = index + 1,
            name = spread.Name,
            locale = spread.Title,
            left = book.Left(spread).Select(placement => Describe(collection, placement)),
            right = book.Right(spread).Select(placement => Describe(collection, placement)),
        }),
    };

    private static object Describe(Collection collection, Placement placement)
    {
        var (entry, item, cell) = placement;
        // The record starts with what the collection knows of the item; the lines below set what
        // depends on its place in the book.
        var info = ItemRecord.Of(collection, item);
        info["thumb_bottom"] = CutOut.PictureOf(item);
        info["level_unlock"] = ItemRecord.Text(entry.Level);
        // Only an absent day becomes empty text; a day of 0 is still written.
        info["receivedFromDailyCheckin"] = entry.GiftDay is { } day ? ItemRecord.Text(day) : "";
        info["in_wardrobe"] = true;
        // Positions are cell centres on the item's own page: a cell from x = 36 to 316 gives 176.
        return new
        {
            info,
            scale = 1,
            on_page_x = cell.MidX,
            on_page_y = cell.MidY,
            price_unit = entry.Advert ? AdvertPriceUnit : 0,
        };
    }
}
