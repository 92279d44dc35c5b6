using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumette.Desktop.Windowing;

/// <summary>Copies rectangles of an X window's back buffer to the window, where the OpenGL there offers it.</summary>
internal sealed unsafe class PartCopier
{
    private readonly nint display;
    private readonly ulong drawable;
    private readonly delegate* unmanaged<nint, ulong, int, int, int, int, void> copy;

    private PartCopier(nint display, ulong drawable, delegate* unmanaged<nint, ulong, int, int, int, int, void> copy)
    {
        this.display = display;
        this.drawable = drawable;
        this.copy = copy;
    }

    /// <summary>Null where the window is not an X window, or its OpenGL cannot copy parts.</summary>
    public static PartCopier? For(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var copy = (delegate* unmanaged<nint, ulong, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        return display == 0 || drawable == 0 || copy == null ? null : new(display, (ulong)drawable, copy);
    }

    /// <summary>
    /// Copies the parts, unless the window has another size than the picture: the back buffer may have taken that
    /// size already, and a part outside it is an error that ends the program.
    /// </summary>
    /// <param name="size">Of the picture, whose rows OpenGL counts from the bottom.</param>
    /// <returns>Whether they were copied.</returns>
    public bool Show(IReadOnlyList<SKRectI> parts, SKSizeI size)
    {
        if (XGetGeometry(display, drawable, out _, out _, out _, out var width, out var height, out _, out _) == 0
            || width != size.Width || height != size.Height)
            return false;
        foreach (var part in parts)
            copy(display, drawable, part.Left, size.Height - part.Bottom, part.Width, part.Height);
        return true;
    }

    [DllImport("libX11.so.6")]
    private static extern int XGetGeometry(
        nint display, ulong drawable, out ulong root, out int x, out int y, out uint width, out uint height,
        out uint border, out uint depth);
}
