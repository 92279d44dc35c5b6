/*
 * Times 300 frames of the same sprites drawn straight to the window's canvas and returns the
 * median in milliseconds. The three pictures are made once, before any timing, so only drawing and
 * presenting are measured.
 */
using System.Diagnostics;
using Lumette.Desktop.Windowing;
using SkiaSharp;

namespace Lumette.Dev.Benchmarks;

/// <summary>What this machine takes for a plain frame of sprites, with no engine between them and the canvas.</summary>
public static class ReferenceFrame
{
    private const int Frames = 300;

    public static double MedianMs(GameWindow window)
    {
        using SKImage ground = Picture(Screen.Width, Screen.Height), large = Picture(220, 330), small = Picture(70, 70);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        return Enumerable.Range(0, Frames).Select(frame =>
        {
            var start = Stopwatch.GetTimestamp();
            // The drift grows by 0.37 a frame and wraps at 10, so frame 30 gives 11.1 and draws at
            // 1.1: successive frames differ.
            window.Draw(frame * 0.37f % 10, (canvas, drift) =>
            {
                canvas.DrawImage(ground, 0, 0, sampling);
                // Three columns in four rows: picture 7 lies in column 1, row 2, at x 250 plus the
                // drift and y 660.
                for (var i = 0; i < 12; i++) canvas.DrawImage(large, i % 3 * 250 + drift, i / 3 * 330, sampling);
                for (var i = 0; i < 100; i++) canvas.DrawImage(small, i % 10 * 74 + drift, i / 10 * 130, sampling);
            });
            window.Present();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Percentile(0.5);
    }

    private static SKImage Picture(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.HotPink, IsAntialias = true };
        surface.Canvas.DrawRoundRect(0, 0, width, height, 30, 30, paint);
        return surface.Snapshot();
    }
}
