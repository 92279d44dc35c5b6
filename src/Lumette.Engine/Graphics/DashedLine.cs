using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>A line of round-ended dashes along a route, in its node's space.</summary>
public sealed class DashedLine(Route? route = null) : Graphic
{
    private readonly SKRoundRect capsule = new();

    public Route? Route { get; set; } = route;
    public float Width { get; set; } = 4;
    public float Dash { get; set; } = 12;
    public float Gap { get; set; } = 12;

    /// <summary>How far the dashes have run along the line, in dashes.</summary>
    public float Phase { get; set; }

    protected internal override Look Look =>
        Route is { } way ? new(way, 0, Color, new(Width, Dash, Gap, Phase)) : Look.Empty;

    protected internal override SKRect? Extent => Route is { Length: > 0 } way
        ? SKRect.Inflate(Painter.Flip(way.Bounds), Width, Width)
        : SKRect.Empty;

    // Each dash is a filled capsule rather than a stroke with round ends: a moving stroke is shaped anew at every
    // frame, which costs a few milliseconds where drawing is done in software, while rounded rectangles are cheap.
    protected internal override void Draw(Painter painter)
    {
        if (Route is not { Length: > 0 } way) return;
        // A whole number of dashes, so that a closed outline has no seam.
        var count = Math.Max(1, (int)float.Round(way.Length / (Dash + Gap)));
        var (share, shift) = (Dash / (Dash + Gap) / count, Phase - float.Floor(Phase));
        var (canvas, paint, radius) = (painter.Canvas, painter.Solid(Color), Width / 2);
        for (var i = (shift - 1) / count + share > 0 ? -1 : 0; i < count; i++)
        {
            var start = (i + shift) / count;
            var (from, to) = (way.At(start), way.At(start + share));
            var length = Vector2.Distance(from, to);
            capsule.SetRect(new SKRect(-radius, -radius, length + radius, radius), radius, radius);
            canvas.Save();
            canvas.Translate(from.X, -from.Y);
            canvas.RotateRadians(MathF.Atan2(from.Y - to.Y, to.X - from.X));
            canvas.DrawRoundRect(capsule, paint);
            canvas.Restore();
        }
    }
}
