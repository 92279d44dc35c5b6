/*
 * Tests the daily spin from the draw up to the payment. SpinSlices.At is checked directly with
 * weights and draws, while the other tests turn the wheel on screen. Spinning and Slice build a
 * wheel and hand it over as remote data, and putting all the weight on one slice makes the outcome
 * certain whatever is drawn. The prize is then read from the coin balance.
 */
using System.Text.Json;
using Lumette.Game.Core;
using Lumette.Game.Home;

namespace Lumette.Game.Tests.HomeFeatures;

public sealed class SpinTests
{
    /// <summary>
    /// The coins the player has before any spin; prizes are checked as sums on top of it.
    /// </summary>
    private const int Balance = 2450;

    [Theory]
    [InlineData(new[] { 0, 10, 10 }, new[] { 1, 1, 1, 2, 2 }, new[] { 0, 1, 9, 10, 19 })]
    [InlineData(new[] { 5, 0, 5 }, new[] { 0, 0, 2, 2 }, new[] { 0, 4, 5, 9 })]
    [InlineData(new[] { 1, 0, 0, 1 }, new[] { 0, 3 }, new[] { 0, 1 })]
    public void Each_slice_owns_as_many_draws_as_it_weighs(int[] weights, int[] slices, int[] draws)
    {
        // A draw falls in the slice whose share of the running total covers it. With weights 0,
        // 10, 10, draws 0 to 9 give slice 1 and 10 to 19 give slice 2; the slice of weight 0 is
        // passed over even at draw 0.
        var wheel = weights.Select(weight => new DailySpinRewardData { ratio = weight }).ToList();
        Assert.Equal(slices, draws.Select(draw => SpinSlices.At(wheel, draw)));
    }

    [Theory]
    [InlineData(8, 6)]
    [InlineData(6, 1)]
    [InlineData(7, 4)]
    public void The_wheel_stops_on_the_slice_it_pays_whatever_their_number(int count, int winner)
    {
        // Each slice pays a different sum, so the balance tells which one was drawn: winner 6 pays
        // 16 coins, for 2466 in all. Only the winner has any weight.
        var wheel = Enumerable.Range(0, count).Select(slice => Slice(10 + slice, slice == winner ? 1 : 0));
        using var game = Spinning(wheel).Tap("FreeSpinButton").WaitFor("OkButton");
        Assert.Equal(Balance + 10 + winner, Configs.Coin);

        var pointer = SpinWheelController.instance!.wheel.pointer.OnScreen();
        // The slice the wheel shows is the one whose label lies closest to the pointer on screen,
        // and it must be the one that was paid.
        var nearest = SpinWheelController.instance.wheel.dailySpinElements
            .MinBy(slice => Vector2.Distance(slice.txtValue.OnScreen(), pointer))!;
        Assert.Equal(10 + winner, nearest.dailySpinReward.value);
    }

    [Fact]
    public void A_spin_is_paid_once_even_if_the_game_is_killed_while_the_wheel_turns_and_comes_back_the_next_day()
    {
        // Two seconds in, the wheel is still turning when the game is killed, so the prize has to
        // come from what was saved as the spin began.
        using var game = Spinning([Slice(40, 1), Slice(70, 0)]).Tap("FreeSpinButton").Wait(2);
        game.Restart(kill: true).WaitForHome();
        Assert.Equal(Balance + 40, Configs.Coin);

        // The spin counts as used although it was never seen to end: no badge, and only the advert
        // spin is on offer.
        Assert.False(game.OpenMap().Sees("SpinButton/Badge"));
        game.Tap("SpinButton").WaitFor("SpinWheel").Wait(0.8f);
        Assert.Equal((false, true), (game.Sees("FreeSpinButton"), game.Sees("AdSpinButton")));
        game.Tap("SpinWheel/BackButton").WaitUntilGone("SpinWheel").LeaveMap();
        game.MoveClock(TimeSpan.FromDays(1));
        Assert.True(game.OpenMap().Sees("SpinButton/Badge"));
        Assert.True(game.Tap("SpinButton").WaitFor("SpinWheel").Wait(0.8f).Sees("FreeSpinButton"));
    }

    [Fact]
    public void Without_advert_spins_the_free_spin_still_shows_and_then_none_is_left()
    {
        // With no advert spins allowed, using up the free one leaves nothing to offer.
        using var game = Spinning([Slice(40, 1)], new { daily_spin_num_of_ad_to_spin = 0 });
        game.Tap("FreeSpinButton").WaitFor("OkButton").Tap("OkButton").Wait(1);
        Assert.Equal((true, false), (game.Sees("NoSpinsLeft"), game.Sees("AdSpinButton")));
        Assert.True(game.Tap("SpinWheel/BackButton").WaitUntilGone("SpinWheel").Sees("VotingButton"));
    }

    [Fact]
    public void A_slice_worth_nothing_gives_the_buttons_back()
    {
        // A prize of zero is waited out by the clock instead of by OkButton. The taps that follow
        // work only if the buttons have come back.
        using var game = Spinning([Slice(0, 1), Slice(70, 0)]).Tap("FreeSpinButton").Wait(8);
        Assert.Equal(Balance, Configs.Coin);
        game.Tap("AdSpinButton").WatchAdvert().Wait(8);
        Assert.Equal(Balance, Configs.Coin);
        Assert.True(game.Tap("SpinWheel/BackButton").WaitUntilGone("SpinWheel").Sees("VotingButton"));
    }

    [Theory]
    [InlineData("not a wheel")]
    [InlineData("""{ "dailySpinRewardData": [{ "reward_type": "SOFT", "value": 10, "ratio": 0 }] }""")]
    [InlineData("""{ "dailySpinRewardData": [{ "reward_type": "SOFT", "value": 10, "ratio": -3 }] }""")]
    public void A_wheel_from_afar_that_cannot_be_drawn_from_is_logged_and_the_shipped_one_turns(string text)
    {
        using var game = Visits.Starting().ExpectError("wheel").WithRemote(new { daily_spin_wheel_data = text })
            .WaitForHome().OpenSpin();
        // The remote texts hold one slice at most, so eight slices show that the shipped wheel is
        // in use.
        Assert.Equal(8, SpinWheelController.instance!.wheel.dailySpinElements.Count);
        Assert.Contains(game.Logged, line => line.Contains("wheel", StringComparison.Ordinal));
    }

    private static Driver Spinning(IEnumerable<object> slices, object? remote = null)
    {
        // The wheel travels as JSON text inside a remote value, so it is serialized here on its
        // own first.
        var wheel = JsonSerializer.Serialize(new { dailySpinRewardData = slices });
        var values = Merged(new { daily_spin_wheel_data = wheel }, remote);
        return Visits.Starting().WithRemote(values).WaitForHome().OpenSpin();
    }

    /// <summary>
    /// Turns the properties of each object into name and value pairs and joins them. Null parts are
    /// dropped, so remote may be left out; a name given twice would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, object> Merged(params object?[] parts) => parts.OfType<object>()
        .SelectMany(part => part.GetType().GetProperties().Select(field => (field.Name, field.GetValue(part)!)))
        .ToDictionary();

    /// <summary>
    /// The property names are the keys the wheel is read by, so renaming one changes the data.
    /// </summary>
    private static object Slice(int coins, int weight) => new { reward_type = "SOFT", value = coins, ratio = weight };
}
