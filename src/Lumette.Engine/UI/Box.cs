namespace Lumette.Engine.UI;

/// <summary>Its node's rectangle in one colour. A clear box that is a hit target is an unseen touch area.</summary>
public sealed class Box : Graphic
{
    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    public static Box TouchArea() => new(Color.Clear) { IsHitTarget = true };

    protected internal override Look Look => new(null, 0, Color, new(Radius, 0, 0, 0));

    protected internal override SkiaSharp.SKRect? Extent => Painter.Flip(Node.Rect);

    protected internal override void Draw(Painter painter)
    {
        var rect = Painter.Flip(Node.Rect);
        painter.Canvas.DrawRoundRect(rect, Radius, Radius, painter.Solid(Color, smoothEdges: Radius > 0));
    }
}
