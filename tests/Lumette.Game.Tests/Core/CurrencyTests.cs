/*
 * Checks that coins, stars and hearts reach the right balance however their animations end, and
 * that the header and the calendar keep up. The tests start at home, set flights or counters
 * going, let game time pass, and compare stored values with the labels on screen. The expected
 * sums rest on a starting balance of 2450 coins and 12 stars.
 */
using Lumette.Game.Core;
using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Testing;

namespace Lumette.Game.Tests.Core;

public sealed class CurrencyTests
{
    private static HeaderUIManager Header => HeaderUIManager.instance!;

    [Fact]
    public void A_charge_is_paid_in_eight_shares_as_the_coins_land_on_their_target()
    {
        using var game = Runs.AtHome();
        var coins = Stage.Add(FlightLayouts.Coins());
        coins.target = Header.targetCashVfx;
        List<int> shares = [];
        var flight = coins.FlyToTarget(null, -500, shares.Add);

        game.Wait(0.7f);
        // The balance is still untouched at this point, because payment begins when the first coin
        // lands.
        Assert.Equal(2450, Configs.Coin);
        game.WaitUntil(() => flight.IsCompleted);
        // An eighth of 500 is 62.5, cut to 62. Seven shares make 434, and the last takes the
        // remaining 66, so that the sum is exact.
        Assert.Equal([-62, -62, -62, -62, -62, -62, -62, -66], shares);
        Assert.Equal("1950", game.TextOf("Coins"));
        Assert.All(coins.coinsTF, icon => Assert.True(Vector2.Distance(icon.OnScreen(), coins.target.OnScreen()) < 3));
    }

    /// <summary>
    /// The moments are spread so that the interruption meets the flights at different stages, from
    /// just begun to well advanced.
    /// </summary>
    [Theory]
    [InlineData("quitting", 0.05f)]
    [InlineData("quitting", 0.9f)]
    [InlineData("a kill", 1.2f)]
    [InlineData("a scene change", 0.05f)]
    [InlineData("a scene change", 0.9f)]
    [InlineData("a scene change", 3)]
    public void Flights_that_are_cut_short_still_apply_everything_once(string by, float after)
    {
        using var game = Runs.AtHome();
        var stars = Stage.Add(FlightLayouts.Stars());
        stars.target = Header.targetGemVfx;
        stars.FlyToTarget(null, -3, HeaderUIManager.Stars).Forget();
        Stage.Add(FlightLayouts.Coins()).FlyToTarget(null, 125).Forget();
        Stage.Add(FlightLayouts.Hearts()).FlyToTarget(null, 1800, isFillUp: false).Forget();
        Stage.Add(new FlyingBigStar()).FlyToTaget(() => Wallet.AddStar(1)).Forget();
        game.Wait(after);

        if (by == "a scene change") Configs.LoadScene(SceneNames.Transit).Forget();
        else game.Restart(kill: by == "a kill").WaitForScene(SceneNames.Menu);
        // Three more seconds give a flight that was applied early the time to apply itself again,
        // which the sums below would show.
        game.Wait(3);

        // Coins come to 2450 + 125, and stars to 12 - 3 + 1.
        Assert.Equal((2575, 10), (Configs.Coin, Configs.Star));
        Assert.InRange(EnergyController.instance.currentLimitlessEnergyTime, 1780, 1800);
    }

    [Fact]
    public void The_counter_runs_up_and_ends_on_the_balance_even_when_coins_are_spent_meanwhile()
    {
        using var game = Runs.AtHome();
        Header.AddAndRunCurrency(1000, "SOFT", 0.75f);
        // A third of a second into the count the label must lie strictly between 2450 and 3450.
        Assert.InRange(Numbers.Int(game.Wait(0.3f).TextOf("Coins")), 2451, 3449);
        // The spending arrives while the first count still runs, so the end must be 2450 + 1000 -
        // 250 = 3200 and not the first count's own goal.
        Header.AddAndRunCurrency(-250, HeaderUIManager.Coins, 0.75f);
        Header.AddAndRunCurrency(5, "HARD", 0);
        Assert.Equal(("3200", "17"), (game.Wait(1).TextOf("Coins"), game.TextOf("Stars")));
    }

    /// <summary>
    /// Balances stop at the ends of their range: five below the largest int plus 100 gives the
    /// largest int, and 30 less 45 gives 0.
    /// </summary>
    [Theory]
    [InlineData(HeaderUIManager.Coins, int.MaxValue - 5, 100, int.MaxValue)]
    [InlineData(HeaderUIManager.Coins, 30, -45, 0)]
    [InlineData(HeaderUIManager.Stars, int.MaxValue, 1, int.MaxValue)]
    [InlineData(HeaderUIManager.Stars, 2, -3, 0)]
    public void A_balance_neither_wraps_nor_goes_below_zero(int type, int balance, int change, int expected)
    {
        using var game = Runs.AtHome(() => (Configs.Coin, Configs.Star) = (balance, balance));
        Header.AddAndRunCurrency(change, type, 0.75f);
        var label = type == HeaderUIManager.Coins ? "Coins" : "Stars";
        Assert.Equal(Numbers.Text(expected), game.Wait(1).TextOf(label));

        // A restart after a kill shows that the limited value was stored and not merely displayed.
        game.Restart(kill: true).WaitForScene(SceneNames.Menu);
        Assert.Equal(expected, type == HeaderUIManager.Coins ? Configs.Coin : Configs.Star);
    }

    [Fact]
    public void The_later_of_hiding_and_showing_the_bar_wins()
    {
        using var game = Runs.AtHome();
        Header.HideBar();
        // The opposite call comes after 0.1 seconds, while the bar is still moving, so a finished
        // earlier movement must not overrule the later one.
        game.Wait(0.1f);
        Header.ShowBar();
        game.Wait(0.4f);
        Assert.Equal((false, HeaderUIManager.ShownY), (Header.isHide, Header.Node.AnchoredPosition.Y));

        Header.HideBar();
        game.Wait(0.4f);
        Header.ShowBar();
        game.Wait(0.1f);
        Header.HideBar();
        game.Wait(0.4f);
        Assert.True(Header.isHide && Header.barCoin.OnScreen().Y > Screen.Height);
    }

    [Fact]
    public void Days_turn_at_midnight_and_retention_is_reported_once()
    {
        using var game = Driver.Start(() => Prefs.SetString("KeyDateInitialized", "junk")).ExpectError("Cant not");
        var dates = DatetimeController.instance;
        dates.SetStartDate();
        dates.SetIsRewardPremium();
        // The hours suit a clock that starts about noon: 11.9 hours stay within the day, and 12.1
        // cross midnight. A new day is thus a new date, not 24 hours gone by.
        game.MoveClock(TimeSpan.FromHours(11.9));
        Assert.False(dates.IsNewDayToRewardPremium());
        game.MoveClock(TimeSpan.FromHours(0.2));
        Assert.True(dates.IsNewDayToRewardPremium());

        game.MoveClock(TimeSpan.FromDays(3));
        dates.SetStartDate();
        // No call fell on the day after the first, so its key is missing, while the third day has
        // been noted.
        Assert.Equal((false, 3), (Prefs.Has("key_retention1"), Prefs.GetInt("key_retention3", 0)));
    }
}
