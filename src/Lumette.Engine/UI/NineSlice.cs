using SkiaSharp;

namespace Lumette.Engine.UI;

/// <summary>Stretches a sprite's middle and edges while its corners keep their shape.</summary>
internal static class NineSlice
{
    public static void Draw(Painter painter, Sprite sprite, SKRect area, float borderScale, Color tint)
    {
        var (left, top, right, bottom) = sprite.Slice;
        var (texture, native) = (sprite.Texture, sprite.NativeSize);

        // A sprite that stretches one way only keeps the shape of its ends; borders that do not fit shrink together.
        var scale = top + bottom == 0 ? area.Height / native.Y : left + right == 0 ? area.Width / native.X : borderScale;
        if (left + right > 0) scale = Math.Min(scale, area.Width / (left + right));
        if (top + bottom > 0) scale = Math.Min(scale, area.Height / (top + bottom));

        var density = texture.Width / native.X;
        ReadOnlySpan<float> fromX = [0, left * density, texture.Width - right * density, texture.Width];
        ReadOnlySpan<float> fromY = [0, top * density, texture.Height - bottom * density, texture.Height];
        ReadOnlySpan<float> toX = [area.Left, area.Left + left * scale, area.Right - right * scale, area.Right];
        ReadOnlySpan<float> toY = [area.Top, area.Top + top * scale, area.Bottom - bottom * scale, area.Bottom];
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
}
