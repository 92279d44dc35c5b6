using System.Runtime.InteropServices;
using Lumette.Desktop.Windowing;

namespace Lumette.Dev.Benchmarks;

/// <summary>
/// Where a frame's drawing goes: the same frame drawn again with one tree faded out at a time, so that what it
/// saves is what it costs. A tree that costs enough is broken down into its children. It counts the processor time
/// of the whole process, software renderer's threads included, as that is the work and wall time is the machine's load.
/// </summary>
public static class Breakdown
{
    private const int ProcessTime = 2;

    private const int Draws = 9, Deepest = 8;
    private const double Shown = 0.25, Opened = 0.6;

    public static void Print(GameWindow window, App app, string scene)
    {
        var whole = Time(window, app);
        Console.WriteLine($"\n  {scene}: frame drawn alone {whole:0.00} ms of processor time");
        foreach (var ambient in Stage.FindAll<AmbientLight>())
        {
            var (color, intensity) = (ambient.Color, ambient.Intensity);
            (ambient.Color, ambient.Intensity) = (Color.White, 1);
            Console.WriteLine($"    {whole - Time(window, app),7:0.00}  ambient light's layer");
            (ambient.Color, ambient.Intensity) = (color, intensity);
        }

        foreach (var root in app.Stage.Roots) Walk(window, app, root, whole, 1);
        Console.WriteLine();
    }

    private static void Walk(GameWindow window, App app, Node node, double whole, int depth)
    {
        if (!node.IsShown || node.Alpha <= 0) return;
        var alpha = node.Alpha;
        node.Alpha = 0;
        var cost = whole - Time(window, app);
        node.Alpha = alpha;
        if (cost < Shown) return;

        var drawn = string.Join(' ', node.Components.Where(c => c is Graphic or Mask or Canvas).Select(Describe));
        Console.WriteLine($"    {cost,7:0.00}  {new string(' ', 2 * depth)}{node.Name} {drawn}");
        if (cost < Opened || depth == Deepest) return;
        foreach (var child in node.Children.ToList()) Walk(window, app, child, whole, depth + 1);
    }

    private static string Describe(Component component) => component switch
    {
        Mask { Shape: not null } => "Mask(shape)",
        SpriteRenderer { Sprite: { } sprite } => $"Sprite({sprite.Texture.Width}x{sprite.Texture.Height})",
        _ => component.GetType().Name,
    };

    private static double Time(GameWindow window, App app) => Enumerable.Range(0, Draws).Select(_ =>
    {
        var start = ProcessorMs();
        app.RedrawWhole();
        window.Draw(app);
        window.Present();
        return ProcessorMs() - start;
    }).Percentile(0.5);

    private static double ProcessorMs()
    {
        clock_gettime(ProcessTime, out var now);
        return now.Seconds * 1e3 + now.Nanoseconds / 1e6;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
