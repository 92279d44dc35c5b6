using SkiaSharp;

namespace Lumette.Engine.Graphics;

/// <summary>Where a sprite shows, given the <see cref="SpriteMask"/>s that reach it.</summary>
public enum Masking { None, Inside, Outside }

/// <summary>A sprite in the world, with its origin on the node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public Masking Masking { get; set; }

    /// <summary>In the world.</summary>
    public Rect Bounds => (Sprite?.Bounds ?? default).Transformed(Node.WorldMatrix);

    protected internal override Look Look =>
        Sprite is { } shown ? new(shown, shown.Texture.Version, Color, new((int)Masking, 0, 0, 0)) : Look.Empty;

    internal override Texture? Picture => Sprite?.Texture;

    protected internal override SKRect? Extent => Sprite?.Drawn ?? SKRect.Empty;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is { } shown) painter.Picture(shown.Texture, Painter.Flip(shown.Bounds), Color);
    }
}
