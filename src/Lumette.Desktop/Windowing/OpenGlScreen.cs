using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumette.Desktop.Windowing;

/// <summary>Draws through the window's OpenGL context.</summary>
internal sealed unsafe class OpenGlScreen : IScreen
{
    private const int StencilBits = 8;
    private const long TextureCacheBytes = 96L << 20;

    // What the last few seconds have not drawn with goes, so that the cache holds what the scene needs, not its limit.
    private const long UnusedMilliseconds = 3000;
    private const int FramesBetweenCleanUps = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private SKSurface? surface;
    private SKSizeI size;
    private int presented;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        gpu.SetResourceCacheLimit(TextureCacheBytes);
    }

    public string Name => "OpenGL";

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static OpenGlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        // GLX answers any name with a pointer, and Skia would crash calling those it takes for EGL's.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new OpenGlScreen(window, context, gpu);
    }

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (surface is null || pixels != size)
        {
            surface?.Dispose();
            size = pixels;
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        if (++presented % FramesBetweenCleanUps == 0)
            gpu.PurgeUnusedResources(UnusedMilliseconds);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
