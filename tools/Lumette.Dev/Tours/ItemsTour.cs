using Lumette.Dev.Tours.Fashion;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using SkiaSharp;

namespace Lumette.Dev.Tours;

/// <summary>
/// Every drawing of each item type worn by the match's model, one sheet a type, with its catalogue thumbnail
/// under it. Each drawing shows another of its colourways, so the sheet shows them too.
/// </summary>
public sealed class ItemsTour : ITour
{
    private const int Columns = 6;
    private const int CellWidth = 340;
    private const int ThumbnailSize = 140;

    private const string Socks = "26";
    private const string Back = "36";

    /// <summary>How far apart the outer edges of her eyes are, on the drawing of the figure.</summary>
    private const float EyesWidth = 72;

    private static readonly string[] WholeFigure =
        [ItemTypes.Dress, ItemTypes.Top, ItemTypes.Bottom, ItemTypes.Bag, Back];

    public void Take(Album album)
    {
        using var game = album.Start(Saves.MidGame).JumpIntoMatch().CloseTask();
        foreach (var type in Runway.AllOffered().GroupBy(item => item.type_id))
        {
            var shown = Drawings(type);
            var view = Frame(game, type.Key, shown);
            var height = (int)MathF.Round(CellWidth * view.Height / view.Width);
            using var sheet = new ContactSheet(Columns, CellWidth, height) { UnderSize = ThumbnailSize };
            foreach (var item in shown)
            {
                game.PutOn([item]);
                sheet.Add(Runway.Photograph(view, CellWidth, withStage: false, Color.White),
                    SKBitmap.Decode(Runway.ThumbnailFile(item)));
            }

            sheet.Save(Path.Combine(album.Folder, $"items-{type.Key}.png"));
            game.TakeOff(type.Key);
        }
    }

    /// <summary>One item of each drawing, the n-th drawing in its n-th colourway; every tone of a single one.</summary>
    private static List<VyFashionItem> Drawings(IEnumerable<VyFashionItem> items)
    {
        List<List<VyFashionItem>> drawings =
            [.. items.GroupBy(item => Path.GetDirectoryName(item.image)).Select(group => group.ToList())];
        return drawings is [var only]
            ? only
            : [.. drawings.Select((colourways, n) => colourways[n % colourways.Count])];
    }

    /// <summary>
    /// All of her for what is worn on the body, else room for every drawing with a margin, and her whole face
    /// for what is worn on it.
    /// </summary>
    private static Rect Frame(Driver game, string typeId, List<VyFashionItem> items)
    {
        var body = game.Area(ItemTypes.Skin);
        if (WholeFigure.Contains(typeId))
        {
            // Her hair too, since a bun stands above the crown of her head.
            var reach = Runway.Union(
                items.Select(item => game.PutOn([item]).Area(typeId)).Append(body).Append(game.Area(ItemTypes.Hair)));
            return Rect.Around(reach.Centre, reach.Size * new Vector2(1.1f, 1.06f));
        }

        if (typeId is ItemTypes.Shoes or Socks)
        {
            // From the hips down, since that is where they show, and down to the lowest sole.
            var legs = new Rect(body.Min, body.Size * new Vector2(1, 0.48f));
            var lowest = items.Select(item => game.PutOn([item]).Area(typeId)).Where(area => area.Width > 0)
                .Select(area => area.Min.Y).Append(legs.Min.Y).Min();
            var reach = new Rect(new(legs.Min.X, lowest), new(legs.Width, legs.Max.Y - lowest));
            return Rect.Around(reach.Centre, reach.Size * new Vector2(1.1f, 1.06f));
        }

        var areas = items.Select(item => game.PutOn([item]).Area(typeId)).Where(area => area.Width > 0).ToList();
        var face = Face(game);
        if (typeId is not (ItemTypes.Hair or ItemTypes.Skin) && areas.All(face.Overlaps)) areas.Add(face);

        var all = Runway.Union(areas);
        return Rect.Around(all.Centre, all.Size * 1.1f);
    }

    /// <summary>Her face from the crown to the chin and from ear to ear, found from where her eyes are.</summary>
    private static Rect Face(Driver game)
    {
        var eyes = game.TakeOff(ItemTypes.Lens).Area(ItemTypes.Lens);
        var unit = eyes.Width / EyesWidth;
        return Rect.Around(eyes.Centre - new Vector2(0, 12 * unit), new Vector2(150, 170) * unit);
    }
}
