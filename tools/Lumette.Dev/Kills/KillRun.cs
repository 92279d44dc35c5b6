using Lumette.Game.Core;
using System.Text.RegularExpressions;

namespace Lumette.Dev.Kills;

/// <summary>
/// Kills the real program at random moments, often in the middle of play, and holds each next start to
/// everything that the save held before: it must reach its first frame, log no error and have lost nothing.
/// </summary>
public static class KillRun
{
    private const double LongestLifeSeconds = 16;

    // By then it has loaded and should have reached the home.
    private const double HomeWithinSeconds = 12;

    public static int Run(Flags flags)
    {
        var (kills, random) = (flags.Number("times", 50), new Random(flags.Number("seed", 1)));
        var folder = Directory.CreateTempSubdirectory("lumette-kills-").FullName;
        try
        {
            SaveWriter.Write(Errands.Save, folder);
            var errands = Errands.Points();
            var failures = 0;
            var before = SavedProgress.Read(folder);
            for (var kill = 1; kill <= kills + 1; kill++)
            {
                var life = kill > kills ? HomeWithinSeconds : random.NextDouble() * LongestLifeSeconds;
                var (fault, after) = Live(folder, life, random, errands, before);
                Console.WriteLine(kill > kills
                    ? $"Last start: {fault ?? "reached the home with all its progress"}; {after}."
                    : $"Kill {kill} after {life:0.0} s: {fault ?? "started again with all its progress"}; {after}.");
                if (fault is not null) failures++;
                before = after;
            }

            Console.WriteLine($"{kills} kills, {failures} failed");
            return failures == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <returns>What went wrong, if anything, and the progress saved just before the end.</returns>
    private static (string? Fault, SavedProgress Progress) Live(
        string folder, double seconds, Random random, IReadOnlyList<(int X, int Y)> errands, SavedProgress before)
    {
        using var game = new RealProgram(folder);
        var born = DateTime.UtcNow;
        string? fault = null;
        var step = 0;
        for (var shown = false; (DateTime.UtcNow - born).TotalSeconds < seconds; Thread.Sleep(random.Next(200, 900)))
        {
            if (game.HasEnded) return ($"it ended:\n{game.Log}", before);
            if (!shown && game.Log.Contains("First frame after"))
            {
                shown = true;
                fault = SavedProgress.Read(folder).Lost(before) is { } lost ? $"it lost {lost}" : null;
            }

            // Mostly the way to buy and decorate, step by step, and now and then anywhere.
            var (x, y) = random.Next(4) > 0
                ? errands[step++ % errands.Count]
                : (random.Next(Screen.Width), random.Next(Screen.Height));
            if (shown) RealProgram.Xdotool($"search --onlyvisible --name ^Lumette$ mousemove --window %1 {x} {y} click 1");
        }

        var progress = SavedProgress.Read(folder);
        if (Regex.Match(game.Log, @".* Error .*") is { Success: true } error) fault ??= $"it logged \"{error.Value}\"";
        if (seconds >= HomeWithinSeconds && !game.Log.Contains($"Scene {SceneNames.Menu} is shown."))
            fault ??= "it never reached the home";
        return (fault, progress.Lost(before) is null ? progress : before);
    }
}
