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

    public bool IsDestroyed => texture.IsDestroyed;

    public void Destroy() => texture.Destroy();
}
