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

    protected internal override void Draw(Painter painter)
    {
        if (Route is not { Length: > 0 } way) return;
        // A whole number of dashes, so that a closed outline has no seam.
        var count = Math.Max(1, (int)float.Round(way.Length / (Dash + Gap)));
        var paint = painter.Solid(Color, Width);
        for (var i = -1; i < count; i++)
        {
            var start = (i + Phase - float.Floor(Phase)) / count;
            var end = start + Dash / (Dash + Gap) / count;
            if (end <= 0) continue;
            var (from, to) = (way.At(start), way.At(end));
            painter.Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
        }
    }
}
