using SkiaSharp;

namespace Lumette.Engine.Text.Shaping;

/// <summary>
/// A picture of a text at the size it rests at, made ahead while a screen that opens growing is still hidden. While
/// the text is drawn at any other scale, as the screen grows, it is drawn from this picture: shaping and
/// filling its letters and outline anew at each size costs a software renderer many times more. At the size it rests
/// at, and wherever else it is merely moved, it is drawn as text, exactly as before; once it has rested the
/// picture is let go, so that a later change of scale, as a resized window brings, draws it sharp.
/// </summary>
internal sealed class TextAhead : IDisposable
{
    // Scales closer than this are the same, for rounding.
    private const float Rounding = 1e-4f;

    // A text larger than this on screen is not worth the memory.
    private const int MostPixels = 1 << 20;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage image;
    private readonly TextLayout layout;
    private readonly Color color;
    private readonly SKPoint scale;

    // Where the picture lies in the layout's space scaled as it rests.
    private readonly SKPoint corner;
    private readonly SKPaint paint = new();

    private TextAhead(SKImage image, TextLayout layout, Color color, SKPoint scale, SKPoint corner) =>
        (this.image, this.layout, this.color, this.scale, this.corner) = (image, layout, color, scale, corner);

    /// <summary>Draws the text as it would be drawn through this matrix, apart from where it falls, into a picture.</summary>
    /// <param name="area">Where its ink may fall, in the layout's space.</param>
    /// <returns>Null where a picture would not serve: turned or skewed, or too large.</returns>
    public static TextAhead? Make(
        TextPicture text, TextLayout layout, TextStyle style, Color color, SKRect area, SKMatrix matrix, GRContext? gpu)
    {
        if (!IsPlainScale(matrix)) return null;
        var scale = new SKPoint(matrix.ScaleX, matrix.ScaleY);
        var onScreen = SKMatrix.CreateScale(scale.X, scale.Y).MapRect(area);
        var (width, height) = ((int)MathF.Ceiling(onScreen.Width), (int)MathF.Ceiling(onScreen.Height));
        if (width <= 0 || height <= 0 || (long)width * height > MostPixels) return null;

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = (gpu is null ? null : SKSurface.Create(gpu, budgeted: true, info)) ?? SKSurface.Create(info);
        if (surface is null) return null;
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-onScreen.Left, -onScreen.Top);
        canvas.Scale(scale.X, scale.Y);
        text.Draw(canvas, style, color);
        return new(surface.Snapshot(), layout, color, scale, onScreen.Location);
    }

    /// <summary>Whether the text would be drawn from the picture: the same words and colour, at another scale.</summary>
    public bool Serves(TextLayout drawn, SKMatrix matrix, Color tint) =>
        drawn == layout && tint == color && IsPlainScale(matrix)
        && MathF.Abs(matrix.ScaleX - scale.X) + MathF.Abs(matrix.ScaleY - scale.Y) > Rounding * MathF.Abs(scale.X);

    /// <summary>Draws it in the layout's space, faded as the text would be.</summary>
    public void Draw(SKCanvas canvas, float alpha)
    {
        paint.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * Math.Clamp(alpha, 0, 1)));
        canvas.Save();
        canvas.Scale(1 / scale.X, 1 / scale.Y);
        canvas.DrawImage(image, corner.X, corner.Y, Smooth, paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        image.Dispose();
        paint.Dispose();
    }

    private static bool IsPlainScale(SKMatrix matrix) =>
        matrix.SkewX == 0 && matrix.SkewY == 0 && matrix.ScaleX > 0 && matrix.ScaleY != 0
        && (matrix.Persp0, matrix.Persp1, matrix.Persp2) == (0, 0, 1);
}
