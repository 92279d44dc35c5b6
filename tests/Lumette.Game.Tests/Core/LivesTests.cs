/*
 * Checks how lives are spent, return with time and are refilled for coins, by driving the running
 * game. Each test starts from a settled player at home, moves the game's clock by waiting,
 * minimising or restarting, and then reads the controller or the texts on screen. The refill tests
 * share OutOfLives, which empties the lives and opens the popup that they tap.
 */
using Lumette.Game.Core;
using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Testing;

namespace Lumette.Game.Tests.Core;

public sealed class LivesTests
{
    private static EnergyController Lives => EnergyController.instance;

    [Fact]
    public void Lives_come_back_while_the_game_is_closed_and_not_when_the_clock_is_set_back()
    {
        using var game = Runs.AtHome();
        // Four lives less three leaves one, so the next request for two is refused and takes
        // nothing.
        Assert.True(Lives.DecreaseEnergy(3));
        Assert.False(Lives.DecreaseEnergy(2));

        // 2250 seconds away are two whole lives of 900 and 450 over: one life becomes three, and
        // about seven and a half minutes remain for the next.
        game.Restart(TimeSpan.FromSeconds(2.5 * 900), kill: false).ReachHome();
        Assert.Equal("3", game.TextOf("Lives"));
        Assert.StartsWith("07:", game.TextOf("LifeTimer"));

        // A clock set back two days neither gives nor takes lives; the wait for the next starts
        // again at its full length.
        game.Minimise(TimeSpan.FromDays(-2));
        Assert.Equal(("3", "15:00"), (game.TextOf("Lives"), game.TextOf("LifeTimer")));
        game.Minimise(TimeSpan.FromHours(5));
        Assert.Equal("4", game.TextOf("Lives"));
        Assert.True(game.Sees("LivesFull"));
    }

    [Fact]
    public void The_unlimited_window_loses_each_second_once()
    {
        using var game = Runs.AtHome();
        Lives.AddLimitlessEnergyTime(600);
        // The end is a fixed moment on the game's clock, so seconds counted twice, or missed while
        // unfocused or closed, would show as a difference.
        var end = game.Clock.GetUtcNow().AddSeconds(600);
        void AssertTimeLeft() =>
            Assert.Equal((end - game.Clock.GetUtcNow()).TotalSeconds, Lives.currentLimitlessEnergyTime, 1.0);

        Assert.True(Lives.DecreaseEnergy(1));
        Assert.Equal(4, Lives.currentEnergy);
        game.App.SetFocus(false);
        game.Wait(20).App.SetFocus(true);
        AssertTimeLeft();
        game.Wait(10).Restart(TimeSpan.FromSeconds(100), kill: true).ReachHome();
        AssertTimeLeft();
        Assert.True(game.Sees("Unlimited"));

        game.Minimise(TimeSpan.FromSeconds(600));
        Assert.False(game.Sees("Unlimited"));
        Assert.Equal("4", game.TextOf("Lives"));
    }

    [Fact]
    public void The_shortcuts_need_the_developer_panel()
    {
        using var game = Runs.AtHome().PressKey(Key.P).PressKey(Key.L);
        Assert.Equal((4, false), (Lives.currentEnergy, Lives.IsUnlimited));
    }

    [Theory]
    [InlineData(500, 0, 4)]
    [InlineData(499, 499, 0)]
    public void A_refill_costs_its_price_once_or_offers_coins(int coins, int coinsAfter, int livesAfter)
    {
        using var game = OutOfLives(coins);
        var refill = game.Find("RefillButton").OnScreen();
        // The second tap comes 0.35 seconds after the first. Were it to buy again, the emptied
        // purse would bring up the coin popup, which the last assertion rules out.
        game.TapAt(refill).Wait(0.35f).TapAt(refill).WaitUntilGone(nameof(OutOfLifePopup)).Wait(1);
        Assert.Equal((coinsAfter, livesAfter), (Configs.Coin, Lives.currentEnergy));
        Assert.Equal(livesAfter == 0, game.Sees(nameof(PopupNotEnoughCoin)));
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_refill_pays_in_full_and_gives_the_lives()
    {
        using var game = OutOfLives(800).Tap("RefillButton").Wait(0.9f);
        // The count is on its way from 800 to 300, which proves that the restart interrupts a
        // payment in progress.
        Assert.InRange(Configs.Coin, 301, 799);
        game.Restart();
        Assert.Equal((300, 4), (Configs.Coin, Lives.currentEnergy));
    }

    private static Driver OutOfLives(int coins)
    {
        var game = Runs.AtHome(() => Configs.Coin = coins);
        Lives.DecreaseEnergy(Configs.maxEnergy);
        DynamicLoading.LoadResourceUI(OutOfLifePopup.LayoutName).Forget();
        return game.Wait(0.6f);
    }
}
