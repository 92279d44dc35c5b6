/*
 * Tests the lobby before a match, where a rival is searched for and a roulette picks the topic.
 * Most tests let OpenLobby bring the game to a finished roll, then tap topic cards and compare the
 * model's chosen card with the cards' statuses. Two do otherwise: one counts the steps of the
 * search and roulette as they run, and one leaves while the search is on. Chosen and Cards read
 * the live lobby at each call, so a result kept in a variable is a snapshot from before the next
 * tap.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.Match;
using Lumette.Testing;

namespace Lumette.Game.Tests.Match;

public sealed class LobbyTests
{
    /// <summary>
    /// Throws if there is no lobby or nothing has been chosen yet, so it is read only once the roll
    /// is over.
    /// </summary>
    private static TopicBattleItem Chosen => UIBattleModel.instance!.finalTopicSelect!;

    [Fact]
    public void The_rival_and_the_topic_of_the_lobby_reach_the_match_and_it_starts_once()
    {
        using var game = Driver.Start(Saves.AfterTutorials).OpenLobby().Wait(0.6f);
        // Noted before the start, because the lobby gives way to the match and these are compared
        // on the other side.
        var (topic, rival) = (Chosen, game.TextOf("Rival/Name"));
        var face = UIBattleModel.instance!.search.imgRivalAvatar.Sprite;
        Assert.False(topic.isNeedVip);
        Assert.Equal(topic, Assert.Single(Cards(BattleTopicSTT.SELECTED)));

        // The place is worked out once and tapped twice, so the second tap does not depend on the
        // button still being there. The single start_match event below shows that it started
        // nothing more.
        var start = game.Find("StartButton").OnScreen();
        game.TapAt(start).TapAt(start).Wait(1);
        Assert.Equal((rival, face),
            (game.TextOf("Versus/Rival/Name"), BattleTransistion.Instance!.imgAvatarOpponent.Sprite));

        game.WaitFor("TaskInfo").WaitUntilGone("Versus");
        Assert.Equal((topic.id, 1), (TopicController.instances!.require_topic, Configs.played_match));
        var started = Assert.Single(game.Events("start_match"));
        Assert.Equal((topic.enName, 1), ((string?)started["topic_value"], (int?)started["play_index"]));
        Assert.Single(game.Events("sp_BattleTransistionDone"));
    }

    [Fact]
    public void Another_topic_costs_one_advert_and_going_back_costs_none()
    {
        using var game = Driver.Start(Saves.MidGame).WithRemote(new { is_push_adjust = true }).OpenLobby();
        // Takes a card that an advert can unlock; premium cards share the WATCHAD status and are
        // left out by isNeedVip.
        var (first, other) = (Chosen, Cards(BattleTopicSTT.WATCHAD).First(card => !card.isNeedVip));
        game.Tap(other).Tap("WatchButton").CloseAdvert().Wait(1);
        // An advert closed early changes nothing, and the panel stays open for the second try.
        Assert.Equal(first, Chosen);

        game.Tap("WatchButton").WatchAdvert().WaitUntilGone("PanelChangeTopic");
        Assert.Equal(other, Chosen);
        Assert.Equal(other.enName, (string?)Assert.Single(game.Events("change_topic", "attribution"))["topic_value"]);
        // Both topics are now paid for, so a plain tap moves the choice between them, with no
        // WatchButton in between.
        Assert.Equal(first, Tapped(first));
        Assert.Equal(other, Tapped(other));
        // Going back and forth must leave the mark on one card only.
        Assert.Single(game.All("Chosen"));

        TopicBattleItem Tapped(TopicBattleItem card)
        {
            game.Tap(card).Wait(0.5f);
            return Chosen;
        }
    }

    [Fact]
    public void A_locked_topic_names_its_level_and_a_premium_one_comes_with_the_subscription()
    {
        using var game = Driver.Start(Saves.AfterTutorials).OpenLobby();
        var locked = Cards(BattleTopicSTT.LOCK)[0];
        var topics = FactorTypesController.instances;
        game.Tap(locked).Wait(0.3f);
        // The level is worked out from the topic's own record, so the test holds if the unlock
        // levels change.
        Assert.Equal($"Reach level {topics.GetLevelUnlock(topics.listFactorTypes[locked.id])} to unlock",
            game.TextOf("ToolTip"));

        var premium = Cards(BattleTopicSTT.WATCHAD).First(card => card.isNeedVip);
        game.Tap(premium).WaitUntilGone("ToolTip");
        Assert.False(game.Sees("WatchButton"));
        // Buying the subscription selects the card that led to it, without another tap.
        game.Tap("UpgradeButton").Tap("SubscribeButton").Buy().Wait(1);
        Assert.Equal(premium, Chosen);
    }

    [Fact]
    public void Topics_withheld_from_the_region_unlock_no_other_cards()
    {
        using var game = Driver.Start(Saves.AfterTutorials).WaitForHome();
        foreach (string id in (string[])["188", "189", "190", "191", "192"])
        {
            // A list with only this code in it shuts the topic out of the player's region.
            FactorTypesController.instances.listFactorTypes[id].countries = ["XX"];
        }

        // 197 is premium and 195 is locked, so nothing is left to draw from.
        var lobby = Stage.Add(LobbyLayout.Lobby()).Get<UIBattleModel>()!;
        // The five ids are handed straight to a lobby built for this test, in place of its usual
        // topics. Three of them are withheld, which leaves 195 and 197 to fill cards.
        lobby.InitTopic(["188", "189", "190", "195", "197"]).Forget();
        lobby.ShowBattleMode();
        game.WaitFor("Lobby/StartButton");
        Assert.Equal("197", Chosen.id);
        Assert.Equal("195", Assert.Single(Cards(BattleTopicSTT.LOCK)).id);
        // The places the withheld topics leave must not turn into locked or unlocked cards; they
        // are filled as COMMINGSOON.
        Assert.Equal(7, Cards(BattleTopicSTT.COMMINGSOON).Count);
    }

    [Fact]
    public void The_search_shows_fifteen_to_nineteen_faces_and_the_roulette_runs_three_laps_to_the_result()
    {
        var searches = new HashSet<int>();
        for (var seed = 1; seed <= 30; seed++)
        {
            // Each seed gets a game of its own, disposed of at the end of the round, so no count
            // carries over.
            using var game = Driver.Start(Saves.AfterTutorials, seed).WaitForHome().Tap("PlayButton");
            var lobby = UIBattleModel.instance!;
            var (faces, steps) = (0, 0);
            var (face, lit) = (lobby.search.imgRivalAvatar.Sprite, (TopicBattleItem?)null);
            // The condition also does the counting: it is asked again as the game runs, notes each
            // change of face and of lit card, and ends the wait when the roll is finished. Lit
            // starts as null, so the first card to light up counts as a step.
            game.WaitUntil(() =>
            {
                if (lobby.search.imgRivalAvatar.Sprite != face) (faces, face) = (faces + 1, lobby.search.imgRivalAvatar.Sprite);
                var now = Stage.FindAll<TopicBattleItem>().Find(card => card.frameChoosing.Active);
                if (now is not null && now != lit) (steps, lit) = (steps + 1, now);
                return lobby.finishRoll;
            });

            var cards = Stage.FindAll<TopicBattleItem>();
            // The chosen card has left WATCHAD for SELECTED, so it is added back.
            int unlocked = Cards(BattleTopicSTT.WATCHAD).Count + 1;
            Assert.InRange(faces, 15, 19);
            // With a single unlocked card the light would never move to another one, and the steps
            // could not be counted.
            Assert.True(unlocked > 1);
            // Three full laps, then on to the chosen card, counting the first card as one step.
            // With 5 unlocked cards and the third one chosen, that is 15 + 2 + 1 = 18. The sum
            // relies on the unlocked cards coming first in the list.
            Assert.Equal(3 * unlocked + cards.IndexOf(Chosen) + 1, steps);
            searches.Add(faces);
        }

        // Thirty searches are enough for every length to come up, so one step more or less would show.
        Assert.Equal([15, 16, 17, 18, 19], searches.Order());
    }

    [Fact]
    public void Backing_out_in_the_middle_of_the_search_goes_home_in_silence()
    {
        using var game = Driver.Start(Saves.AfterTutorials).WaitForHome().Tap("PlayButton").Wait(0.6f);
        game.Tap("LeaveLobbyButton").WaitUntilGone("Lobby").WaitForHome();
        // The search plays a looping sound, and no clip may be left on its source once the player
        // is home.
        Assert.Null(SoundController.instance.sFXLoopAudioSource.Clip);
        Assert.Equal("4", game.TextOf("Lives"));
        // Opening the lobby again runs a whole new search, which would not finish if the abandoned
        // one were still in the way.
        game.OpenLobby();
    }

    [Fact]
    public void The_chosen_cards_pointer_bounces_between_the_rows_clear_of_its_picture_and_the_button_above()
    {
        using var game = Driver.Start(Saves.MidGame).OpenLobby();
        var cards = Stage.FindAll<TopicBattleItem>();
        var (card, arrow) = (Chosen.Node, Chosen.iconArrow);

        // The card above stands one row's pitch higher, whichever row this one is in.
        var pitch = cards[0].Node.WorldRect.Centre.Y - cards[Columns].Node.WorldRect.Centre.Y;
        var picture = card.Find("Window")!.WorldRect;
        // The card's own button, moved up by one row, stands for the button above, so this works
        // in the top row too. A bottom edge at 1 with a pitch of 3 gives 4.
        var buttonAbove = card.Find("ChangeButton")!.WorldRect.Min.Y + pitch;
        // Each starts at the far end of the range, so the first frame replaces both.
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        // The pointer moves all the time, so its extremes are gathered over sixty frames; a single
        // look could miss the top or the bottom of the bounce.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames(1);
            (lowest, highest) = (Math.Min(lowest, arrow.WorldRect.Min.Y), Math.Max(highest, arrow.WorldRect.Max.Y));
        }

        // Its tip may rest on the picture's rim.
        var rim = picture.Max.Y - 0.03f;
        Assert.True(lowest >= rim, $"the pointer dips to {lowest}, into the picture at {picture.Max.Y}");
        Assert.True(highest <= buttonAbove, $"the pointer rises to {highest}, over the button above at {buttonAbove}");
    }

    /// <summary>
    /// Cards in a row; the list runs row by row, so cards[3] stands right below cards[0].
    /// </summary>
    private const int Columns = 3;

    /// <summary>
    /// Searches the stage anew at each call and returns a new list, which does not follow later
    /// changes of status.
    /// </summary>
    private static List<TopicBattleItem> Cards(BattleTopicSTT status) =>
        Stage.FindAll<TopicBattleItem>().FindAll(card => card.status == status);
}
