using SkiaSharp;

namespace Lumette.Engine.UI;

/// <summary>Cuts its node's children to the node's rectangle, whose corners may be round.</summary>
public sealed class Mask(float radius = 0) : Component
{
    // Shared, since the canvas copies it.
    [ThreadStatic] private static SKRoundRect? outline;

    /// <summary>A picture stretched over the rectangle, whose alpha cuts them further. It costs more to draw.</summary>
    public Sprite? Shape { get; set; }

    internal Look Look => new(Shape, Shape?.Texture.Version ?? 0, Color.White, new(radius, 0, 0, 0));

    internal void Begin(Painter painter)
    {
        var rect = Painter.Flip(Node.Rect);
        painter.Enter(Node);
        if (Shape is null) painter.Canvas.Save();
        else painter.BeginLayer(rect);
        (outline ??= new()).SetRect(rect, radius, radius);
        painter.Canvas.ClipRoundRect(outline, antialias: radius > 0);
    }

    internal void End(Painter painter)
    {
        if (Shape is not null)
        {
            painter.Alpha = 1;
            painter.Enter(Node);
            painter.Picture(Shape.Texture, Painter.Flip(Node.Rect), Color.White, SKBlendMode.DstIn);
        }

        painter.Canvas.Restore();
    }
}
