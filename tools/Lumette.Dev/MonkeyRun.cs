/*
 * Plays a range of seeds in parallel, all noting what they reach in one shared coverage, then
 * prints the totals and returns 0 only if no seed failed. The coverage is read once every seed has
 * ended.
 */
namespace Lumette.Dev;

/// <summary>Lets a <see cref="Monkey"/> loose for each seed, side by side.</summary>
public static class MonkeyRun
{
    public static int Run(Flags flags)
    {
        var (first, seeds, minutes) = (flags.Number("first", 0), flags.Number("seeds", 24), flags.Number("minutes", 10));
        var coverage = new Coverage();
        var failed = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = flags.Number("jobs", Environment.ProcessorCount) };
        // The upper bound is exclusive: first 5 with 3 seeds plays 5, 6 and 7.
        Parallel.For(first, first + seeds, options, seed =>
        {
            try
            {
                Monkey.Play(seed, minutes, coverage);
            }
            catch (Exception failure)
            {
                // Catching here lets the other seeds play on. They fail on several threads, so the
                // count needs an atomic increment, and the printed command replays this seed
                // alone.
                Interlocked.Increment(ref failed);
                Console.WriteLine($"{failure.Message}\nAgain: ./dev monkey --first {seed} --seeds 1 --minutes {minutes}\n");
            }
        });

        var missed = coverage.KindsMissed.ToList();
        var kinds = Coverage.AllKinds.Count();
        Console.WriteLine($"Scenes visited: {string.Join(", ", coverage.ScenesVisited)}");
        if (coverage.ScenesMissed.Any()) Console.WriteLine($"Scenes never visited: {string.Join(", ", coverage.ScenesMissed)}");
        Console.WriteLine($"Screens, popups and their parts shown: {kinds - missed.Count} of {kinds}");
        if (missed.Count > 0) Console.WriteLine($"Never shown: {string.Join(", ", missed)}");
        Console.WriteLine($"{seeds} seeds, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
