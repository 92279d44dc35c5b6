/*
 * Checks when full-screen adverts appear and that whoever asked for one goes on afterwards,
 * whether it was shown, refused or failed. Ask requests an advert with a callback that counts in
 * done, so tests compare that number with what is on screen. IsDue asks the controller whether one
 * may be shown, and Due brings a game to that point. The remaining tests cover retried loads, a
 * service that does not start and the advert that greets a return.
 */
using Lumette.Game.Core;
using Lumette.Game.Monetization;
using Lumette.Services.Local;

namespace Lumette.Game.Tests.Monetization;

public sealed class InterstitialTests
{
    /// <summary>
    /// The number of callers that were let go on. xUnit makes a new instance for each test case, so
    /// it starts at 0.
    /// </summary>
    private int done;

    private static IronSourceController Adverts => IronSourceController.instance;

    /// <summary>
    /// Has to name the same placement as Ask, or it would answer for a different request.
    /// </summary>
    private static bool IsDue => Adverts.canShowAdFull(FullAdsPlacement.back_home);

    [Fact]
    public void One_is_shown_a_minute_after_the_last_and_its_caller_goes_on_when_it_closes()
    {
        using var game = Player.AtHome().ShowingAdverts();
        Ask();
        Assert.Equal((1, false), (done, game.Sees("InterstitialAd")));

        game.WaitUntil(() => IsDue, 60);
        Ask();
        // The close button is not there yet after 1.9 s, and the caller must still be waiting.
        Assert.False(game.Wait(1.9f).Sees("AdClose"));
        Assert.Equal(1, done);
        game.CloseAdvert();
        Assert.Equal((2, false), (done, game.Sees("Waiting")));
        Assert.Contains("back_home", game.Values("ad_impression", "placement"));
        Assert.Contains("back_home", game.Values("ad_complete", "placement"));

        game.Wait(59);
        Ask(); // too early, which must not put the next one off
        Assert.False(IsDue);
        // Now 60.1 s after the close. Had the early request restarted the minute, the next advert
        // would not be due yet.
        game.Wait(1.1f);
        Assert.True(IsDue);
    }

    [Theory]
    [InlineData("premium")]
    [InlineData("ads removed")]
    [InlineData("trial")]
    [InlineData("tutorial")]
    [InlineData("capped")]
    public void The_caller_goes_on_at_once_when_none_may_be_shown(string reason)
    {
        // Starting from a game in which an advert is due leaves the reason given by the row as the
        // sole cause of a refusal.
        using var game = Due();
        Configs.isPremium = reason == "premium";
        Configs.isRemoveAdsFull = reason == "ads removed";
        Configs.isRemoveAdsFullTemp = reason == "trial";
        Configs.IsFinishTut = reason != "tutorial";
        game.Under(new() { CappedPlacements = reason == "capped" ? ["back_home"] : [] });

        Ask();
        Assert.Equal((1, false), (done, game.Sees("InterstitialAd")));
    }

    [Fact]
    public void One_that_fails_to_display_lets_its_caller_go_on_and_is_no_impression()
    {
        using var game = Due(g => g.WithRemote(new { is_push_adjust = true }));
        // Set after the advert has loaded, so that it is the display that fails and not the load.
        game.Under(new() { AdvertsFailToDisplay = true });
        Ask();
        game.Wait(1);
        Assert.Equal((1, false, false), (done, game.Sees("Waiting"), Adverts.isShowingAdsFullRewInter));
        // A failed display does not start the minute again.
        Assert.True(IsDue);
        Assert.Empty(game.Events("inter_ad_impression", "attribution"));

        game.Under(new()).Wait(1);
        Ask();
        game.Wait(2.1f).CloseAdvert();
        // One entry for two attempts: it belongs to the second, which was displayed.
        Assert.Equal(["back_home"], game.Values("inter_ad_impression", "placement", "attribution"));
    }

    [Fact]
    public void A_second_request_under_an_advert_does_not_strand_the_first()
    {
        using var game = Due();
        Ask();
        game.Wait(1);
        Ask();
        game.CloseAdvert();
        // Both callers have gone on, the first with the close of the advert it was waiting for.
        Assert.Equal((2, false), (done, game.Sees("Waiting")));
    }

    [Fact]
    public void Failed_loads_are_retried_after_longer_and_longer_waits()
    {
        using var game = Player.AtHome(prepare: g => g.Under(new() { AdvertsFailToLoad = true })).Wait(185);
        // The load time is in milliseconds. In seconds, the waits double from 2 up to a ceiling of
        // 64, which then repeats.
        var waits = game.Events("ad_request")
            .Where(request => (string?)request["ad_format"] == "INTER")
            .Select(request => (int)request["load_time"]! / 1000);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], waits);

        // Loading works again, but the next try may be a full 64 s away.
        game.Under(new()).WaitUntil(() => IsDue, 65);
    }

    [Fact]
    public void A_service_that_will_not_start_is_given_up_on_until_the_player_wants_an_advert()
    {
        using var game = Driver.Start(Saves.MidGame).Under(new() { AdvertsFailToStart = true }).Wait(63);
        // The service could start now, yet 70 s bring no further attempt, so the game has given up
        // and is not just waiting longer.
        game.Under(new()).Wait(70);
        Assert.False(Adverts.isAdsInit);

        Adverts.LoadRewardAd();
        // Asking for a reward advert sets off a new attempt, which takes effect between 1.9 and
        // 2.1 s later.
        game.Wait(1.9f);
        Assert.False(Adverts.isAdsInit);
        game.Wait(0.2f);
        Assert.True(Adverts.isAdsInit);
    }

    [Fact]
    public void An_app_open_advert_greets_a_return_unless_the_game_sent_the_player_away()
    {
        using var game = Player.AtHome().ShowingAdverts();
        Assert.Contains("0.003", game.Values("ad_impression", "value")); // the one at start-up, in dollars
        Assert.False(ReturnShowsAdvert(game)); // nothing was loaded; now one is

        // With an advert loaded, the next three returns each have their own reason to show none: a
        // purchase in progress, a tap on the banner, and an advert four hours old.
        IAPController.instances.isClickIAPAppOpenAdsDetect = true;
        Assert.False(ReturnShowsAdvert(game));
        game.Tap("Banner");
        Assert.False(ReturnShowsAdvert(game));
        Assert.False(ReturnShowsAdvert(game.Wait(3).MoveClock(TimeSpan.FromHours(4)))); // gone stale

        // Losing focus without being minimised does not count as a return. The plain return after
        // it does show an advert.
        game.App.SetFocus(false);
        game.App.SetFocus(true);
        Assert.False(game.Frames(1).Sees("InterstitialAd"));
        Assert.True(ReturnShowsAdvert(game));
    }

    private static bool ReturnShowsAdvert(Driver game) =>
        game.Minimise(TimeSpan.FromSeconds(5)).Wait(0.5f).Sees("InterstitialAd");

    private static Driver Due(Action<Driver>? prepare = null)
    {
        var game = Player.AtHome(prepare: prepare).ShowingAdverts();
        // Takes away the minute's wait, so that what remains is for an advert to load.
        Adverts.setTimetoCount(0);
        return game.WaitUntil(() => IsDue);
    }

    private void Ask() => Adverts.ShowAdsFull(new() { placementFull = FullAdsPlacement.back_home }, () => done++);
}
