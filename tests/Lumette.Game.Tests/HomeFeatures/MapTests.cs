/*
 * Walks the map that opens from home and checks which of its buttons and tabs lead where, and when
 * they are held back. The tests enter with OpenMap and wait for each window to close before the
 * next tap. What is open depends on saved state in Configs: a flying plane, premium, and the level
 * reached.
 */
using Lumette.Game.Core;
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Tests.HomeFeatures;

public sealed class MapTests
{
    [Fact]
    public void The_map_answers_at_once_and_its_side_buttons_open_the_profile_and_the_missions()
    {
        using var game = Visits.AtHome().OpenMap();
        game.Tap("SpinButton").WaitFor("SpinWheel/FreeSpinButton").Tap("SpinWheel/BackButton").WaitUntilGone("SpinWheel");
        // A flying plane would shut the spin and mission buttons, as the end of this test shows,
        // so the taps below rely on this.
        Assert.NotEqual(PlaneState.Flying, Configs.planeState);

        game.Tap("MapProfileButton").WaitFor("Profile/CloseButton").Tap("Profile/CloseButton").WaitUntilGone("Profile");
        game.Tap("MissionsButton").WaitFor("DailyMissionCanvas/CloseButton").Tap("DailyMissionCanvas/CloseButton")
            .WaitUntilGone("DailyMissionCanvas");

        // A plane in the air keeps the offers shut for the rest of the run.
        Configs.planeState = PlaneState.Flying;
        game.Tap("SpinButton").Tap("MissionsButton").Wait(1);
        // The second's wait before this gives a window that opens late the time to show itself.
        Assert.False(game.Sees("SpinWheel") || game.Sees("DailyMissionCanvas"));
    }

    [Fact]
    public void The_map_leads_to_premium_more_games_and_home()
    {
        using var game = Visits.AtHome().OpenMap();
        game.Tap("PremiumButton").WaitFor("SubscribeButton").Tap("SubscriptionController/CloseButton")
            .WaitUntilGone("SubscribeButton");

        game.Tap("MoreGamesTab").WaitFor("MoreGames/NextButton");
        game.Tap("MoreGames/CloseButton").WaitUntilGone("MoreGames/NextButton");

        Assert.True(game.LeaveMap().WaitUntilGone("VotingButton").Sees("PlayButton"));
    }

    [Fact]
    public void A_premium_player_finds_her_gift_on_the_map_once_a_day()
    {
        // Premium is saved before the first frame, and the gift then comes up with the map,
        // without a tap.
        using var game = Visits.AtHome(() => Configs.isPremium = true).OpenMap().WaitFor("PremiumGift");
        Assert.False(game.Sees("PremiumButton"));
        game.Tap("PremiumGift/ClaimButton").WaitUntilGone("PremiumGift").LeaveMap().Wait(1);
        Assert.False(game.OpenMap().Wait(1).Sees("PremiumGift"));
    }

    [Fact]
    public void More_games_open_at_the_level_that_their_tab_names_and_any_press_puts_the_reminder_away()
    {
        using var game = Visits.AtHome(() => Configs.SaveLevel = 1).OpenMap().Tap("MoreGamesTab").Wait(0.5f);
        var bar = UIBottomBar.instance!;
        var tip = bar.toolTip;
        // Only the digits of the tip are kept, so its wording does not matter.
        int named = Numbers.Int(string.Concat(tip.txtContent.Text.Where(char.IsAsciiDigit)), 0);
        Assert.Equal((true, false), (bar.isShowToolTip, game.Sees("MoreGames/NextButton")));
        // The saved level is one less than the level the tip counts in: with 1 saved the player is
        // at level 2, so the tab must name 3 or more.
        Assert.True(named > Configs.SaveLevel + 1, $"The tab names level {named}, where the player already is.");

        game.Tap("MapTab").Wait(0.5f);
        // The tip is put away by shrinking it to nothing, so its scale is read as well as the
        // flag.
        Assert.Equal((false, 0), (bar.isShowToolTip, tip.Node.LocalScale.X));

        game.LeaveMap().WaitUntilGone("VotingButton");
        // One less than the named level is the first saved value that should open the tab: if it
        // names 5, 4 is saved.
        Configs.SaveLevel = named - 1;
        game.OpenMap().Tap("MoreGamesTab").WaitFor("MoreGames/NextButton");
    }
}
