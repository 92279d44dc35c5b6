using SkiaSharp;

namespace Lumette.Content.Imaging;

/// <summary>Framing: the rectangles that pictures are cut from.</summary>
public static class Areas
{
    /// <summary>The smallest rectangle round all that are not empty.</summary>
    public static SKRect Union(IEnumerable<SKRect> areas) =>
        areas.Where(area => !area.IsEmpty).DefaultIfEmpty().Aggregate(SKRect.Union);

    public static SKRect Square(float x, float y, float size) => SKRect.Create(x - size / 2, y - size / 2, size, size);

    /// <summary>The square that holds an area, with a margin given as a share of its longer side.</summary>
    public static SKRect SquareRound(SKRect area, float margin) =>
        Square(area.MidX, area.MidY, Math.Max(area.Width, area.Height) * (1 + 2 * margin));
}
