using SkiaSharp;

namespace Lumette.Desktop.Windowing;

/// <summary>The largest place in a window that has the game's shape, on whole pixels.</summary>
internal readonly struct Letterbox
{
    public Letterbox(SKSizeI window)
    {
        var scale = MathF.Min(window.Width / Screen.Size.X, window.Height / Screen.Size.Y);
        var width = Fill(window.Width, Screen.Width * scale);
        var height = Fill(window.Height, Screen.Height * scale);
        Area = SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
        Scale = new Vector2(width, height) / Screen.Size;
    }

    public SKRectI Area { get; }

    /// <summary>The window's pixels to one of the design canvas.</summary>
    public Vector2 Scale { get; }

    /// <summary>From the window's pixels, y downwards, to the game's screen points, y upwards.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - Area.Left, Area.Bottom - pixel.Y) / Scale;

    public Vector2 ToPixel(Vector2 point) => new(Area.Left + point.X * Scale.X, Area.Bottom - point.Y * Scale.Y);

    // A bar of one pixel would look like a fault, and a stretch of one cannot be seen.
    private static int Fill(int room, float needed) => room - needed < 2 ? room : (int)MathF.Round(needed);
}
