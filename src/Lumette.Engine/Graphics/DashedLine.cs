using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>A line of round-ended dashes along a route, in its node's space.</summary>
public sealed class DashedLine(Route? route = null) : Graphic
{
    public Route? Route { get; set; } = route;
    public float Width { get; set; } = 4;
    public float Dash { get; set; } = 12;
    public float Gap { get; set; } = 12;

    /// <summary>How far the dashes have run along the line, in dashes.</summary>
    public float Phase { get; set; }

    // Both ends of every dash, laid down in one call: a call for each costs dearly where drawing is done in software.
    private SKPoint[] ends = [];

    protected internal override void Draw(Painter painter)
    {
        if (Route is not { Length: > 0 } way) return;
        // A whole number of dashes, so that a closed outline has no seam.
        var count = Math.Max(1, (int)float.Round(way.Length / (Dash + Gap)));
        var share = Dash / (Dash + Gap) / count;
        var shift = Phase - float.Floor(Phase);
        var first = (shift - 1) / count + share > 0 ? -1 : 0;
        if (ends.Length != 2 * (count - first)) ends = new SKPoint[2 * (count - first)];
        for (var i = first; i < count; i++)
        {
            var start = (i + shift) / count;
            var (from, to) = (way.At(start), way.At(start + share));
            (ends[2 * (i - first)], ends[2 * (i - first) + 1]) = (new(from.X, -from.Y), new(to.X, -to.Y));
        }

        painter.Canvas.DrawPoints(SKPointMode.Lines, ends, painter.Solid(Color, Width));
    }
}
