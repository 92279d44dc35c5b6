using System.Diagnostics;
using Lumette.Desktop;
using Lumette.Desktop.Windowing;

namespace Lumette.Dev.Benchmarks;

/// <param name="BytesPerFrame">Allocated by the game and the engine together, in the mean.</param>
/// <param name="DrawingBytesPerFrame">Allocated while drawing, which is the engine's work alone.</param>
public sealed record SceneFigures(
    string Name, int Frames, double MedianMs, double P99Ms, double UpdateMs, long BytesPerFrame, long DrawingBytesPerFrame);

/// <summary>Runs a driver's frames in the window, with no limiter, and times those that it is asked to.</summary>
/// <param name="breakdownAt">The frame of each scene whose drawing is broken down, if any.</param>
/// <param name="showsSlow">Whether each frame over the 99th percentile's target is printed as it comes.</param>
public sealed class FrameMeter(GameWindow window, int? breakdownAt = null, bool showsSlow = false)
{
    private const double SlowMs = 16.7;

    // On the way between two measurements this is enough to put every picture through the window.
    private const int FramesPerDrawOnTheWay = 8;

    private readonly List<(double Frame, double Update, long Bytes, long DrawingBytes)> samples = new(10_000);
    private bool isMeasuring;
    private string scene = "";

    public Driver Start(Action save) => Driver.StartLive(save, RunFrame);

    public SceneFigures Measure(string name, Action play)
    {
        samples.Clear();
        (isMeasuring, scene) = (true, name);
        play();
        isMeasuring = false;
        return new(
            name,
            samples.Count,
            samples.Select(sample => sample.Frame).Percentile(0.5),
            samples.Select(sample => sample.Frame).Percentile(0.99),
            samples.Select(sample => sample.Update).Percentile(0.5),
            (long)samples.Average(sample => sample.Bytes),
            (long)samples.Average(sample => sample.DrawingBytes));
    }

    private void RunFrame(App app)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        app.Step(Driver.FrameSeconds);
        var (update, stepped) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread());
        NativeHeap.AfterFrame();
        if (!isMeasuring && Time.Frame % FramesPerDrawOnTheWay != 0) return;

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
        if (samples.Count == breakdownAt) Breakdown.Print(window, app, scene);

        // Presenting waits for the software renderer to finish what the drawing handed it.
        if (showsSlow && samples[^1].Frame > SlowMs)
        {
            Console.WriteLine($"  slow: {scene} frame {samples.Count}, {samples[^1].Frame:0.0} ms: update " +
                $"{update.TotalMilliseconds:0.0}, draw {drawn.TotalMilliseconds:0.0}, present {presented.TotalMilliseconds:0.0}");
        }
    }
}
