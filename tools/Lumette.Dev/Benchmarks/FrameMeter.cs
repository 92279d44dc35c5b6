using System.Diagnostics;
using Lumette.Desktop;
using Lumette.Desktop.Windowing;

namespace Lumette.Dev.Benchmarks;

/// <param name="BytesPerFrame">Allocated by the game and the engine together, in the mean.</param>
/// <param name="DrawingBytesPerFrame">Allocated while drawing, which is the engine's work alone.</param>
/// <param name="RestPercentOfCore">
/// What the process took, in all its threads, while the scene was then left untouched at sixty frames a second.
/// </param>
/// <param name="ProcessorMsPerFrame">
/// What the process took, in all its threads, for each frame of the scene in the mean: the software renderer's work
/// too, which the wall clock hides behind its threads and which other work on the machine stretches less.
/// </param>
public sealed record SceneFigures(
    string Name, int Frames, double MedianMs, double P99Ms, double UpdateMs, long BytesPerFrame, long DrawingBytesPerFrame,
    double RestPercentOfCore, double ProcessorMsPerFrame);

/// <summary>
/// Runs a driver's frames in the window, with no limiter, and times those that it is asked to. After each, the scene is
/// left alone for a while at the game's own pace, and what that costs the processor is measured.
/// </summary>
/// <param name="breakdownAt">The frames of each scene whose drawing is broken down.</param>
/// <param name="showsSlow">Whether each frame over the 99th percentile's target is printed as it comes.</param>
public sealed class FrameMeter(GameWindow window, IReadOnlySet<int> breakdownAt, bool showsSlow = false)
{
    private const double SlowMs = 16.7;

    // On the way between two measurements this is enough to put every picture through the window.
    private const int FramesPerDrawOnTheWay = 8;

    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(10);

    private readonly List<(double Frame, double Update, long Bytes, long DrawingBytes)> samples = new(10_000);
    private bool isMeasuring, isResting;
    private string scene = "";
    private Driver? game;
    private long nextFrame;

    public Driver Start(Action save) => game = Driver.StartLive(save, RunFrame);

    /// <summary>Where the process's memory lies now.</summary>
    public string MemoryDetail() => Benchmarks.MemoryDetail.Line(window, game!.App);

    public SceneFigures Measure(string name, Action play)
    {
        samples.Clear();
        (isMeasuring, scene) = (true, name);
        var processor = ProcessorTime();
        play();
        processor = ProcessorTime() - processor;
        isMeasuring = false;
        var rest = Resting();
        return new(
            name,
            samples.Count,
            samples.Select(sample => sample.Frame).Percentile(0.5),
            samples.Select(sample => sample.Frame).Percentile(0.99),
            samples.Select(sample => sample.Update).Percentile(0.5),
            (long)samples.Average(sample => sample.Bytes),
            (long)samples.Average(sample => sample.DrawingBytes),
            rest,
            Math.Round(processor.TotalMilliseconds / Math.Max(1, samples.Count), 2));
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>In percent of one core, as the game loop paces it: every frame drawn, at sixty a second.</summary>
    private double Resting()
    {
        using var process = Process.GetCurrentProcess();
        var (used, start) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        (isResting, nextFrame) = (true, start);
        game!.Wait((float)Rest.TotalSeconds);
        isResting = false;
        process.Refresh();
        return Math.Round(100 * (process.TotalProcessorTime - used) / Stopwatch.GetElapsedTime(start), 1);
    }

    private void RunFrame(App app)
    {
        if (isResting) WaitForNextFrame();
        var (start, allocated, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), app.PicturesOnTheFrame);
        var (kept, covered) = (app.KeptPicturesTaken, app.PixelsCovered);
        app.Step(Driver.FrameSeconds);
        var (update, stepped) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread());
        NativeHeap.AfterFrame();
        var isOnTheWay = !isMeasuring && !isResting;
        if (isOnTheWay && Time.Frame % FramesPerDrawOnTheWay != 0) return;

        // Whole, so that every picture goes through the window, and loading on other threads has its time as before.
        if (isOnTheWay) app.RedrawWhole();
        var drawing = Stopwatch.GetTimestamp();
        var parts = window.Draw(app);
        var drawn = Stopwatch.GetElapsedTime(drawing);
        window.Present(parts);
        var presented = Stopwatch.GetElapsedTime(drawing) - drawn;
        if (!isMeasuring) return;
        samples.Add((
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            update.TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            GC.GetAllocatedBytesForCurrentThread() - stepped));
        if (breakdownAt.Contains(samples.Count)) Breakdown.Print(window, app, scene);

        // Presenting waits for the software renderer to finish what the drawing handed it.
        if (showsSlow && samples[^1].Frame > SlowMs)
        {
            Console.WriteLine($"  slow: {scene} frame {samples.Count}, {samples[^1].Frame:0.0} ms: update " +
                $"{update.TotalMilliseconds:0.0}, draw {drawn.TotalMilliseconds:0.0}, present {presented.TotalMilliseconds:0.0}, " +
                $"{parts.Count} parts of {parts.Sum(part => (long)part.Width * part.Height) / 1000} kpx, " +
                $"{PicturesSince(app, before)}, {KeptSince(app, kept)}, {(app.PixelsCovered - covered) / 1000} kpx covered");
            foreach (var picture in app.PicturesOnThisFrame) Console.WriteLine($"    {picture}");
        }
    }

    private static string PicturesSince(App app, (int Decodes, int Waits, int Uploads) before)
    {
        var now = app.PicturesOnTheFrame;
        return $"{now.Decodes - before.Decodes} decoded on it, {now.Waits - before.Waits} waited for, " +
            $"{now.Uploads - before.Uploads} uploaded";
    }

    private static string KeptSince(App app, (int Pictures, long Pixels) before)
    {
        var now = app.KeptPicturesTaken;
        return $"{now.Pictures - before.Pictures} kept pictures taken ({(now.Pixels - before.Pixels) / 1000} kpx)";
    }

    private void WaitForNextFrame()
    {
        var early = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), nextFrame);
        if (early > TimeSpan.Zero) Thread.Sleep(early);
        nextFrame = Math.Max(nextFrame, Stopwatch.GetTimestamp() - Stopwatch.Frequency / 60) + Stopwatch.Frequency / 60;
    }
}
