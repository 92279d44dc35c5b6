using System.Numerics;
using SkiaSharp;

namespace Lumette.Desktop.Windowing;

/// <summary>The largest place in a window that has the game's shape, on whole pixels.</summary>
internal readonly struct Letterbox
{
    public Letterbox(SKSizeI window, Vector2 design)
    {
        var scale = MathF.Min(window.Width / design.X, window.Height / design.Y);
        var width = Math.Max(1, (int)MathF.Round(design.X * scale));
        var height = Math.Max(1, (int)MathF.Round(design.Y * scale));
        Area = SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
        Scale = new Vector2(width, height) / design;
    }

    public SKRectI Area { get; }

    /// <summary>The window's pixels to one of the design canvas.</summary>
    public Vector2 Scale { get; }

    public Vector2 ToDesign(Vector2 pixel) => (pixel - new Vector2(Area.Left, Area.Top)) / Scale;

    public Vector2 ToPixel(Vector2 point) => point * Scale + new Vector2(Area.Left, Area.Top);
}
