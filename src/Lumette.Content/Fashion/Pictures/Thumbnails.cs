using System.Xml.Linq;
using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Fashion.Pictures;

/// <summary>The square pictures of the catalogue's cells.</summary>
public sealed class Thumbnails(Collection collection)
{
    private const string Version = "thumbnails 11";
    private const int Size = 256;

    /// <summary>A painted item's thumbnail is shown at half its own size, not fitted to the cell.</summary>
    private const int PaintedSize = 216;

    private static readonly SKRect Head = new(300, 280, 422, 450);

    /// <summary>The side of a hairstyle's square, on the figure's drawing.</summary>
    private const float HairFrame = 240;
    private static readonly SKColor Backdrop = new(0xF6, 0xE6, 0xF4);
    private static readonly SKColor Shadow = new(0x6A, 0x3C, 0x78, 0x70);

    public IEnumerable<Job> Jobs() =>
        from item in collection.ForSale
        let look = Wearing(item)
        let framing = $"{StyleOf(item)} {string.Join(' ', item.Type.CloseUp)} {item.Type.Paint is null}"
        select new Job(
            item.Drawing.File, [Version, item.Thumbnail, framing, look.Fingerprint], () => Make(item, look));

    private static ThumbnailStyle StyleOf(Item item) => item.Row.Thumbnail ?? item.Type.Thumbnail;

    private static Output[] Make(Item item, Look look)
    {
        var (area, draw) = StyleOf(item) switch
        {
            ThumbnailStyle.Pair => Pair(look),
            ThumbnailStyle.Worn => Worn(item, look),
            ThumbnailStyle.CloseUp => CloseUp(item.Type.CloseUp, look),
            _ => (Areas.SquareRound(look.Bounds, 0.035f), look.Draw),
        };
        var thumbnail = Draw(item, item.Thumbnail, area, draw);

        // Shown on her, the item would be carried off with a piece of her; it travels alone, framed alike.
        return StyleOf(item) == ThumbnailStyle.Worn
            ? [thumbnail, Draw(item, item.Carried, area, Carried(item, area))]
            : [thumbnail];
    }

    /// <summary>The item alone; long hair, which runs on out of its frame, fades away there rather than stop.</summary>
    private static Action<SKCanvas> Carried(Item item, SKRect area)
    {
        var alone = new Look([item]);
        if (item.Type.Kind != "hair")
            return alone.Draw;
        return canvas => canvas.Masked(() => alone.Draw(canvas), SKBlendMode.DstIn, () =>
        {
            using var fade = SKShader.CreateLinearGradient(
                new(0, area.Bottom - area.Height * 0.25f), new(0, area.Bottom),
                [SKColors.White, SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = fade };
            canvas.DrawRect(area, paint);
        });
    }

    private static Output Draw(Item item, string key, SKRect area, Action<SKCanvas> draw)
    {
        // A faint shadow, or white clothes would melt into their pale cell.
        var blur = area.Width * 0.009f;
        using var shadow = SKImageFilter.CreateDropShadow(0, blur, blur, blur, Shadow);
        using var lifted = new SKPaint { ImageFilter = shadow };
        using var raster = new Raster(area, (item.Type.Paint is null ? Size : PaintedSize) / area.Width, canvas =>
        {
            canvas.SaveLayer(lifted);
            draw(canvas);
            canvas.Restore();
        });
        return raster.Encode(Keys.Folder + key);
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
        var area = item.Type.Kind switch
        {
            "hair" => Crown(item.Drawing.Bounds),

            // A veil or a cape is seen from her head down for as far as it is wide; at full length she is tiny.
            "head" or "back" => Areas.SquareRound(Top(SKRect.Union(item.Drawing.Bounds, Head)), 0.035f),
            _ => Areas.SquareRound(item.Drawing.Bounds, 0.1f),
        };
        return (area, canvas => canvas.Masked(() => look.Draw(canvas), SKBlendMode.DstIn, () => DrawMask(canvas)));

        void DrawMask(SKCanvas canvas)
        {
            var softness = area.Width * 0.03f;
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
            using var soft = new SKPaint { MaskFilter = blur };
            var kept = SKRect.Inflate(area, -2.5f * softness, -2.5f * softness);
            if (item.Type.Kind == "socks")
            {
                // Or fingertips would float beside a pair of tights.
                kept.Intersect(SKRect.Inflate(item.Drawing.Bounds, softness, area.Height));
            }

            canvas.DrawRoundRect(kept, kept.Width / 3, kept.Width / 3, soft);
            new Look([item]).Draw(canvas);
        }
    }

    /// <summary>
    /// Every hairstyle in a square of one size, as wide as the widest, from its crown down: the cells then show each at
    /// the same size of face, long hair running on out of the frame.
    /// </summary>
    private static SKRect Crown(SKRect hair)
    {
        var top = Math.Min(hair.Top, Head.Top) - HairFrame * 0.04f;
        return SKRect.Create(Head.MidX - HairFrame / 2, top, HairFrame, HairFrame);
    }

    private static SKRect Top(SKRect area) => area with { Bottom = Math.Min(area.Bottom, area.Top + area.Width) };

    private static (SKRect, Action<SKCanvas>) CloseUp(float[] square, Look look)
    {
        var area = Areas.Square(square[0], square[1], square[2]);
        return (SKRect.Inflate(area, area.Width * 0.05f, area.Width * 0.05f), Draw);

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

    private Look Wearing(Item item) => StyleOf(item) switch
    {
        ThumbnailStyle.Worn when item.Type.Kind is "head" or "back" => collection.Undressed.With(item),
        ThumbnailStyle.Worn => collection.Undressed.Without("hair", "dress").With(item),
        ThumbnailStyle.CloseUp when item.Type.CloseUp[2] < Head.Width =>
            collection.Undressed.Without("hair").With(item),
        ThumbnailStyle.CloseUp => collection.Undressed.With(item),
        _ => new Look([Alone(item)]),
    };

    // Off the hand, a handle has no fingers to pass behind, and would show gaps where they were.
    private static Item Alone(Item item) => item with
    {
        Drawing = item.Drawing.Edited(root => root.Descendants().Attributes("clip-path")
            .Where(clip => clip.Value == $"url(#{FigureDrawing.GripClip})")
            .Remove()),
    };
}
