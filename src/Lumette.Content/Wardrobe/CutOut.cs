using Lumette.Content.Fashion;
using Lumette.Content.Imaging;
using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Wardrobe;

/// <summary>An item as a paper doll's: cut out with a white edge, and with tabs to fold if it is a garment.</summary>
public sealed class CutOut(Collection collection, Placement placement)
{
    private const string Version = "cut-out 3";
    private const float Edge = 8;
    private const float Margin = 20;
    private const float TabLength = 24;
    private const float TabWidth = 26;

    private static readonly SKRect Face = new(292, 270, 430, 424);
    private static readonly SKRect Neck = new(338, 410, 384, 446);
    private static readonly SKColor CutLine = new(0xD9, 0xA8, 0xC6);
    private static readonly SKColor Shadow = new(0x5B, 0x2A, 0x5E, 0x30);

    private readonly Item item = placement.Item;

    /// <summary>Hair needs a face inside it and shoes need feet; the rest is shown by itself.</summary>
    private Look Look => item.Type.Kind is "hair" or "shoes" or "socks"
        ? collection.Undressed.Without("dress", "hair").With(item)
        : new Look([item]);

    /// <summary>Keeps a small thing from filling its cell and dwarfing the gown beside it.</summary>
    private float MostZoom => item.Type.Kind == "hair" ? 1.25f : 2;

    private bool HasTabs => item.Type.Kind is "dress" or "top" or "bottom";

    public static string PictureOf(Item item) => $"items/{item.Name}-cut-out.png";

    public Job Job() =>
        new(item.Drawing.File, [Version, PictureOf(item), placement.Cell.Size, Look.Fingerprint], () => [Make()]);

    /// <summary>A shape grown by about so many pixels with round corners, in one colour: a blur, cut off low.</summary>
    private static void DrawGrown(SKCanvas canvas, Action draw, float growth, SKColor colour)
    {
        const float Steepness = 24;
        using var blur = SKImageFilter.CreateBlur(growth * 0.7f, growth * 0.7f);
        using var cut = SKColorFilter.CreateColorMatrix(
        [
            0, 0, 0, 0, colour.Red / 255f,
            0, 0, 0, 0, colour.Green / 255f,
            0, 0, 0, 0, colour.Blue / 255f,
            0, 0, 0, Steepness, -1.2f,
        ]);
        using var grown = SKImageFilter.CreateColorFilter(cut, blur);
        using var paint = new SKPaint { ImageFilter = grown };
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }

    private static void DrawTabs(SKCanvas canvas, SKBitmap picture, float share)
    {
        var y = (int)(picture.Height * share);
        var solid = Enumerable.Range(0, picture.Width).Where(x => picture.GetPixel(x, y).Alpha > 128).ToList();
        if (solid.Count == 0)
        {
            return;
        }

        using var paper = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var line = new SKPaint { Color = CutLine, IsAntialias = true, IsStroke = true, StrokeWidth = 2.5f };
        foreach (var (x, degrees) in new[] { (solid[0], 200), (solid[^1], -20) })
        {
            var tab = SKRect.Create(-Edge, -TabWidth / 2, TabLength + 2 * Edge, TabWidth);
            canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.DrawRoundRect(tab, 6, 6, paper);
            canvas.DrawRoundRect(tab, 6, 6, line);
            canvas.Restore();
        }
    }

    private Output Make()
    {
        var bounds = Raster.Measure(FigureDrawing.Canvas, DrawItem);
        var room = placement.Cell.Size - new SKSize(2 * Margin, 2 * Margin);
        var zoom = Math.Min(MostZoom, Math.Min(room.Width / bounds.Width, room.Height / bounds.Height));
        using var plain = new Raster(bounds, zoom, DrawItem);
        var area = SKRect.Create(plain.Bitmap.Width, plain.Bitmap.Height);
        area.Inflate(HasTabs ? Margin + TabLength - Edge : Margin, Margin);
        using var shadow = SKImageFilter.CreateDropShadow(2, 5, 1, 1, Shadow);
        using var lifted = new SKPaint { ImageFilter = shadow };
        using var raster = new Raster(area, 1, canvas =>
        {
            canvas.SaveLayer(lifted);
            if (HasTabs)
            {
                DrawTabs(canvas, plain.Bitmap, share: 0.12f);
            }

            DrawGrown(canvas, () => DrawPlain(canvas), Edge + 2.5f, CutLine);
            DrawGrown(canvas, () => DrawPlain(canvas), Edge, SKColors.White);
            DrawPlain(canvas);
            canvas.Restore();
        });
        return raster.Encode(Keys.Folder + PictureOf(item));

        void DrawPlain(SKCanvas canvas) => canvas.Placed(bounds.Location, SKPoint.Empty, zoom, DrawItem);
    }

    private void DrawItem(SKCanvas canvas)
    {
        if (item.Type.Kind == "hair")
        {
            DrawHairOnHead(canvas);
            return;
        }

        canvas.Masked(() => Look.Draw(canvas), SKBlendMode.DstIn, () =>
        {
            using var solid = new SKPaint { IsAntialias = true };
            canvas.DrawRect(item.Drawing.Bounds with { Top = item.Drawing.Bounds.Top + 2 }, solid);
            new Look([item]).Draw(canvas);
        });
    }

    // Every head is cut at the same line of the neck, and long hair falls over nothing but paper: through the
    // gaps of its back mass the body would show, down to wherever the hair ends.
    private void DrawHairOnHead(SKCanvas canvas)
    {
        item.Draw(canvas, FigureDrawing.Back);
        canvas.Save();
        using var outline = new SKPathBuilder();
        outline.AddRect(Face);
        outline.AddRect(Neck);
        using var head = outline.Detach();
        canvas.ClipPath(head, antialias: true);
        Look.Without("hair").Draw(canvas);
        canvas.Restore();
        item.Draw(canvas, FigureDrawing.Front);
    }
}
