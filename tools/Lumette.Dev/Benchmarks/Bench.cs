/*
 * Measures a reference frame first, then the scenes that BenchScenes yields, then memory, so that
 * each scene's median can also be given as a multiple of the reference. The "only" flag cuts the
 * run short: any value leaves out the program's figures, "memory" also leaves out the scenes but
 * asks for detailed memory figures, and any other value leaves out memory. What is left out is
 * null or empty in the JSON.
 */
using System.Text.Json;
using Lumette.Desktop;
using Lumette.Desktop.Windowing;
using Lumette.Game;

namespace Lumette.Dev.Benchmarks;

/// <summary>Measures the game in the real window, prints a table and writes it to build/bench.json.</summary>
public static class Bench
{
    public static int Run(Flags flags)
    {
        NativeHeap.GiveBackLargeBlocks();
        var catalogue = LumetteGame.FindCatalogue();
        var (matches, only) = (flags.Number("matches", 25), flags.Text("only"));
        var (isQuick, isMemoryAlone) = (only is not null, only == "memory");
        var program = isQuick ? null : ProgramFigures.Measure();

        using var window = new GameWindow(catalogue);
        window.Show();
        var reference = ReferenceFrame.MedianMs(window);
        Console.WriteLine($"Window {window.Description}. Reference frame {reference:0.00} ms.\n");
        if (!isMemoryAlone) Console.WriteLine($"{"scene",-14}{"median ms",10}{"x ref",8}{"99th ms",10}{"update ms",11}{"bytes/frame",13}{"in drawing",12}{"rest % core",13}{"cpu ms/frame",14}");

        // A list such as "10,250" becomes a set of numbers; without the flag the set is empty.
        var breakdownAt = flags.Text("breakdown") is { } frames ? frames.Split(',').Select(int.Parse).ToHashSet() : [];
        var meter = new FrameMeter(window, breakdownAt, showsSlow: flags.Text("slow") is not null);
        List<SceneFigures> scenes = [];
        // Scenes are played only as the loop asks for them, so each row is printed as soon as its
        // scene is done.
        foreach (var scene in isMemoryAlone ? [] : BenchScenes.Play(meter))
        {
            scenes.Add(scene);
            Console.WriteLine(
                $"{scene.Name,-14}{scene.MedianMs,10:0.00}{scene.MedianMs / reference,8:0.00}{scene.P99Ms,10:0.00}" +
                $"{scene.UpdateMs,11:0.000}{scene.BytesPerFrame,13}{scene.DrawingBytesPerFrame,12}{scene.RestPercentOfCore,13:0.0}{scene.ProcessorMsPerFrame,14:0.00}");
        }

        var memory = isQuick && !isMemoryAlone ? null : MemoryFigures.Measure(meter, matches, isDetailed: isMemoryAlone);
        Console.WriteLine($"\n{memory}\n{program}");
        File.WriteAllText(
            Path.Combine(catalogue, "..", "bench.json"),
            JsonSerializer.Serialize(
                new { Window = window.Description, ReferenceMs = reference, scenes, memory, program },
                new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true }));
        return 0;
    }

    /// <summary>The value that a share of the others lie below.</summary>
    public static double Percentile(this IEnumerable<double> values, double share)
    {
        // Needs at least one value. Of 200 values a share of 0.99 picks index 198, the second
        // largest; the Min keeps a share of 1 on the last index.
        var sorted = values.Order().ToList();
        return Math.Round(sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))], 3);
    }
}
