namespace Lumette.Engine.Graphics;

/// <summary>Distances from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }
}

/// <summary>A texture with a size in the world and an origin.</summary>
public sealed class Sprite(Texture texture, Vector2? pivot = null, float pixelsPerUnit = Screen.PixelsPerUnit)
{
    public string Name { get; init; } = "";
    public Texture Texture => texture;
    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>The origin, from (0, 0) at the bottom left to (1, 1). It may lie outside the picture.</summary>
    public Vector2 Pivot { get; } = pivot ?? Anchor.Centre;

    /// <summary>The borders, in design pixels, that keep their size when an image stretches it.</summary>
    public Insets Slice { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 Size => new Vector2(texture.Width, texture.Height) / pixelsPerUnit;

    /// <summary>In design pixels.</summary>
    public Vector2 NativeSize => Size * Screen.PixelsPerUnit;

    /// <summary>In world units, around the origin.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    /// <summary>
    /// Where it may draw, in its node's space as the canvas takes it (y downwards): where its picture is not clear,
    /// and a pixel of the picture further each way, as far as smoothing reaches; all of it until that is known.
    /// </summary>
    internal SkiaSharp.SKRect Drawn
    {
        get
        {
            var whole = Painter.Flip(Bounds);
            if (texture.Ink is not { } ink) return whole;
            if (ink.IsEmpty) return SkiaSharp.SKRect.Empty;
            var (across, down) = (whole.Width / texture.Width, whole.Height / texture.Height);
            var reach = new SkiaSharp.SKRect(whole.Left + (ink.Left - 1) * across, whole.Top + (ink.Top - 1) * down,
                whole.Left + (ink.Right + 1) * across, whole.Top + (ink.Bottom + 1) * down);
            return SkiaSharp.SKRect.Intersect(reach, whole);
        }
    }

    public bool IsDestroyed => texture.IsDestroyed;

    public void Destroy() => texture.Destroy();
}
