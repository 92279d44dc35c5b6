/*
 * Exercises IronSourceController's rewarded adverts: which callback runs, what is reported, and
 * how loading, failure and timing affect both. Ask requests an advert and its two callbacks append
 * "earned" or "closed" to the calls list, so a test can compare their order and number. Conditions
 * set through Under change how adverts load, show and pay, and must be in place before the request
 * they are meant for. Waits just short of and just past a limit pin down the timings.
 */
using Lumette.Game.Core;
using Lumette.Game.Monetization;
using Lumette.Services.Local;

namespace Lumette.Game.Tests.Monetization;

public sealed class RewardedAdvertTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the list starts out empty
    /// every time.
    /// </summary>
    private readonly List<string> calls = [];

    private static IronSourceController Adverts => IronSourceController.instance;

    /// <summary>
    /// An advert watched out calls only "earned" if the reward arrives before the close. If it
    /// arrives after, "closed" has already run and "earned" follows it, with a "quit" and a "done"
    /// report. A repeated reward changes neither list.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "earned", "done")]
    [InlineData(true, false, true, "earned", "done")]
    [InlineData(true, true, false, "closed earned", "quit done")]
    [InlineData(true, true, true, "closed earned", "quit done")]
    [InlineData(false, false, false, "closed", "quit")]
    public void It_pays_once_if_watched_out_whatever_the_order_of_events(
        bool watched, bool rewardIsLate, bool rewardIsRepeated, string expectedCalls, string expectedReports)
    {
        using var game = Player.AtHome()
            .Under(new() { RewardArrivesAfterClose = rewardIsLate, RewardArrivesTwice = rewardIsRepeated });
        Ask();
        Assert.True(SoundController.instance.bgmAudioSource.Mute);

        game.Wait(watched ? 5.1f : 4.7f).CloseAdvert().Wait(1);
        Assert.Equal(expectedCalls.Split(' '), calls);
        Assert.Equal(expectedReports.Split(' '), game.Values("ad_complete", "end_type"));
        Assert.False(SoundController.instance.bgmAudioSource.Mute);
        // A new advert must be ready after each outcome, or the next offer would have nothing to
        // show.
        Assert.True(Adverts.IsRewardReady());
    }

    [Fact]
    public void One_that_is_not_shown_pays_nothing_and_is_no_impression()
    {
        using var game = Player.AtHome(prepare: g => g.WithRemote(new { is_push_adjust = true }));
        game.Under(new() { AdvertsFailToDisplay = true });
        // Uses up the loaded advert, which fails to display; neither this request nor the next may
        // call back or leave the music muted.
        Ask();
        Ask(); // none is loaded now
        game.Wait(1);
        Assert.Empty(calls);
        Assert.False(SoundController.instance.bgmAudioSource.Mute);
        Assert.Empty(game.Events("ad_reward_impression", "attribution"));

        game.Under(new());
        Ask();
        // Only the advert that was really shown counts, so the list holds one placement in spite
        // of three requests.
        Assert.Equal(["daily_spin"], game.WatchAdvert().Values("ad_reward_impression", "placement", "attribution"));
    }

    [Fact]
    public void No_interstitial_follows_within_fifteen_seconds()
    {
        using var game = Player.AtHome();
        Adverts.setTimetoCount(0);
        Ask();
        // 14.5 and then 15.5 seconds after the reward lie on either side of the fifteen-second
        // pause.
        game.WatchAdvert().Wait(14.5f);
        Assert.False(Adverts.canShowAdFull(FullAdsPlacement.back_home));
        game.Wait(1);
        Assert.True(Adverts.canShowAdFull(FullAdsPlacement.back_home));
    }

    [Fact]
    public void Loading_on_demand_waits_five_seconds_which_an_earlier_request_can_cut_short_and_then_offers_a_retry()
    {
        using var game = Player.AtHome(() => Configs.reward_ad_use_delay = true);
        var firstAsked = Time.Now;
        Ask();
        game.CloseAdvert().Under(new() { AdvertLoadSeconds = 4.5f });
        // Places the second request exactly three seconds after the first. The first one's
        // five-second limit then ends two seconds into this wait, while the advert needs 4.5, so
        // the checks at 1.9 and 2.1 seconds enclose it.
        game.Wait(firstAsked + 3 - Time.Now);
        Ask();

        // The first request's time-out ends this wait two seconds in, before its advert has loaded.
        Assert.True(game.Wait(1.9f).Sees("WaitingContent"));
        Assert.False(game.Wait(0.2f).Sees("WaitingContent"));
        Assert.False(game.Sees("RewardedAd"));
        // Confirming retries the request. The five seconds after it outlast that request's own
        // time-out, which could otherwise cut the next wait short.
        game.Under(new()).Tap("ConfirmButton").WatchAdvert().Wait(5);

        game.Under(new() { AdvertsFailToLoad = true });
        Ask();
        // With no older request running, the wait now lasts its full five seconds: still there at
        // 4.9, gone at 5.1.
        Assert.True(game.Wait(4.9f).Sees("WaitingContent"));
        Assert.False(game.Wait(0.2f).Sees("WaitingContent"));
        game.Under(new()).Tap("ConfirmButton").WatchAdvert();
        // The first advert was closed early and the two retries were watched out. The time-outs
        // themselves called neither callback.
        Assert.Equal(["closed", "earned", "earned"], calls);
    }

    [Fact]
    public void A_player_without_adverts_can_still_watch_one_for_a_reward()
    {
        using var game = Player.AtHome(() => Configs.isRemoveAdsFull = true);
        Ask();
        game.WatchAdvert();
        Assert.Equal(["earned"], calls);
        Assert.False(game.Sees("Banner"));
    }

    [Fact]
    public void A_rented_item_is_reported_with_its_advert_and_the_first_day_is_counted()
    {
        using var game = Player.AtHome();
        TrackingIndex.instance.itemRent = "187";
        Ask();
        // The clock moves on a day between the two adverts, so only the first falls on day zero
        // and the second-impression event must not be sent.
        game.Tap("AdLearnMore").WatchAdvert().Wait(1).MoveClock(TimeSpan.FromDays(1));
        Ask();
        game.WatchAdvert();

        Assert.Equal(["187"], game.Values("ad_clicked", "item_id"));
        // Values leaves out events whose parameter is null, so a single "187" for two completed
        // adverts means that the rented item is not carried over to the second.
        Assert.Equal(["187"], game.Values("ad_complete", "item_id"));
        Assert.Single(game.Events("d0_ad_reward_1imps"));
        Assert.Empty(game.Events("d0_ad_reward_2imps"));
    }

    private void Ask() => Adverts.ShowReward(
        new() { placementReward = RewardAdsPlacement.daily_spin },
        () => calls.Add("earned"),
        () => calls.Add("closed"));
}
