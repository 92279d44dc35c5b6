using SkiaSharp;

namespace Lumette.Desktop.Windowing;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IScreen : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next frame, or null while the window has nothing to draw on.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    void Present();
}
