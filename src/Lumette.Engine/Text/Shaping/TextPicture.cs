using SkiaSharp;

namespace Lumette.Engine.Text.Shaping;

/// <summary>
/// A laid-out text in the form the canvas takes, so that drawing it where it was drawn before allocates nothing.
/// </summary>
internal sealed class TextPicture : IDisposable
{
    private readonly TextLayout layout;
    private readonly Piece[] pieces;
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    // Where it was last drawn in graphics memory, in the device's pixels.
    private SKMatrix? drawnAt;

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
                .Select(group => new Piece(Runs(group), group.Key)),
        ];
    }

    /// <summary>Draws in the layout's space. The colour is that of the letters that no tag colours.</summary>
    public void Draw(SKCanvas canvas, TextStyle style, Color color)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        if (canvas.Context is not null) FollowInGraphicsMemory(canvas.TotalMatrix);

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
            foreach (var piece in pieces)
            {
                if (style.Drop > 0)
                    canvas.DrawText(piece.Blob, 0, style.Drop * layout.FontSize, stroke);
                canvas.DrawText(piece.Blob, 0, 0, stroke);
            }
        }

        foreach (var piece in pieces)
        {
            var tagged = piece.Color;
            fill.Color = tagged?.WithAlpha((byte)(tagged.Value.Alpha * alpha)) ?? color.WithAlpha(alpha).ToSkia();
            canvas.DrawText(piece.Blob, 0, 0, fill);
        }

        if (layered)
            canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
            piece.Dispose();
        fill.Dispose();
        stroke.Dispose();
    }

    /// <summary>
    /// Graphics memory keeps each text as drawn at each place, apart from a move by whole pixels, under the text's own
    /// name, and looks through all the places that one name was drawn at on every draw of it: a label that bobs would
    /// lengthen that search at every frame, until it costs more than drawing. Drawn at another place, it takes a new
    /// name, and the old one is let go with all it kept.
    /// </summary>
    private void FollowInGraphicsMemory(SKMatrix matrix)
    {
        if (drawnAt is { } last && !IsWholePixelsAway(last, matrix))
        {
            foreach (var piece in pieces)
                piece.Renew();
        }

        drawnAt = matrix;
    }

    private static bool IsWholePixelsAway(SKMatrix from, SKMatrix to)
    {
        var (across, down) = (to.TransX - from.TransX, to.TransY - from.TransY);
        return across == MathF.Round(across) && down == MathF.Round(down)
            && (from.ScaleX, from.SkewX, from.SkewY, from.ScaleY, from.Persp0, from.Persp1, from.Persp2)
            == (to.ScaleX, to.SkewX, to.SkewY, to.ScaleY, to.Persp0, to.Persp1, to.Persp2);
    }

    private List<Run> Runs(IEnumerable<PlacedGlyph> glyphs)
    {
        var size = layout.FontSize;
        return
        [
            .. glyphs.GroupBy(placed => placed.Glyph.Face).Select(run => new Run(
                run.Key.CreateFont(size),
                [.. run.Select(placed => placed.Glyph.Id)],
                [.. run.Select(p => p.Pen + new SKPoint(p.Glyph.Offset.X * size, p.Glyph.Offset.Y * size))])),
        ];
    }

    private sealed record Run(SKFont Font, ushort[] Glyphs, SKPoint[] Points);

    /// <summary>The letters of one colour, and the text that draws them.</summary>
    private sealed class Piece(List<Run> runs, SKColor? color) : IDisposable
    {
        public SKTextBlob Blob { get; private set; } = Build(runs);
        public SKColor? Color => color;

        public void Renew()
        {
            Blob.Dispose();
            Blob = Build(runs);
        }

        public void Dispose()
        {
            Blob.Dispose();
            foreach (var run in runs)
                run.Font.Dispose();
        }

        private static SKTextBlob Build(List<Run> runs)
        {
            using var builder = new SKTextBlobBuilder();
            foreach (var run in runs)
                builder.AddPositionedRun(run.Glyphs, run.Font, run.Points);
            return builder.Build()!;
        }
    }
}
