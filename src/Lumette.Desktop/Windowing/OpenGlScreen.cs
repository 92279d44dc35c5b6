using System.Runtime.InteropServices;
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

    // Once this much of the pictures' graphics memory has been freed, a software driver is made to let go of it at
    // once (see QueuedWork); less can wait for the driver's later work.
    private const long FreedForARelease = 4L << 20;

    private const uint RendererName = 0x1F01;

    // One to resize the back buffer, one to draw the whole picture in it at its new size. Copying a part of a size
    // that it does not have yet is an error that ends the program.
    private const int SwapsAfterResize = 2;

    // OpenGL drawn by the processor itself, with no graphics card behind it.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer", "SwiftShader"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private readonly PartCopier? copier;
    private readonly QueuedWork? queued;
    private SKSurface? surface;
    private SKSizeI size;
    private int presented;
    private long freed;

    // The back buffer takes the window's new size only once it has been swapped, and has lost its picture then.
    private int swapsLeft;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        gpu.SetResourceCacheLimit(TextureCacheBytes);
        if (IsSoftware())
            (copier, queued) = (PartCopier.For(window), new QueuedWork(gpu));
    }

    public string Name => copier is null ? "OpenGL" : "OpenGL in software, showing what changed";

    /// <summary>
    /// Where the processor draws, every pixel costs it, and a whole frame costs a core or more at sixty a second. The
    /// back buffer is then drawn in parts and never swapped, so it keeps the last frame, and only the parts are shown.
    /// </summary>
    public bool KeepsPicture => copier is not null;

    public bool HasLostPicture => swapsLeft > 0;

    public long GraphicsBytes
    {
        get
        {
            using var sizes = new ResourceSizes();
            gpu.DumpMemoryStatistics(sizes);
            return sizes.Bytes;
        }
    }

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

    public void Freed(long bytes) => freed += bytes;

    public SKCanvas? Begin(SKSizeI pixels)
    {
        if (surface is null || pixels != size)
        {
            surface?.Dispose();
            size = pixels;
            swapsLeft = SwapsAfterResize;
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> parts)
    {
        gpu.Flush();
        if (++presented % FramesBetweenCleanUps == 0)
            CleanUp();
        if (freed >= FreedForARelease)
        {
            queued?.Release();
            freed = 0;
        }
        if (copier is not null && swapsLeft == 0 && !IsWhole(parts) && copier.Show(parts, size))
            return;

        // A window that is being resized may be ahead of the size it was drawn at: the next frames are drawn whole.
        // So is a whole picture, which the plain swap shows at less cost, as the back buffer need not keep it after.
        if (copier is not null && swapsLeft == 0)
            swapsLeft = SwapsAfterResize;
        SDL_GL_SwapWindow(window);
        swapsLeft = Math.Max(0, swapsLeft - 1);
    }

    private void CleanUp()
    {
        gpu.GetResourceCacheUsage(out _, out var held);
        gpu.PurgeUnusedResources(UnusedMilliseconds);
        gpu.GetResourceCacheUsage(out _, out var left);
        freed += held - left;
    }

    private bool IsWhole(IReadOnlyList<SKRectI> parts) =>
        parts.Count == 1 && parts[0].Contains(SKRectI.Create(size));

    private static bool IsSoftware()
    {
        var name = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var text = name == null ? null : Marshal.PtrToStringUTF8((nint)name(RendererName));
        return text is not null && SoftwareRenderers.Any(software => text.Contains(software, StringComparison.OrdinalIgnoreCase));
    }

    public void Dispose()
    {
        surface?.Dispose();
        queued?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    /// <summary>Adds up every resource that the context reports, those outside its budget too.</summary>
    private sealed class ResourceSizes() : SKTraceMemoryDump(detailedDump: true, dumpWrappedObjects: true)
    {
        public long Bytes { get; private set; }

        protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
        {
            if (valueName == "size") Bytes += (long)value;
        }
    }
}
