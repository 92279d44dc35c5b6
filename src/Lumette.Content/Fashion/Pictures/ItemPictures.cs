using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Fashion.Pictures;

/// <summary>The front and back pictures that the game puts on the model.</summary>
public sealed class ItemPictures(Collection collection)
{
    private const string Version = "item pictures 1";

    private readonly Item skin = collection.Undressed.Items.Single(item => item.Type.Kind == "skin");

    public IEnumerable<Job> Jobs() =>
    [
        .. collection.Shipped.Select(item => new Job(item.Drawing.File, Inputs(item), () => Make(item))),
        new Job("items", [Version, Item.KeepsHair], () => [Encode(Item.KeepsHair, SKRect.Create(4, 4), 1, _ => { })]),
    ];

    private static Output Encode(string name, SKRect frame, int scale, Action<SKCanvas> draw)
    {
        using var raster = new Raster(frame, scale, draw);
        return raster.Encode(Keys.Folder + name);
    }

    private object[] Inputs(Item item) =>
    [
        Version, item.Picture, item.Fingerprint, item.Type.Scale, item.Type.Paint?.Margin ?? 0,
        item.IsDefault ? skin.Drawing.Fingerprint : "",
        .. collection.FramedWith(item).Select(drawing => drawing.Fingerprint),
    ];

    private IEnumerable<Output> Make(Item item)
    {
        var frame = collection.FrameOf(item);
        yield return Encode(item.Picture, frame, item.Type.Scale, canvas => DrawFront(canvas, item));
        if (item is { HasBack: true, IsDefault: false, Type.Paint: null })
        {
            yield return Encode(
                item.SecondPicture, frame, item.Type.Scale, canvas => item.Draw(canvas, FigureDrawing.Back));
        }
    }

    private void DrawFront(SKCanvas canvas, Item item)
    {
        if (item is { IsDefault: true, HasBack: true })
        {
            // The game restores only a default item's front, so that also holds what shows of its back.
            canvas.Masked(
                () => item.Draw(canvas, FigureDrawing.Back),
                SKBlendMode.DstOut,
                () => skin.Draw(canvas, FigureDrawing.Front));
        }

        if (item.Row.CutsHair)
        {
            // The game keeps the hair wherever the hat is not wholly clear, and one part in 255 cannot be seen.
            using var faint = new SKPaint { Color = SKColors.Black.WithAlpha(1) };
            canvas.SaveLayer(faint);
            item.Draw(canvas, FigureDrawing.HairWindow);
            canvas.Restore();
        }

        item.Draw(canvas, FigureDrawing.Front);
    }
}
