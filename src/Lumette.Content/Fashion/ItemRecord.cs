using System.Globalization;

namespace Lumette.Content.Fashion;

/// <summary>An item as the game's content files hold it, with every number as text.</summary>
public static class ItemRecord
{
    /// <summary>The style that stands for an item's fit for the topic that offers it.</summary>
    public const string FitStyleId = "100";

    private const string Coins = "1";

    public static string StyleId(string style) => Text(Collection.Styles.ToList().IndexOf(style) + 1);

    public static string Text(double number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Measures the item's drawing, so it belongs inside a job.</summary>
    public static Dictionary<string, object> Of(Collection collection, Item item, double fit = 0)
    {
        var frame = collection.FrameOf(item);

        // The fit comes first: an opponent who is to lose ranks items by their first style alone.
        var styles = item.Row.Styles
            .Select(style => new { id = StyleId(style.Key), score = Text(style.Value) })
            .Prepend(new { id = FitStyleId, score = Text(fit) });
        return new(Empty(item.Type))
        {
            ["id"] = item.Id,
            ["image"] = item.Picture,
            ["thumb_top"] = item.SecondPicture,
            ["thumb_bottom"] = item.Thumbnail,
            ["price"] = Text(item.Price),
            ["pos_x"] = Text(frame.MidX * item.Type.Scale),
            ["pos_y"] = Text(frame.MidY * item.Type.Scale),
            ["styles"] = styles.ToList(),
        };
    }

    /// <summary>The entry that gives a model a slot of this type with nothing in it.</summary>
    public static Dictionary<string, object> Empty(ItemType type) => new()
    {
        ["id"] = "",
        ["type_id"] = type.Id,
        ["image"] = "",
        ["thumb_top"] = "",
        ["thumb_bottom"] = "",
        ["price"] = "0",
        ["price_unit"] = Coins,
        ["pos_x"] = "0",
        ["pos_y"] = "0",
        ["styles"] = Array.Empty<object>(),
        ["level_unlock"] = "0",
    };
}
