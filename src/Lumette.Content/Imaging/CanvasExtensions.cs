using SkiaSharp;

namespace Lumette.Content.Imaging;

/// <summary>Ways of putting one drawing onto another.</summary>
public static class CanvasExtensions
{
    /// <summary>Keeps what is drawn inside (DstIn) or outside (DstOut) a mask.</summary>
    public static void Masked(this SKCanvas canvas, Action draw, SKBlendMode mode, Action drawMask)
    {
        using var cut = new SKPaint { BlendMode = mode };
        var depth = canvas.SaveLayer();
        draw();
        canvas.SaveLayer(cut);
        drawMask();
        canvas.RestoreToCount(depth);
    }

    /// <summary>Draws at a scale, with the drawing's point <paramref name="from"/> at <paramref name="to"/>.</summary>
    public static void Placed(this SKCanvas canvas, SKPoint from, SKPoint to, float scale, Action<SKCanvas> draw)
    {
        var depth = canvas.Save();
        canvas.Translate(to);
        canvas.Scale(scale);
        canvas.Translate(-from.X, -from.Y);
        draw(canvas);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Keeps what is drawn inside a rounded frame, without the fringe that a clip would leave.</summary>
    public static void Rounded(this SKCanvas canvas, SKRect frame, float radius, Action draw)
    {
        using var solid = new SKPaint { IsAntialias = true };
        canvas.Masked(draw, SKBlendMode.DstIn, () => canvas.DrawRoundRect(frame, radius, radius, solid));
    }
}
