/*
 * Starts the real program in a temporary data folder to time its first frame and its processor use
 * while minimised. The save is written first, as all the starts run from that one folder. Each
 * program is disposed of, and so killed, before the next starts and before the folder is deleted.
 */
using System.Diagnostics;

namespace Lumette.Dev.Benchmarks;

/// <summary>What only a process of its own can tell: how soon it shows a frame, and what it costs when minimised.</summary>
public sealed record ProgramFigures(double FirstFrameMs, double MinimisedPercentOfCore)
{
    private const int Starts = 5;
    private static readonly TimeSpan StartUp = TimeSpan.FromSeconds(12), Watched = TimeSpan.FromSeconds(8);

    public static ProgramFigures Measure()
    {
        var folder = Directory.CreateTempSubdirectory("lumette-bench-");
        try
        {
            SaveWriter.Run(nameof(Saves.MidGame), folder.FullName);
            var firstFrame = Enumerable.Range(0, Starts).Select(_ =>
            {
                using var game = new RealProgram(folder.FullName);
                return game.WaitForFirstFrame();
            }).Percentile(0.5);
            return new(firstFrame, Minimised(folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public override string ToString() =>
        $"First frame after {FirstFrameMs:0} ms (median of {Starts}). Minimised: {MinimisedPercentOfCore:0.00} % of a core.";

    private static double Minimised(string folder)
    {
        // Minimising is the window manager's doing.
        using var manager = Process.Start(new ProcessStartInfo("openbox") { RedirectStandardError = true })!;
        Thread.Sleep(1000);
        using var game = new RealProgram(folder);
        // Loading has to be over before the first reading of processor time, or start-up work
        // would count as the cost of being minimised.
        Thread.Sleep(StartUp);
        RealProgram.Xdotool("search --onlyvisible --name ^Lumette$ windowminimize --sync sleep 2");

        var before = game.ProcessorTime;
        Thread.Sleep(Watched);
        // Dividing one time span by another gives a plain ratio: 0.4 s used over the 8 s watched
        // is 0.05, returned as 5 percent.
        var share = (game.ProcessorTime - before) / Watched;
        manager.Kill();
        return Math.Round(100 * share, 2);
    }
}
