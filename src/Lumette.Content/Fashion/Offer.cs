namespace Lumette.Content.Fashion;

/// <summary>Decides which items a topic offers under a tab.</summary>
public static class Offer
{
    private const int Misfits = 2;
    private const int FreeItems = 2;

    /// <summary>All that belongs, a few misfits so that choosing matters, and the next best to fill up.</summary>
    public static IReadOnlyList<Item> For(Collection collection, Topic topic, ItemType type)
    {
        var stock = collection.ForSale.Where(item => item.Type == type).ToList();
        var offered = stock.Where(topic.Suits).ToList();

        // One colourway of every drawing comes before a second of any; topics start at different ones.
        var others = stock.Except(offered)
            .OrderBy(item => (item.Row.Colourways.IndexOf(item.Colourway) + topic.Id) % item.Row.Colourways.Count)
            .ThenByDescending(topic.Fit)
            .ToList();

        Add(others.DistinctBy(item => item.Row).TakeLast(Misfits));
        Add(others.Where(item => item.Price == 0).Take(FreeItems - offered.Count(item => item.Price == 0)));
        Add(others.Take(type.Offered - offered.Count));
        return offered;

        void Add(IEnumerable<Item> items)
        {
            offered.AddRange(items.ToList());
            others.RemoveAll(offered.Contains);
        }
    }
}
