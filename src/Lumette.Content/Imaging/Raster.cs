using Lumette.Content.Pipeline;
using SkiaSharp;

namespace Lumette.Content.Imaging;

/// <summary>The pixels of an area of a drawing, at so many pixels to each of the drawing's units.</summary>
public sealed class Raster : IDisposable
{
    private const int DesignPixelsPerUnit = 100;
    private const int JpegQuality = 90;

    public Raster(SKRect area, float scale, Action<SKCanvas> draw)
    {
        Area = area;
        Scale = scale;
        var size = new SKSize(area.Width * scale, area.Height * scale);
        Bitmap = new SKBitmap(Pixels(size.Width), Pixels(size.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(Bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-area.Left, -area.Top);
        draw(canvas);
    }

    public SKRect Area { get; }

    public float Scale { get; }

    public SKBitmap Bitmap { get; }

    /// <summary>The part of a frame that gets drawn on, in whole units and with a clear edge; empty if none.</summary>
    public static SKRect Measure(SKRect frame, Action<SKCanvas> draw)
    {
        using var probe = new Raster(frame, 1, draw);
        var pixels = probe.Bitmap.GetPixelSpan();
        var width = probe.Bitmap.Width;
        var (left, top, right, bottom) = (width, -1, 0, 0);
        for (var y = 0; y < probe.Bitmap.Height; y++)
        {
            // Premultiplied, so a clear pixel is four zeroes.
            var row = pixels.Slice(y * width * 4, width * 4);
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
            {
                left = Math.Min(left, first / 4);
                right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4 + 1);
                top = top < 0 ? y : top;
                bottom = y + 1;
            }
        }

        var drawn = new SKRect(left - 1, top - 1, right + 1, bottom + 1);
        drawn.Offset(frame.Location);
        return top < 0 ? SKRect.Empty : drawn;
    }

    /// <summary>The picture alone: JPEG or PNG, as its key says.</summary>
    public Output Encode(string key)
    {
        using var pixels = Bitmap.PeekPixels();
        using var data = key.EndsWith(".jpg", StringComparison.Ordinal)
            ? pixels.Encode(SKEncodedImageFormat.Jpeg, JpegQuality)
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return Output.Asset(key, data!.ToArray());
    }

    /// <summary>The picture, and the sidecar that gives it the drawing's size and an origin (or its centre).</summary>
    public Output[] AsSprite(string key, SKPoint? origin = null, float[]? slice = null)
    {
        var (x, y) = (origin?.X ?? Area.MidX, origin?.Y ?? Area.MidY);
        var meta = new
        {
            pixelsPerUnit = DesignPixelsPerUnit * Scale,
            pivot = new[] { (x - Area.Left) / Area.Width, (Area.Bottom - y) / Area.Height },
            slice = slice ?? [0, 0, 0, 0],
        };
        return [Encode(key), Output.Json($"{key}.meta", meta)];
    }

    public void Dispose() => Bitmap.Dispose();

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));
}
