namespace Lumette.Engine;

/// <summary>The design canvas. Screen points are in its pixels, from the bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 750;
    public const int Height = 1334;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
}
