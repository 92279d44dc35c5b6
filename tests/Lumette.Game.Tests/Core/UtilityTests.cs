/*
 * Checks the small helpers for countdown texts, random picks and thinning a path; the tests that
 * draw at random or handle vectors start the game first.
 */
using Lumette.Game.Core;
using Lumette.Testing;

namespace Lumette.Game.Tests.Core;

public sealed class UtilityTests
{
    [Fact]
    public void Countdowns_read_as_the_screens_show_them()
    {
        // Whole hours are dropped here: 3725 seconds are 1 h 2 min 5 s and read as 2m5s.
        Assert.Equal(["45s", "2m5s", "1m0s", "2m5s"], new[] { 45f, 125, 60, 3725 }.Select(TGlobal.ConvertTimeToString));
        // Ten seconds round up to a full minute, while zero stays zero.
        Assert.Equal(("01:00", "00:00", "09:59"), (
            TGlobal.SecondToHour(10, @"mm\:ss"), TGlobal.SecondToHour(0, @"mm\:ss"), TGlobal.SecondToMin(599)));
        Assert.Equal("01h:02m", TGlobal.SecondToHourAndMin(3725));
    }

    [Fact]
    public void Random_picks_keep_to_what_is_allowed_and_a_draw_empties_its_list()
    {
        using var game = Driver.Start();
        var picks = Enumerable.Range(0, 200).Select(_ => TGlobal.GetRandomNumberInRange(1, 5, [2, 3])).ToHashSet();
        Assert.Equal([1, 4, 5], picks.Order());

        List<int> four = [1, 2, 3, 4];
        // Asking for nine of four yields the four there are, taken out of the caller's own list.
        Assert.Equal([1, 2, 3, 4], TGlobal.GetShuffleList(four, 9).Order());
        Assert.Empty(four);
    }

    [Fact]
    public void A_path_keeps_one_point_of_each_pair_and_its_end()
    {
        using var game = Driver.Start();
        Vector2[] path = [new(0, 0), new(1, 0), new(2, 0), new(2.01f, 0), new(5, 5)];
        Assert.Equal([new(0.5f, 0), new(2, 0), new(5, 5)], TGlobal.RemoveDuplicateVector(path));
    }
}
