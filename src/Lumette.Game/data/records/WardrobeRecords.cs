namespace Lumette.Game.Data;

/// <summary>The wardrobe book.</summary>
public sealed class WardrobeModel
{
    public WardrobePageModel[] screens = [];

    /// <summary>Drops the spreads that a text left null, and the entries that name no item.</summary>
    /// <returns>How many there were.</returns>
    public int DropGaps()
    {
        var gaps = 0;
        screens = Kept(screens);
        foreach (var screen in screens)
        {
            screen.left = Kept(screen.left);
            screen.right = Kept(screen.right);
        }

        return gaps;

        T[] Kept<T>(T[] all) where T : class
        {
            var kept = Array.FindAll(all, each => each is not (null or WardrobeItemModel { info.id: "" }));
            gaps += all.Length - kept.Length;
            return kept;
        }
    }
}

/// <summary>One spread of the wardrobe book.</summary>
public sealed class WardrobePageModel
{
    public int id;
    public int price;
    public int price_unit;
    public string name = "";
    public VyLanguage locale;
    public WardrobeItemModel[] left = [];
    public WardrobeItemModel[] right = [];
}

/// <summary>An item and its place on a page of the wardrobe book.</summary>
public sealed class WardrobeItemModel
{
    public VyFashionItem info = new();
    public float scale;
    public float on_page_x;
    public float on_page_y;
    public int price;

    /// <summary>3 marks an item that a rewarded advert unlocks.</summary>
    public int price_unit;
}
