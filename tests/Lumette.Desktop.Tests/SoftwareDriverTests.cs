using System.Runtime.InteropServices;
using Lumette.Desktop.Windowing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Lumette.Desktop.Tests;

/// <summary>OpenGL drawn by the processor, in a window of this process on a display of its own.</summary>
[Collection(InThisProcess.Alone)]
public sealed partial class SoftwareDriverTests
{
    private const int Side = 2000, Pictures = 4;

    // The picture's pixels, less a little for the driver's own blocks that come and go meanwhile.
    private const long PictureBytes = 4L * Side * Side * 3 / 4;
    private static readonly SKSizeI Size = new(750, 1334);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    [LinuxFact]
    public async Task Pictures_deleted_after_a_busy_frame_leave_memory_as_the_next_frame_is_shown()
    {
        using var server = new Launched("", "Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1000x1400x24");
        _ = setenv("DISPLAY", ":" + await server.ReadLine(), 1);
        _ = setenv("SDL_VIDEO_DRIVER", "x11", 1);
        try
        {
            InWindow(screen =>
            {
                var gpu = (GRContext)screen.Begin(Size)!.Context!;

                // See-through, so that the driver cannot skip the layers that a later one covers.
                using var load = Filled(gpu, SKColors.Teal.WithAlpha(0x80));
                Frame(screen, canvas => canvas.DrawImage(load, SKRect.Create(10, 10), Smooth));
                var before = NativeHeap.Figures().OwnBlocks;

                // A busy frame: each picture is drawn in a batch of its own, sent while those before it still run.
                var pictures = Enumerable.Range(0, Pictures).Select(_ => Filled(gpu, SKColors.Coral)).ToList();
                var targets = pictures.Select(_ => SKSurface.Create(gpu, budgeted: false, new SKImageInfo(Size.Width, Size.Height))).ToList();
                Frame(screen, _ =>
                {
                    foreach (var (picture, target) in pictures.Zip(targets))
                    {
                        for (var i = 0; i < 20; i++) target.Canvas.DrawImage(load, SKRect.Create(Size.Width, Size.Height), Smooth);
                        target.Canvas.DrawImage(picture, SKRect.Create(64, 64), Smooth);
                        gpu.Flush(target);
                        gpu.Submit();
                    }

                    // Then all of it is done, so that showing the frame takes the first place again.
                    gpu.Flush(submit: true, synchronous: true);
                });

                var held = NativeHeap.Figures().OwnBlocks;
                Assert.True(held - before >= Pictures * PictureBytes, $"The pictures took {(held - before) >> 20} MB.");
                foreach (var (picture, target) in pictures.Zip(targets))
                {
                    picture.Dispose();
                    target.Dispose();
                }

                gpu.GetResourceCacheUsage(out _, out var bytes);
                gpu.PurgeUnlockedResources(scratchResourcesOnly: false);
                gpu.GetResourceCacheUsage(out _, out var left);

                // At rest, the next frame's work takes the first place, and only that picture would go.
                screen.Freed(bytes - left);
                using var paint = new SKPaint { Color = SKColors.Plum };
                Frame(screen, canvas => canvas.DrawRect(0, 0, 10, 10, paint));
                var after = NativeHeap.Figures().OwnBlocks;
                Assert.True(held - after >= Pictures * PictureBytes, $"Of the pictures' {Pictures * 15} MB, {(held - after) >> 20} went.");
            });
        }
        finally
        {
            await server.Terminate();
        }
    }

    private static unsafe void InWindow(Action<OpenGlScreen> test)
    {
        NativeHeap.GiveBackLargeBlocks();
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        OpenGlScreen.RequestFormat();
        var window = SDL_CreateWindow("test", Size.Width, Size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        try
        {
            using var screen = OpenGlScreen.TryCreate(window) ?? throw new InvalidOperationException(SDL_GetError());
            Assert.True(screen.KeepsPicture, "The display's OpenGL is not drawn by the processor.");
            test(screen);
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_Quit();
        }
    }

    private static void Frame(OpenGlScreen screen, Action<SKCanvas> draw)
    {
        draw(screen.Begin(Size)!);
        screen.Present([SKRectI.Create(Size)]);
    }

    private static SKImage Filled(GRContext gpu, SKColor color)
    {
        using var bitmap = new SKBitmap(Side, Side);
        bitmap.Erase(color);
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToTextureImage(gpu);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
