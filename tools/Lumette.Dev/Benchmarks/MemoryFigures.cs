using Lumette.Game.Match;

namespace Lumette.Dev.Benchmarks;

/// <summary>The process's resident memory at home after each match of a long sitting, in megabytes.</summary>
public sealed record MemoryFigures(IReadOnlyList<long> AfterEachMatch)
{
    private const int Settled = 5;

    /// <param name="isDetailed">Whether where the memory lies is printed after each match, as it is read.</param>
    public static MemoryFigures Measure(FrameMeter meter, int matches, bool isDetailed = false)
    {
        using var game = meter.Start(() =>
        {
            Saves.Finished();
            EnergyController.instance.AddLimitlessEnergyTime(int.MaxValue / 2);
        });
        return new([.. Enumerable.Range(0, matches).Select(match =>
        {
            game.PlayMatch().CollectReward();

            // Now and then a level brings new avatars, and their popup stands in the way home.
            if (game.Wait(1).Sees("OkButton")) game.Tap("OkButton").Wait(0.5f);
            game.GoHome().Wait(2);
            var resident = Environment.WorkingSet >> 20;
            if (isDetailed) Console.WriteLine($"match {match + 1,2}: {meter.MemoryDetail()}");
            return resident;
        })]);
    }

    public override string ToString()
    {
        var (early, late) = (AfterEachMatch[Math.Min(Settled, AfterEachMatch.Count) - 1], AfterEachMatch[^1]);
        return $"Memory: {early} MB after match {Settled}, {late} MB after match {AfterEachMatch.Count} " +
            $"({(late - early) * 100.0 / early:+0.0;-0.0} %), at most {AfterEachMatch.Max()} MB.";
    }
}
