using SkiaSharp;

namespace Lumette.Engine.Text.Shaping;

/// <summary>A laid-out text in the form the canvas takes, so that drawing it allocates nothing.</summary>
internal sealed class TextPicture : IDisposable
{
    private readonly TextLayout layout;
    private readonly (SKTextBlob Blob, SKColor? Color)[] pieces;
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    /// <param name="colors">The tagged colour of each character, if there are any.</param>
    /// <param name="visible">How many characters to show, in reading order.</param>
    public TextPicture(TextLayout layout, SKColor?[]? colors, int visible)
    {
        this.layout = layout;
        pieces =
        [
            .. layout.Glyphs
                .Where(placed => placed.Glyph.Index < visible)
                .GroupBy(placed => colors?[placed.Glyph.Index])
                .Where(group => group.Key?.Alpha != 0)
                .Select(group => (Blob(group), group.Key)),
        ];
    }

    /// <summary>Draws in the layout's space. The colour is that of the letters that no tag colours.</summary>
    public void Draw(SKCanvas canvas, TextStyle style, Color color)
    {
        var alpha = Math.Clamp(color.A, 0, 1);

        // Faded as one layer, or the outline would show through the letters.
        var layered = style.Outline is not null && alpha < 1;
        if (layered)
        {
            fill.Color = color.ToSkia();
            canvas.SaveLayer(SKRect.Inflate(layout.Bounds, layout.FontSize, layout.FontSize), fill);
            alpha = 1;
        }

        if (style.Outline is { } outline)
        {
            stroke.Color = outline.ToSkia();
            stroke.StrokeWidth = 2 * style.OutlineWidth * layout.FontSize;
            foreach (var (blob, _) in pieces)
            {
                if (style.Drop > 0)
                    canvas.DrawText(blob, 0, style.Drop * layout.FontSize, stroke);
                canvas.DrawText(blob, 0, 0, stroke);
            }
        }

        foreach (var (blob, tagged) in pieces)
        {
            fill.Color = tagged?.WithAlpha((byte)(tagged.Value.Alpha * alpha)) ?? color.WithAlpha(alpha).ToSkia();
            canvas.DrawText(blob, 0, 0, fill);
        }

        if (layered)
            canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var (blob, _) in pieces)
            blob.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }

    private SKTextBlob Blob(IEnumerable<PlacedGlyph> glyphs)
    {
        var size = layout.FontSize;
        using var builder = new SKTextBlobBuilder();
        foreach (var run in glyphs.GroupBy(placed => placed.Glyph.Face))
        {
            using var font = run.Key.CreateFont(size);
            builder.AddPositionedRun(
                [.. run.Select(placed => placed.Glyph.Id)],
                font,
                [.. run.Select(p => p.Pen + new SKPoint(p.Glyph.Offset.X * size, p.Glyph.Offset.Y * size))]);
        }

        return builder.Build()!;
    }
}
