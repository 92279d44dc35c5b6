namespace Lumette.Engine.Graphics;

/// <summary>One pixel of a texture, not premultiplied.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static Pixel Black => new(0, 0, 0, 255);
    public static Pixel Clear => default;
}
