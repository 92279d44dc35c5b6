/*
 * Plays the game's advert and gift offers through their own layouts and compares coins, stars,
 * flags and visible nodes with what each offer promises. A test starts a Driver with Player.AtHome
 * and chains its steps on it; the results are read from the static Configs, so an assertion sees
 * the state as of the last step. Wait and Frames let the game run, while MoveClock and
 * Restart(away) jump the clock, which is how cool-downs of minutes are tested quickly. Nearly all
 * expected amounts are the starting balance plus a reward.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Tests.Monetization;

public sealed class OfferTests
{
    /// <summary>
    /// Must equal the coins that Saves.MidGame writes, because Player.AtHome applies that save
    /// before the game starts.
    /// </summary>
    private const int Balance = 2450;

    [Fact]
    public void Free_coins_are_paid_for_a_whole_advert_and_then_cool_down_even_while_the_game_is_closed()
    {
        using var game = Player.AtHome().Tap("FreeCoinsButton");
        // Closing the advert early pays nothing and starts no cool-down, so the same button can be
        // tapped again below.
        game.Tap("FreeCoinsPopup/WatchButton").CloseAdvert().Wait(1);
        Assert.Equal(Balance, Configs.Coin);

        game.Tap("FreeCoinsPopup/WatchButton").WatchAdvert();
        Assert.Equal((Balance + 100, "You got 100 coins"), (Configs.Coin, game.TextOf("FreeCoinsPopup/News")));

        // Ten minutes less the four spent away and the few seconds played leaves a little under
        // six, hence a countdown that starts with "05:".
        game.Restart(away: TimeSpan.FromMinutes(4)).Settled();
        Assert.StartsWith("05:", game.TextOf("FreeCoins/Countdown"));
        Assert.False(game.Sees("FreeCoinsButton"));
        Assert.True(game.MoveClock(TimeSpan.FromMinutes(6)).Frames(1).Sees("FreeCoinsButton"));
    }

    /// <summary>
    /// The reward falls due between 4.7 and 5.1 seconds. The coins also tell the cases apart: 2450
    /// means unearned, so the button is still offered and the report says "quit"; 2550 means
    /// earned, so the button is cooling down and the report says "done".
    /// </summary>
    [Theory]
    [InlineData(4.7f, Balance)]
    [InlineData(5.1f, Balance + 100)]
    public void Coins_earned_in_an_advert_are_kept_when_the_game_quits_before_it_is_closed(float watched, int coins)
    {
        using var game = Player.AtHome().Tap("FreeCoinsButton");
        game.Tap("FreeCoinsPopup/WatchButton").WaitFor("RewardedAd").Wait(watched);
        // Even an earned reward is not in the balance while the advert is still open; it shows
        // only after the restart.
        Assert.Equal(Balance, Configs.Coin);

        game.Restart().Settled();
        Assert.Equal((coins, coins == Balance), (Configs.Coin, game.Sees("FreeCoinsButton")));
        Assert.Equal(coins == Balance ? ["quit"] : ["done"], game.Values("ad_complete", "end_type"));
    }

    [Fact]
    public void Without_an_advert_a_grey_button_explains_until_one_arrives()
    {
        // The condition is set in prepare, which runs before the game settles, so that no advert
        // is loaded by the time the popup opens.
        using var game = Player.AtHome(prepare: g => g.Under(new() { AdvertsFailToLoad = true }));
        game.Open(FreeCoinsPopup.LayoutName);
        Assert.True(game.Tap("FreeCoinsPopup/NoAdvertButton").Wait(0.5f).Sees("NoAdvertTip"));
        Assert.False(game.Tap("FreeCoinsPopup/NoAdvertButton").Wait(0.5f).Sees("NoAdvertTip"));
        // Default conditions let adverts load again. The wait is itself the check: the open popup
        // has to swap its button without being reopened.
        game.Under(new()).WaitFor("FreeCoinsPopup/WatchButton");
    }

    [Fact]
    public void The_shops_advert_pays_fifty_every_ten_minutes()
    {
        using var game = Player.AtHome().Open("ShopCanvas").Tap("AdvertBox/WatchButton").WatchAdvert();
        Assert.Equal(Balance + 50, Configs.Coin);

        // Nine minutes plus the seconds played is still inside the cool-down; the further minute
        // below carries it past ten.
        game.Tap("Shop/CloseButton").WaitUntilGone("AdvertBox").MoveClock(TimeSpan.FromMinutes(9)).Open("ShopCanvas");
        Assert.False(game.Sees("AdvertBox/WatchButton"));
        Assert.True(game.MoveClock(TimeSpan.FromMinutes(1)).Frames(1).Sees("AdvertBox/WatchButton"));
    }

    [Fact]
    public void The_ad_free_trial_runs_once_for_half_an_hour()
    {
        using var game = Player.AtHome().Open(RemoveAdsController.LayoutName).Tap("TrialButton").WatchAdvert();
        game.Restart(away: TimeSpan.FromMinutes(29)).Settled().Open(RemoveAdsController.LayoutName);
        Assert.Equal((true, true), (Configs.isRemoveAdsFullTemp, game.Sees("TrialLeft")));

        // The 29 minutes away, this minute and the seconds played add up to just over thirty. The
        // trial button stays hidden afterwards, so the trial cannot be taken twice.
        game.MoveClock(TimeSpan.FromMinutes(1)).Frames(2);
        Assert.Equal((false, false), (Configs.isRemoveAdsFullTemp, game.Sees("TrialButton")));
    }

    [Fact]
    public void The_premium_gift_is_paid_once_a_day_even_if_the_game_is_killed_during_its_flight()
    {
        using var game = Player.AtHome(() => Configs.isPremium = true);
        // Claim returns straight after the tap, so the kill lands while the gift is still in
        // flight. The day must already be booked as claimed by then.
        Claim().Restart(kill: true).Settled();
        Assert.False(DatetimeController.instance.IsNewDayToRewardPremium());
        Claim().WaitUntilGone("PremiumGift");
        // The second claim of the day adds nothing: one gift of 200 coins and one star on top of
        // 2450 and 12.
        Assert.Equal((Balance + 200, 13), (Configs.Coin, Configs.Star));

        game.MoveClock(TimeSpan.FromDays(1));
        Claim();
        // Read without waiting for the flight, since the payment comes with the tap and not with
        // the animation's end.
        Assert.Equal((Balance + 400, 14), (Configs.Coin, Configs.Star));

        Driver Claim() => game.Open(PanelRewardPremium.LayoutName).Tap("PremiumGift/ClaimButton");
    }

    [Fact]
    public void The_premium_gifts_title_opens_across()
    {
        using var game = Player.AtHome(() => Configs.isPremium = true);
        // Player.Open would wait 0.6 seconds and could miss the opening, so the layout is loaded
        // directly.
        DynamicLoading.LoadResourceUI(PanelRewardPremium.LayoutName).Forget();
        // While the instance is still null the comparison is false, so this also waits for the
        // panel to exist.
        game.WaitUntil(() => PanelRewardPremium.instance?.textArea.LocalScale.X > 0.2f);
        var title = PanelRewardPremium.instance!.textArea;
        Assert.True(title.LocalScale is { X: < 1, Y: 1 });
        game.Wait(1);
        Assert.Equal(Vector3.One, title.LocalScale);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Fewer_than_four_games_stand_in_a_fixed_row_and_no_banner_names_its_game(int count, bool scrolls)
    {
        using var game = Player.AtHome();
        var shipped = LoadingController.instances.moreGame;
        // The list must be cut before the popup opens, as the popup builds its icons from it.
        shipped.list_game = shipped.list_game[..count];
        MoreGameController.instance.OnClickMoreGame();
        game.Wait(0.5f).Tap("GameIcon3").Wait(0.6f);

        var popup = game.Find("MoreGames").Get<PopupMoregames>()!;
        Assert.Equal((scrolls, !scrolls), (popup.scrollIcon.Node.IsShown, popup.iconNotScroll.IsShown));
        // Icon names count from one and pages from zero, so GameIcon3 leads to page 2.
        Assert.Equal(2, popup.bannerPager.Page);
        Assert.Equal(count, popup.GetAllInChildren<IconMoreGame>().Count(icon => icon.Node.IsShown));
        Assert.DoesNotContain(
            popup.GetAllInChildren<Label>(), label => shipped.list_game.Exists(each => label.Text == each.name));
    }

    [Fact]
    public void More_games_leads_to_the_store_page_of_the_game_on_show()
    {
        using var game = Player.AtHome();
        MoreGameController.instance.OnClickMoreGame();
        Assert.False(game.Wait(0.5f).Sees("MoreGames/PreviousButton"));
        // Two routes to a game are tried: the arrow to the second and the icon to the fourth. The
        // fourth is the last, so the next arrow must then be gone.
        game.Tap("MoreGames/NextButton").Tap("DownloadButton").Tap("GameIcon4").Wait(0.5f).Tap("DownloadButton");

        Assert.False(game.Sees("MoreGames/NextButton"));
        Assert.Equal(
            ["com.example.pearlwishbay", "com.example.mochimoonride"],
            game.Host.OpenedUrls.Select(url => url.Replace("https://example.com/store/", "")));
        game.Back().WaitUntilGone("MoreGames");
    }
}
