/*
 * Drives the daily check-in through the running home screen: the tests start a saved player, claim
 * days by tapping them, and read the outcome from Configs, CheckIn and what is on screen. A claim
 * takes two steps, a tap on the day and then ClaimButton for its present, and one test kills the
 * game between the two. CheckIn holds which days are claimed, and the screen's advert icons and
 * hand follow from that and the date.
 */
using Lumette.Game.Data;
using Lumette.Game.Core;
using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Game.Room;

namespace Lumette.Game.Tests.HomeFeatures;

public sealed class CheckInTests
{
    /// <summary>
    /// The coins the saved player starts with; a payment is checked as a sum on top of it.
    /// </summary>
    private const int Balance = 2450;

    [Fact]
    public void A_day_is_paid_once_even_if_the_game_is_killed_before_its_present_is_opened()
    {
        // The tap records the claim, but the coins are not in the balance yet while the present is
        // still closed.
        using var game = Visits.AtHome().Tap("DailyButton").Tap("Day1").Wait(0.3f);
        Assert.Equal(Balance, Configs.Coin);

        game.Restart(kill: true).WaitForHome();
        Assert.Equal(Balance + 100, Configs.Coin);
        // Tapping the paid day again must bring neither a second 100 coins nor a new present.
        game.Tap("DailyButton").Wait(1).Tap("Day1").Wait(1);
        Assert.Equal((Balance + 100, true, false), (Configs.Coin, game.Sees("Day1/Tick"), game.Sees("ClaimButton")));
    }

    [Fact]
    public void A_claimed_day_puts_the_task_list_away_as_its_present_arrives()
    {
        using var game = Visits.AtHome().Tap("TaskButton").WaitFor("TaskPanel");
        // The check-in is opened by a direct call, so that the task list is still up when Day1 is
        // tapped.
        MenuController.instance!.ShowDailyReward();
        game.WaitFor("Day1").Tap("Day1").WaitFor("ClaimButton");
        Assert.False(game.Sees("TaskPanel"));
    }

    [Fact]
    public void Each_date_gives_one_day_free_and_the_days_after_it_for_adverts()
    {
        using var game = Visits.AtHome().Tap("DailyButton").Tap("Day1").Tap("ClaimButton").WaitUntilGone("MaskAll");
        Assert.Equal((true, false), (game.Sees("Day2/AdIcon"), game.Sees("Day3/AdIcon")));
        Assert.Contains("4", game.Tap("Day4").TextOf("CheckIn/Notice"));
        Assert.False(game.Wait(3.2f).Sees("CheckIn/Notice"));

        // An advert closed early earns nothing, so day 2 stays unclaimed and has to be tapped
        // again.
        game.Tap("Day2").CloseAdvert().Wait(1);
        Assert.False(CheckIn.IsClaimed(2));
        game.Tap("Day2").WatchAdvert().Tap("ClaimButton").WaitUntilGone("MaskAll").Wait(2);
        Assert.True(EnergyController.instance.currentLimitlessEnergyTime > 29 * 60);
        Assert.True(game.Sees("Day3/AdIcon"));

        game.Tap("CheckIn/CloseButton").Restart(away: TimeSpan.FromDays(1)).WaitForHome().WaitFor("CheckIn");
        Assert.Equal(
            (false, true, false), (game.Sees("Day3/AdIcon"), game.Sees("CheckIn/Hand"), game.Sees("Day4/AdIcon")));
        // The list counts from zero and the range leaves out its end, so [2..4] holds days 3 and
        // 4.
        Assert.Equal(
            [TGlobal.DailyRewardDayStatus.CurrentDay, TGlobal.DailyRewardDayStatus.Pending],
            DailyRewardController.instance!.dailyRewardElements[2..4].Select(day => day.dailyRewardDayStatus));
    }

    [Fact]
    public void A_day_whose_item_the_wardrobe_lacks_is_logged_and_can_still_be_claimed()
    {
        const string Days = """{ "data": [{ "id": 1, "type": "WARDROBE_ITEM", "item_id": "nowhere" }] }""";
        using var game = Driver.Start(Saves.MidGame, content: (DataController.CheckinKey, Days)).WaitForHome();
        game.Tap("DailyButton").Tap("Day1").Tap("ClaimButton").WaitUntilGone("MaskAll");
        Assert.True(CheckIn.IsClaimed(1));
        Assert.Contains(game.Logged, line => line.Contains("nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void After_the_seventh_day_the_home_has_no_check_in_button()
    {
        using var game = Visits.AtHome(() =>
        {
            // Range takes a start and a count, so this marks day 1 up to the day before the last
            // and leaves only that one to tap.
            foreach (int day in Enumerable.Range(1, CheckIn.Days - 1)) CheckIn.MarkClaimed(day);
        }).Tap("DailyButton").Tap("Day7").Tap("ClaimButton").WaitUntilGone("MaskAll").Tap("CheckIn/CloseButton");
        Assert.False(game.Wait(1).Sees("DailyButton"));
        Assert.False(game.Restart().WaitForHome().Sees("DailyButton"));
    }
}
