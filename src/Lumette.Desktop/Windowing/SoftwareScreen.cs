using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumette.Desktop.Windowing;

/// <summary>Draws in memory and copies what changed to the window, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwareScreen : IScreen
{
    private readonly SDL_Window* window;
    private SKBitmap? picture;
    private SKCanvas? canvas;

    public SoftwareScreen(SDL_Window* window)
    {
        this.window = window;

        // Left to itself SDL may put the window's pixels through an OpenGL of its own, which on such a machine is
        // drawn by the processor too, at a cost of a core or so for every frame.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public string Name => "software";

    public bool KeepsPicture => true;

    // A new picture is made at a new size, and the window is drawn whole then anyway.
    public bool HasLostPicture => false;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (picture?.Info.Size != pixels)
        {
            Dispose();
            picture = new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            canvas = new SKCanvas(picture);
        }

        return canvas;
    }

    public void Present(IReadOnlyList<SKRectI> parts)
    {
        var target = Target();
        if (target == null || picture is null)
            return;

        var shown = SKRectI.Create(Math.Min(picture.Width, target->w), Math.Min(picture.Height, target->h));
        var bytes = SDL_GetPixelFormatDetails(target->format)->bytes_per_pixel;
        Span<SDL_Rect> rects = stackalloc SDL_Rect[parts.Count];
        var count = 0;
        foreach (var drawn in parts)
        {
            var part = SKRectI.Intersect(drawn, shown);
            if (part.IsEmpty)
                continue;
            SDL_ConvertPixels(
                part.Width,
                part.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
                (nint)picture.GetPixels() + part.Top * picture.RowBytes + part.Left * 4,
                picture.RowBytes,
                target->format,
                (nint)target->pixels + part.Top * target->pitch + part.Left * bytes,
                target->pitch);
            rects[count++] = new SDL_Rect { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        }

        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, count);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        picture?.Dispose();
    }

    // Where the system has no window pixels of its own, SDL's OpenGL is all there is.
    private SDL_Surface* Target()
    {
        var target = SDL_GetWindowSurface(window);
        if (target != null)
            return target;
        SDL_ResetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION);
        return SDL_GetWindowSurface(window);
    }
}
