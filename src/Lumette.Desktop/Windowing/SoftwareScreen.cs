using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumette.Desktop.Windowing;

/// <summary>Draws in memory and copies the picture to the window, for machines without OpenGL.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SKBitmap? picture;
    private SKCanvas? canvas;

    public string Name => "software";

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

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null || picture is null)
            return;

        SDL_ConvertPixels(
            Math.Min(picture.Width, target->w),
            Math.Min(picture.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            picture.GetPixels(),
            picture.RowBytes,
            target->format,
            target->pixels,
            target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        canvas?.Dispose();
        picture?.Dispose();
    }
}
