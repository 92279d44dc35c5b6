using Lumette.Game.Core;
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Tests.HomeFeatures;

public sealed class MapTests
{
    [Fact]
    public void The_buttons_wait_for_the_plane_and_work_once_it_has_landed_also_after_leaving_in_mid_air()
    {
        using var game = Visits.AtHome().Tap("MapButton").Wait(1);
        Assert.Equal(PlaneState.Flying, Configs.planeState);
        game.LeaveMap().WaitUntilGone("VotingButton");
        Assert.NotEqual(PlaneState.Flying, Configs.planeState);

        game.OpenMap().WaitUntil(() => Configs.planeState != PlaneState.Flying, seconds: 5);
        game.Tap("SpinButton").WaitFor("SpinWheel/FreeSpinButton");
    }

    [Fact]
    public void The_map_leads_to_premium_more_games_and_home()
    {
        using var game = Visits.AtHome().OpenMap().Wait(4);
        game.Tap("PremiumButton").WaitFor("SubscribeButton").Tap("SubscriptionController/CloseButton")
            .WaitUntilGone("SubscribeButton");

        game.Tap("MoreGamesTab").WaitFor("MoreGames/NextButton");
        game.Tap("MoreGames/CloseButton").WaitUntilGone("MoreGames/NextButton");

        Assert.True(game.LeaveMap().WaitUntilGone("VotingButton").Sees("PlayButton"));
    }

    [Fact]
    public void A_premium_player_finds_her_gift_on_the_map_once_a_day()
    {
        using var game = Visits.AtHome(() => Configs.isPremium = true).OpenMap().WaitFor("PremiumGift");
        Assert.False(game.Sees("PremiumButton"));
        game.Tap("PremiumGift/ClaimButton").WaitUntilGone("PremiumGift").LeaveMap().Wait(1);
        Assert.False(game.OpenMap().Wait(4).Sees("PremiumGift"));
    }

    [Fact]
    public void More_games_open_at_the_level_that_their_tab_names_and_any_press_puts_the_reminder_away()
    {
        using var game = Visits.AtHome(() => Configs.SaveLevel = 1).OpenMap().Wait(4).Tap("MoreGamesTab").Wait(0.5f);
        var tip = UIBottomBar.instance!.toolTip;
        int named = Numbers.Int(string.Concat(tip.txtContent.Text.Where(char.IsAsciiDigit)), 0);
        Assert.Equal((true, false), (tip.isShow, game.Sees("MoreGames/NextButton")));
        Assert.True(named > Configs.SaveLevel + 1, $"The tab names level {named}, where the player already is.");

        game.Tap("MapTab").Wait(0.5f);
        Assert.False(tip.isShow);

        game.LeaveMap().WaitUntilGone("VotingButton");
        Configs.SaveLevel = named - 1;
        game.OpenMap().Wait(4).Tap("MoreGamesTab").WaitFor("MoreGames/NextButton");
    }
}
