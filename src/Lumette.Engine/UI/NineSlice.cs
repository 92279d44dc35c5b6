using SkiaSharp;

namespace Lumette.Engine.UI;

/// <summary>Stretches a sprite's middle and edges while its corners keep their shape.</summary>
internal static class NineSlice
{
    // In the device's pixels.
    private const float SeamSlack = 1e-3f;

    public static void Draw(Painter painter, Sprite sprite, SKRect area, float borderScale, Color tint)
    {
        var (texture, (fromX, fromY, toX, toY)) = (sprite.Texture, Grid(sprite, area, borderScale));
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (toX[x + 1] <= toX[x] || toY[y + 1] <= toY[y]) continue;
                var from = new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]);
                painter.Picture(texture, from, new(toX[x], toY[y], toX[x + 1], toY[y + 1]), tint);
            }
        }
    }

    /// <summary>
    /// Where a rectangle of the picture's solid pixels falls in the device's pixels when it is drawn sliced into an
    /// area. Its pieces are drawn apart, so where two meet within a pixel their soft edges let a little of what is
    /// behind show through: the larger side of each such seam is kept.
    /// </summary>
    public static SKRect SolidArea(Sprite sprite, SKRect area, float borderScale, SKRectI pixels, SKMatrix placement)
    {
        var (fromX, fromY, toX, toY) = Grid(sprite, area, borderScale);
        var solid = placement.MapRect(new(
            Map(pixels.Left, fromX, toX), Map(pixels.Top, fromY, toY), Map(pixels.Right, fromX, toX),
            Map(pixels.Bottom, fromY, toY)));
        for (var i = 1; i < 3; i++)
        {
            var seam = placement.MapPoint(toX[i], toY[i]);
            (solid.Left, solid.Right) = KeepLarger(solid.Left, solid.Right, seam.X);
            (solid.Top, solid.Bottom) = KeepLarger(solid.Top, solid.Bottom, seam.Y);
        }

        return solid;
    }

    // A seam on a pixel's edge leaves no gap.
    private static (float Low, float High) KeepLarger(float low, float high, float seam)
    {
        if (seam <= low || seam >= high || MathF.Abs(seam - MathF.Round(seam)) < SeamSlack) return (low, high);
        return seam - low >= high - seam ? (low, seam) : (seam, high);
    }

    /// <summary>The three bands of the picture each way, and where each falls in the area.</summary>
    private static (Bands FromX, Bands FromY, Bands ToX, Bands ToY) Grid(Sprite sprite, SKRect area, float borderScale)
    {
        var (left, top, right, bottom) = sprite.Slice;
        var (texture, native) = (sprite.Texture, sprite.NativeSize);

        // A sprite that stretches one way only keeps the shape of its ends; borders that do not fit shrink together.
        var scale = top + bottom == 0 ? area.Height / native.Y : left + right == 0 ? area.Width / native.X : borderScale;
        if (left + right > 0) scale = Math.Min(scale, area.Width / (left + right));
        if (top + bottom > 0) scale = Math.Min(scale, area.Height / (top + bottom));

        var density = texture.Width / native.X;
        return (
            new(0, left * density, texture.Width - right * density, texture.Width),
            new(0, top * density, texture.Height - bottom * density, texture.Height),
            new(area.Left, area.Left + left * scale, area.Right - right * scale, area.Right),
            new(area.Top, area.Top + top * scale, area.Bottom - bottom * scale, area.Bottom));
    }

    // Within the band that holds it; a band drawn at no width has nothing in it.
    private static float Map(float at, Bands from, Bands to)
    {
        for (var i = 0; i < 3; i++)
        {
            if (at > from[i + 1] && i < 2) continue;
            var span = from[i + 1] - from[i];
            return span <= 0 || to[i + 1] <= to[i] ? to[i] : to[i] + (at - from[i]) / span * (to[i + 1] - to[i]);
        }

        return to[3];
    }

    [System.Runtime.CompilerServices.InlineArray(4)]
    private struct Bands
    {
        private float first;

        public Bands(float a, float b, float c, float d) => (this[0], this[1], this[2], this[3]) = (a, b, c, d);
    }
}
