/*
 * Plays matches from the home screen to the result and back, comparing what the screen shows with
 * what is stored and reported. Coins, stars, lives, level and streaks live in static settings, so
 * tests read them before the step under test and compare afterwards. Some tests restart the game,
 * to prove that the totals were saved. Others measure in played time when panels and buttons
 * appear, or interrupt the prizes while they are being paid. AssertEnded checks the one report
 * that closes a match.
 */
using System.Text.Json.Nodes;
using Lumette.Game.Core;
using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Testing;

namespace Lumette.Game.Tests.Match;

public sealed class WholeMatchTests
{
    [Fact]
    public void A_win_pays_its_coins_and_star_and_raises_the_level()
    {
        using var game = Driver.Start(Saves.AfterTutorials).WithRemote(new { is_push_adjust = true }).WaitForHome();
        var (coins, stars) = (Configs.Coin, Configs.Star);
        game.PlayMatch();
        int score = TopicController.instances!.GetModelScore(game.Model());
        // Read while the model still wears it, because the reports are checked after a restart.
        // The id must turn up both in the end report and in the attribution event.
        string dress = game.Model().GetVyType("1")!.currentItem!.id;
        Assert.Equal(("Victory!", "120"), (game.TextOf("Result/Title"), game.TextOf("Reward")));
        Assert.Equal((score, score), (UserInfo.Score, Configs.HighestScore));
        Assert.InRange(RivalInfo.Score, 1, score - 1);

        game.CollectReward().GoHome().Restart().WaitForHome();
        // Four lives are what this save starts with, so a win costs none.
        Assert.Equal((coins + 120, stars + 1, "4"), (Configs.Coin, Configs.Star, game.TextOf("Lives")));
        Assert.Equal((2, 1, 1), (Configs.SaveLevel, Configs.WinStreak, Configs.won_match));
        // The report holds the worn items as one string of ids separated by commas.
        Assert.Contains(dress, ((string)AssertEnded(game, "win", losses: 0)["item_id"]!).Split(','));
        // The reward is reported as two payments, and the list comparison also fixes their order:
        // the star first, then the coins.
        Assert.Equal(["star 1", "coin 120"], game.Events("source").Select(paid => $"{paid["type"]} {paid["amount"]}"));
        Assert.Single(game.Events("pass_lv2"));
        Assert.Single(game.Events("sp_start_ShowFinalBattle"));
        Assert.Equal(dress, (string?)Assert.Single(game.Events("items_submitted", "attribution"))["item_1"]);
        Assert.Single(game.Events("sp_end_ShowFinalBattle"));
        Assert.Single(game.Events("loading_start"), loading => (string?)loading["placement"] == "match");
        Assert.Single(game.Events("loading_finish"), loading => (string?)loading["placement"] == "match");
    }

    [Fact]
    public void A_loss_costs_a_life_pays_a_quarter_and_makes_the_next_match_easier()
    {
        using var game = Driver.Start(MatchFlows.FacingAStrongRival).EnterMatch().CloseTask();
        game.DressForTheJudges().SubmitLook().WaitForResult();
        Assert.True(UserInfo.Score < RivalInfo.Score);
        game.CollectReward().GoHome();
        // The save holds 2450 coins and 12 stars. A quarter of the 180 reward is 45, which makes
        // 2495 coins, and no star is added.
        Assert.Equal((2450 + 180 / 4, 12, "3"), (Configs.Coin, Configs.Star, game.TextOf("Lives")));
        // The level stays at 20, and the loss adds 20 to the stored chance, from -1 to 19.
        Assert.Equal((20, 1, -1 + 20), (Configs.SaveLevel, Configs.LoseStreak, Configs.CurrentPercentWin));
        AssertEnded(game, "lose", losses: 1);
        Assert.Equal(["coin 45"], game.Events("source").Select(paid => $"{paid["type"]} {paid["amount"]}"));
    }

    [Fact]
    public void A_loss_that_costs_the_reward_takes_the_coins_down_to_nothing_and_offers_no_advert()
    {
        using var game = Driver.Start(() =>
        {
            MatchFlows.FacingAStrongRival();
            // Fewer coins than the 180 about to be taken: 100 - 180 would be -80, and the balance
            // must stop at 0.
            Configs.Coin = 100;
        }).WithRemote(new { reward_for_loser = -1 }).EnterMatch().CloseTask();
        game.DressForTheJudges().SubmitLook().WaitForResult();
        Assert.False(game.Sees("MultiplyButton"));
        // The minus is part of the reward text, so the separate sign stays hidden.
        Assert.Equal(("-180", false), (game.TextOf("Reward"), game.Sees("Sign")));

        game.CollectReward().GoHome();
        Assert.Equal((0, "0"), (Configs.Coin, game.TextOf("Coins")));
    }

    [Fact]
    public void Leaving_costs_one_life_the_last_closes_the_lobby_and_coins_bring_them_back_for_good()
    {
        using var game = Driver.Start(Saves.AfterTutorials).WaitForHome();
        // Takes three of the four lives. The label must still read 1 after entering the match and
        // choosing to stay, so neither of these costs a life.
        EnergyController.instance.DecreaseEnergy(3);
        game.EnterMatch().CloseTask().Tap("ExitButton").Tap("StayButton").WaitUntilGone("StayButton");
        Assert.Equal("1", game.TextOf("Lives"));

        // The position is kept because the second tap must land on the same spot even if the
        // button has gone by then. Two quick taps may cost one life and send one report.
        var confirm = game.Tap("ExitButton").Wait(0.6f).Find("ConfirmButton").OnScreen();
        game.TapAt(confirm).TapAt(confirm).WaitForHome();
        Assert.Equal("0", game.TextOf("Lives"));
        AssertEnded(game, "quit", losses: 1);
        Assert.Single(game.Events("loading_start"), loading => (string?)loading["placement"] == "home");
        game.Tap("PlayButton").Find<OutOfLifePopup>();
        Assert.False(game.Sees("Lobby"));

        int coins = Configs.Coin;
        game.Tap("RefillButton").WaitUntilGone(nameof(OutOfLifePopup)).Wait(1);
        Assert.Equal(("4", coins - Configs.fill_up_live_coin), (game.TextOf("Lives"), Configs.Coin));
        var paid = Assert.Single(game.Events("sink"));
        Assert.Equal(("fill_up_live", Configs.fill_up_live_coin), ((string?)paid["placement"], (int?)paid["amount"]));

        game.Restart().WaitForHome();
        // The restart shows that both the lives and the payment were saved. The literal 500 has to
        // agree with fill_up_live_coin, which the check before it uses.
        Assert.Equal(("4", coins - 500), (game.TextOf("Lives"), Configs.Coin));
        game.OpenLobby();
    }

    [Fact]
    public void The_buttons_come_while_the_prizes_are_still_flying()
    {
        using var game = Driver.Start(Saves.AfterTutorials).PlayMatch();
        var (coins, stars) = (Configs.Coin, Configs.Star);
        game.Tap("NoThanksButton").WaitFor("Result/HomeButton");
        // Coins are added as they land, so a total short of the full 120 shows that some are still
        // in the air. The star has not landed either, and input is still off.
        Assert.True(Configs.Coin < coins + 120, "the buttons waited for the coins to land");
        Assert.Equal((stars, false), (Configs.Star, UiInput.Enabled));

        var shown = game.Played;
        game.WaitUntil(() => UiInput.Enabled);
        // Input comes back about two seconds after the buttons appear, and by then the whole prize
        // must have been paid.
        Assert.InRange((game.Played - shown).TotalSeconds, 1.95, 2.1);
        Assert.Equal((coins + 120, stars + 1), (Configs.Coin, Configs.Star));
    }

    [Fact]
    public void The_result_panel_is_built_while_the_verdict_stands_and_opens_only_when_it_is_over()
    {
        using var game = Driver.Start(Saves.AfterTutorials).EnterMatch().CloseTask();
        game.Wear(ItemTypes.Hair);
        game.DressForTheJudges().SubmitLook();
        // Walks the whole node tree, since the panel has to be found while it is still switched
        // off.
        Node? Panel() => game.App.Stage.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.Name == "Result");
        game.WaitUntil(() => Panel() is not null, seconds: 60);

        // Switched off, it has set nothing up: the level moves only when it opens, 1.5 s after the verdict's wait began.
        var (built, level) = (game.Played, Configs.SaveLevel);
        // The condition also serves as a check: as long as the panel is hidden, each poll makes
        // sure that the level has not moved.
        game.WaitUntil(() =>
        {
            if (Panel()!.IsShown) return true;
            Assert.Equal(level, Configs.SaveLevel);
            return false;
        });
        // The panel may be first seen up to two frames after the wait began, which shortens the
        // measured time, and its opening may be noticed one frame late.
        Assert.InRange((game.Played - built).TotalSeconds, 1.5 - 2 * Driver.FrameSeconds, 1.5 + Driver.FrameSeconds);
        Assert.Equal(level + 1, Configs.SaveLevel);
    }

    [Fact]
    public void The_wait_for_the_rival_is_built_as_the_model_steps_aside_and_opens_as_she_gets_there()
    {
        using var game = Driver.Start(Saves.AfterTutorials).EnterMatch().CloseTask();
        game.Wear(ItemTypes.Hair);
        game.DressForTheJudges().SubmitLook();
        // Looks for the node by its component, and finds it switched off as well as shown.
        Node? Panel() => game.App.Stage.Roots.SelectMany(root => root.Subtree())
            .FirstOrDefault(node => node.Get<PanelWaitOpponent>() is not null);
        var model = game.Model().Node;
        var place = model.LocalPosition.X;
        // The first change of X marks the moment she begins to step aside, from which both later
        // times are measured.
        game.WaitUntil(() => model.LocalPosition.X != place, seconds: 60);
        var (stepped, built) = (game.Played, TimeSpan.Zero);

        // Switched off while she steps aside, its countdown waits: it opens a frame after she is there, as one built
        // then would at the soonest.
        game.WaitUntil(() =>
        {
            if (Panel() is not { } panel) return false;
            // Zero means not seen yet, so just the first poll that finds the panel sets the time.
            if (built == TimeSpan.Zero) built = game.Played;
            return panel.IsShown;
        });
        Assert.InRange((built - stepped).TotalSeconds, 0, 0.2);
        // The step takes 0.35 s. Polling once a frame blurs both ends of the measurement, hence
        // the margin of a few frames.
        Assert.InRange((game.Played - stepped).TotalSeconds, 0.35 - 3 * Driver.FrameSeconds, 0.35 + Driver.FrameSeconds);
        // A full three seconds on opening proves that the countdown did not run while the panel
        // was hidden. After 3.5 s more it has run out and the panel is gone.
        Assert.Equal("0:03", Panel()!.Get<PanelWaitOpponent>()!.txtCountdown.Text);
        game.Wait(3.5f);
        Assert.Null(Panel());
    }

    [Fact]
    public void The_multiplier_pays_what_the_bar_showed()
    {
        using var game = Driver.Start(Saves.AfterTutorials).PlayMatch();
        int coins = Configs.Coin;
        var (arrow, shown) = (game.Find("Result/Arrow"), new HashSet<string>());
        // Two seconds or so of frames let the arrow pass over the four slots. In each frame the
        // lit slot must lie within 39 units of the arrow, and the set keeps every distinct pair of
        // texts once.
        for (int frame = 0; frame < 120; frame++)
        {
            var slot = game.Frames(1).Find("Lit").Parent!;
            Assert.InRange(arrow.AnchoredPosition.X - slot.AnchoredPosition.X, -39, 39);
            shown.Add($"{game.TextOf("Lit")} {game.TextOf("MultiplyButton")}");
        }

        // The plain reward is 120, so the button must offer 240, 360, 480 and 600, always in step
        // with the lit slot.
        Assert.Equal(["x2 Claim 240", "x3 Claim 360", "x4 Claim 480", "x5 Claim 600"], shown.Order());
        game.WaitUntil(() => game.TextOf("Lit") == "x4").Tap("MultiplyButton");
        // Read after the tap, because the arrow may have moved on from x4 to a neighbour by then.
        // Hence the range from 360 to 600: the payment must match the text, whichever slot it was.
        int claim = Numbers.Int(game.TextOf("MultiplyButton").Split(' ')[1]);
        game.WatchAdvert().WaitForPayment();
        Assert.InRange(claim, 360, 600);
        Assert.Equal(coins + claim, Configs.Coin);
    }

    [Fact]
    public void An_advert_closed_early_leaves_the_plain_reward_and_new_avatars_follow_it()
    {
        using var game = Driver.Start(() =>
        {
            Saves.MidGame();
            (Configs.SaveLevel, Configs.CurrentPercentWin) = (7, 100);
        }).PlayMatch();
        game.Tap("MultiplyButton").CloseAdvert().CollectReward();
        // The plain 160 is paid on top of the save's 2450 coins, with no multiple, since the
        // advert was not watched to its end.
        Assert.Equal(2450 + 160, Configs.Coin);
        Assert.Equal(["avatar_3", "avatar_4"], Stage.FindAll<AvatarUI>().Select(cell => cell.avatar.Sprite!.Name));
        game.Tap("OkButton").GoHome();
    }

    /// <summary>
    /// Crosses two moments, before collecting and with prizes in the air, with two ways of ending,
    /// an ordinary restart and a kill.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Quitting_on_the_result_loses_no_prize_and_doubles_none(bool whileFlying, bool kill)
    {
        using var game = Driver.Start(Saves.AfterTutorials).PlayMatch();
        var (coins, stars) = (Configs.Coin, Configs.Star);
        // Stops as soon as the first coins have landed, so the prize is partly paid when the game
        // ends. The rest must be made up, and the landed part not paid again.
        if (whileFlying) game.Tap("NoThanksButton").WaitUntil(() => Configs.Coin > coins);
        game.Restart(kill: kill).WaitForHome();
        Assert.Equal((coins + 120, stars + 1, 2), (Configs.Coin, Configs.Star, Configs.SaveLevel));
    }

    [Fact]
    public void Prizes_cut_short_by_a_change_of_scene_are_paid_at_once()
    {
        using var game = Driver.Start(Saves.AfterTutorials).PlayMatch();
        var (coins, stars) = (Configs.Coin, Configs.Star);
        game.Tap("NoThanksButton").WaitUntil(() => Configs.Coin > coins);
        SceneLoader.Load(SceneNames.Menu).Forget();
        // One frame in the new scene is all the time the unpaid rest gets to arrive.
        game.WaitForScene(SceneNames.Menu).Frames(1);
        Assert.Equal((coins + 120, stars + 1), (Configs.Coin, Configs.Star));
    }

    [Fact]
    public void The_countdown_ends_in_an_advert_only_when_the_settings_ask_for_one()
    {
        using var game = Driver.Start(Saves.AfterTutorials)
            .WithRemote(new { show_ad_submit = true, time_to_show_ads = 1 });
        // The wait of a minute lets the interval between adverts run out, and adverts are switched
        // on just before the look is submitted.
        game.EnterMatch().CloseTask().DressForTheJudges().Wait(60).ShowingAdverts().SubmitLook();
        Assert.Equal("0:03", game.TextOf("Countdown"));
        Assert.True(game.Sees("AdvertNote"));
        game.WaitFor("InterstitialAd").CloseAdvert().WaitUntilGone("Waiting").WaitForResult();
    }

    /// <summary>
    /// Requires exactly one end report, with play index 1 as the callers play a single match. The
    /// loss index counts quitting as well as losing. The report is returned so that a caller can
    /// look at further fields.
    /// </summary>
    private static JsonObject AssertEnded(Driver game, string result, int losses)
    {
        var ended = Assert.Single(game.Events("end_match"));
        Assert.Equal((result, 1, losses),
            ((string?)ended["result"], (int?)ended["play_index"], (int?)ended["lose_index"]));
        return ended;
    }
}
