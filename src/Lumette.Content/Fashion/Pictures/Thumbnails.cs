using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Fashion.Pictures;

/// <summary>The square pictures of the catalogue's cells.</summary>
public sealed class Thumbnails(Collection collection)
{
    private const string Version = "thumbnails 1";
    private const int Size = 256;

    /// <summary>A painted item's thumbnail is shown at half its own size, not fitted to the cell.</summary>
    private const int PaintedSize = 216;

    private static readonly SKRect Head = new(300, 280, 422, 450);
    private static readonly SKColor Backdrop = new(0xF6, 0xE6, 0xF4);

    public IEnumerable<Job> Jobs() =>
        from item in collection.ForSale
        let look = Wearing(item)
        let framing = $"{item.Type.Thumbnail} {string.Join(' ', item.Type.CloseUp)} {item.Type.Paint is null}"
        select new Job(item.Drawing.File, [Version, item.Thumbnail, framing, look.Fingerprint], () => [Make(item, look)]);

    private static Output Make(Item item, Look look)
    {
        var (area, draw) = item.Type.Thumbnail switch
        {
            ThumbnailStyle.Pair => Pair(look),
            ThumbnailStyle.Worn => Worn(item, look),
            ThumbnailStyle.CloseUp => CloseUp(item.Type.CloseUp, look),
            _ => (Areas.SquareRound(look.Bounds, 0.02f), look.Draw),
        };
        using var raster = new Raster(area, (item.Type.Paint is null ? Size : PaintedSize) / area.Width, draw);
        return raster.Encode(Keys.Folder + item.Thumbnail);
    }

    private static (SKRect, Action<SKCanvas>) Pair(Look look)
    {
        var left = Raster.Measure(SKRect.Create(Look.Feet.X, FigureDrawing.Canvas.Height), look.Draw);
        var step = left.Width * 1.15f;
        return (Areas.SquareRound(left with { Right = left.Right + step }, 0.08f), Draw);

        void Draw(SKCanvas canvas)
        {
            for (var copy = 0; copy < 2; copy++)
            {
                canvas.Save();
                canvas.Translate(copy * step, 0);
                canvas.ClipRect(left);
                look.Draw(canvas);
                canvas.Restore();
            }
        }
    }

    /// <summary>The whole item on the figure, which fades away round it.</summary>
    private static (SKRect, Action<SKCanvas>) Worn(Item item, Look look)
    {
        var subject = item.Type.Kind == "hair" ? SKRect.Union(item.Drawing.Bounds, Head) : item.Drawing.Bounds;
        var area = Areas.SquareRound(subject, item.Type.Kind == "hair" ? 0.02f : 0.1f);
        return (area, canvas => canvas.Masked(() => look.Draw(canvas), SKBlendMode.DstIn, () => DrawMask(canvas)));

        void DrawMask(SKCanvas canvas)
        {
            var softness = area.Width * 0.03f;
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            using var soft = new SKPaint { MaskFilter = blur };
            var kept = SKRect.Inflate(area, -2.5f * softness, -2.5f * softness);
            canvas.DrawRoundRect(kept, kept.Width / 3, kept.Width / 3, soft);
            new Look([item]).Draw(canvas);
        }
    }

    private static (SKRect, Action<SKCanvas>) CloseUp(float[] square, Look look)
    {
        var area = Areas.Square(square[0], square[1], square[2]);
        return (SKRect.Inflate(area, area.Width * 0.03f, area.Width * 0.03f), Draw);

        void Draw(SKCanvas canvas)
        {
            canvas.Rounded(area, area.Width / 2, () =>
            {
                canvas.DrawColor(Backdrop);
                look.Draw(canvas);
            });
            using var rim = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true };
            rim.StrokeWidth = area.Width * 0.035f;
            canvas.DrawOval(area, rim);
        }
    }

    private Look Wearing(Item item) => item.Type.Thumbnail switch
    {
        ThumbnailStyle.Worn => collection.Undressed.Without("hair", "dress").With(item),
        ThumbnailStyle.CloseUp => collection.Undressed.With(item),
        _ => new Look([item]),
    };
}
