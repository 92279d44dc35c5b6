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

    private static readonly string[] WholeFigure =
        [ItemTypes.Dress, ItemTypes.Top, ItemTypes.Bottom, ItemTypes.Shoes, ItemTypes.Bag, "26", "36"];

    public void Take(Album album)
    {
        using var game = album.Start(Saves.MidGame).JumpIntoMatch().CloseTask();
        foreach (var type in Runway.Catalogue().GroupBy(item => item.type_id))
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
        var drawings = items.GroupBy(item => Path.GetDirectoryName(item.image)).Select(group => group.ToList()).ToList();
        return drawings is [var only] ? only : [.. drawings.Select((colourways, n) => colourways[n % colourways.Count])];
    }

    /// <summary>
    /// All of her for what is worn on the body, else room for every drawing with a margin, and her whole face
    /// for what is worn on it.
    /// </summary>
    private static Rect Frame(Driver game, string typeId, List<VyFashionItem> items)
    {
        if (WholeFigure.Contains(typeId))
        {
            var body = game.Area(ItemTypes.Skin);
            return Rect.Around(body.Centre, body.Size * new Vector2(1.25f, 1.06f));
        }

        var areas = items.Select(item => game.PutOn([item]).Area(typeId)).Where(area => area.Width > 0).ToList();
        var face = game.Area(ItemTypes.Lens);
        if (typeId is not (ItemTypes.Skin or ItemTypes.Hair) && areas.All(face.Overlaps))
        {
            areas.Add(Rect.Around(face.Centre + new Vector2(0, face.Height * 0.1f), face.Size * new Vector2(1.5f, 2.6f)));
        }

        var all = Runway.Union(areas);
        return Rect.Around(all.Centre, all.Size * 1.1f);
    }
}
