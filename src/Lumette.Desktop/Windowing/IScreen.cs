using SkiaSharp;

namespace Lumette.Desktop.Windowing;

/// <summary>A way of getting a frame into the window.</summary>
internal interface IScreen : IDisposable
{
    string Name { get; }

    /// <summary>
    /// Whether the canvas still holds the last frame when the next begins, so that only what changed need be drawn,
    /// and only that shown.
    /// </summary>
    bool KeepsPicture { get; }

    /// <summary>Whether the canvas just begun has lost the last frame, as after a resize, so that it must be drawn whole.</summary>
    bool HasLostPicture { get; }

    /// <summary>What the graphics context holds for pictures and buffers, in bytes.</summary>
    long GraphicsBytes => 0;

    /// <summary>Told, before the frame is shown, how many bytes of pictures its drawing freed in graphics memory.</summary>
    void Freed(long bytes)
    {
    }

    /// <summary>The canvas for the next frame, or null while the window has nothing to draw on.</summary>
    SKCanvas? Begin(SKSizeI pixels);

    /// <summary>Shows the parts of the canvas that were drawn, in its pixels from the top left.</summary>
    void Present(IReadOnlyList<SKRectI> parts);
}
