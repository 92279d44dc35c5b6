/*
 * Plays the voting scene through the test driver and checks what it shows, pays and stores. Tests
 * that need to vote at once start from Juror, a save with the tutorial done, and those about the
 * tutorial start from the plain mid-game save. Payments follow a reward road, either the one the
 * controller has loaded or one handed in as remote configuration, and show as changes of the coin
 * and star balances in Configs.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.WardrobeVoting;
using Lumette.Testing;

namespace Lumette.Game.Tests.WardrobeVoting;

public sealed class VotingTests
{
    [Fact]
    public void Ten_votes_show_ten_dressed_models_and_pay_the_road()
    {
        using var game = Driver.Start(Juror).OpenVoting().Wait(0.6f);
        var road = VoteController.instance!.votingRoadRewardData.voting_reward_road;
        var (coins, stars) = (Configs.Coin, Configs.Star);
        // Reads as (currency_type == 0) == inCoins: type 0 is summed for coins, and any other type
        // for stars.
        int Paid(bool inCoins) => road.Where(point => point.currency_type == 0 == inCoins).Sum(point => point.reward);
        var costumes = VoteController.instance!.costumes;
        HashSet<string> looks = [];
        for (var level = 0; level < VoteController.Levels; level++)
        {
            // She wears all of her costume, but a dress leaves no room for a top and a bottom.
            var costume = costumes[level].items;
            // With a dress in the costume its top and bottom are dropped from what is expected;
            // without one they must show. ToDictionary throws on a second item of the same type,
            // so a costume may hold only one for each slot.
            var hasDress = costume.Exists(item => item.type_id == ItemTypes.Dress);
            var expected = costume
                .Where(item => !(hasDress && item.type_id is ItemTypes.Top or ItemTypes.Bottom))
                .ToDictionary(item => item.type_id, item => item.id);
            // Only a slot drawn at full alpha counts, so clothes that are hidden or still fading
            // are missed here. Assert.Single also demands that the previous model has left the
            // stage.
            var seen = Assert.Single(Stage.FindAll<VyFashionModelController>()).vyFashionTypes
                .Where(slot => slot.vyFashionTypeSprite is { Enabled: true, Sprite: not null, Alpha: 1 })
                .ToDictionary(slot => slot.vyType.id, slot => slot.currentItem!.id);
            Assert.Equal(expected.OrderBy(pair => pair.Key), seen.OrderBy(pair => pair.Key));
            Assert.All([ItemTypes.Skin, ItemTypes.Hair, ItemTypes.Shoes], type => Assert.Contains(type, seen));
            // Add returns false for a look that was seen before, so the models must all differ.
            Assert.True(looks.Add(string.Join(' ', seen.Values)));
            game.Vote(level % 2 == 0 ? "LikeButton" : "DislikeButton");
        }

        Assert.False(game.Sees("LikeButton"));
        game.Tap("HomeButton").WaitForScene(SceneNames.Menu).WaitUntilGone("Clouds");
        // One road point for each level is what lets the sum over the whole road stand for the pay
        // of all the votes.
        Assert.Equal(VoteController.Levels, road.Length);
        Assert.Equal((coins + Paid(inCoins: true), stars + Paid(inCoins: false)), (Configs.Coin, Configs.Star));
    }

    [Fact]
    public void The_tutorial_blocks_the_buttons_and_returns_until_it_is_dismissed()
    {
        using var game = Driver.Start(Saves.MidGame).OpenVoting();
        Assert.False(game.Find("LikeButton").CanBeTapped());
        // Going home with the tutorial still open must not count as having seen it, so its button
        // has to be there again on return. Only after the dismissal does the restarted game leave
        // the vote buttons free.
        game.WaitFor("DismissButton").GoBackHome().OpenVoting().Tap("DismissButton").Vote();

        game.Restart().OpenVoting();
        Assert.True(game.Find("LikeButton").CanBeTapped());
    }

    [Fact]
    public void The_tutorial_types_a_letter_a_frame_at_most_and_is_done_only_once_it_has_closed()
    {
        using var game = Driver.Start(Saves.MidGame).OpenVoting();
        var tutorial = VoteController.instance!.voteTutorial;
        game.WaitUntil(() => tutorial.txtDialogua.Node.IsShown);
        var frames = 0;
        for (; !tutorial.dismissButton.Active; frames++) game.Frames(1);
        // At one letter a frame, a text of 40 letters takes at least 40 frames; fewer would mean
        // that several came at once. Two frames of slack are allowed on top.
        Assert.InRange(frames, tutorial.txtDialogua.Text.Length, tutorial.txtDialogua.Text.Length + 2);

        game.Tap("DismissButton").Wait(0.8f);
        // Still unset 0.8 seconds after the tap and set 0.1 later: the flag belongs to the end of
        // the closing, not to the tap.
        Assert.False(VoteTutorial.IsDone);
        game.Wait(0.1f);
        Assert.True(VoteTutorial.IsDone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_in_flight_is_paid_once_when_the_player_leaves(bool quits)
    {
        using var game = Driver.Start(Juror).OpenVoting();
        var coins = Configs.Coin;
        // Leaves at the moment the coin is flying, when the vote has been cast but its reward has
        // not landed.
        game.Tap("LikeButton").WaitUntil(() => VoteController.instance!.ui.vfxCashFly.Active);
        if (quits) game.Restart();
        else game.Tap("BackButton");
        game.WaitForScene(SceneNames.Menu).Wait(2);
        // The first vote on the game's own road pays 5 coins. A lost reward would leave the
        // balance as it was and a double one would add 10; the two seconds before give a second
        // payment time to show up.
        Assert.Equal(coins + 5, Configs.Coin);
    }

    [Fact]
    public void A_reward_shows_in_the_header_as_it_lands_where_the_coin_stays_and_the_star_goes()
    {
        // Even points pay coins and odd ones stars, so the first vote below pays 7 coins and the
        // second 7 stars.
        var road = Enumerable.Range(0, VoteController.Levels)
            .Select(point => new VotingRewardElement { currency_type = point % 2, reward = 7 });
        var text = Json.Write(new VotingRoadRewardData { voting_reward_road = [.. road] });
        using var game = Driver.Start(Juror).WithRemote(new { reward_voting_data_json = text }).OpenVoting();
        var (ui, header) = (VoteController.instance!.ui, HeaderUIManager.instance!);
        foreach (var coins in new[] { true, false })
        {
            Func<int> balance = coins ? () => Configs.Coin : () => Configs.Star;
            var (before, icon) = (balance(), coins ? ui.vfxCashFly : ui.vfxGemFly);
            // Stops as soon as the balance changes, so the header and the icon are checked at the
            // landing and not some time later.
            game.Tap("LikeButton").WaitUntil(() => balance() != before);
            Assert.Equal(Numbers.Text(before + 7), (coins ? header.txtCash : header.txtStar).Text);
            Assert.Equal(coins, icon.Active);
            // The next vote has to wait until the buttons are back for the next model.
            game.Wait(1).WaitUntil(() => game.Sees("LikeButton")).Wait(0.6f);
        }
    }

    /// <summary>
    /// Ten whole points are used, and the first pays 7 stars. Nine points are too few, and "torn"
    /// in front of the text makes it invalid JSON; in both cases the game's own road pays its 5
    /// coins instead.
    /// </summary>
    [Theory]
    [InlineData(10, "", 0, 7)]
    [InlineData(9, "", 5, 0)]
    [InlineData(10, "torn", 5, 0)]
    public void A_remote_road_is_used_only_if_it_is_whole(int points, string damage, int coins, int stars)
    {
        var road = Enumerable.Repeat(new VotingRewardElement { currency_type = 2, reward = 7 }, points);
        var text = damage + Json.Write(new VotingRoadRewardData { voting_reward_road = [.. road] });
        using var game = Driver.Start(Juror).WithRemote(new { reward_voting_data_json = text }).OpenVoting();
        var expected = (Configs.Coin + coins, Configs.Star + stars);
        game.Vote();
        Assert.Equal(expected, (Configs.Coin, Configs.Star));
        // Rows without stars are those where the remote road is refused, which must be logged; a
        // road that is used must not be.
        Assert.Equal(stars == 0, game.Logged.Exists(line => line.Contains("remote road")));
    }

    [Fact]
    public void A_missing_topic_file_sends_the_player_home()
    {
        using var game = Driver.Start(Juror).ExpectError("topic_missing.json").WaitForScene(SceneNames.Menu);
        // Each task is pointed at the missing topic, so it does not matter which one the voting
        // scene picks.
        LoadingController.instances.gameData.values.tasks.ForEach(task => task.require_topic = "missing");
        game.OpenVoting();
        Assert.Equal(SceneNames.Menu, SceneLoader.ActiveName);
    }

    [Theory]
    [InlineData("es")]
    [InlineData("vi")]
    [InlineData("pt")]
    public void Like_and_dislike_read_at_one_size_when_one_of_them_must_shrink(string language)
    {
        using var game = Driver.Start(Saves.Speaking(language, Saves.MidGame)).OpenVoting().Wait(1);
        var sizes = ((string[])["LikeButton", "DislikeButton"]).Select(name =>
        {
            var caption = game.Find(name).GetInChildren<Label>()!;
            // Compares the size as it appears within the button: the fitted size times the
            // parent's scale, so 40 at a scale of 0.9 counts as 36. Rounding to a tenth absorbs
            // float noise.
            return MathF.Round(caption.FittedSize * caption.Node.Parent!.LocalScale.X, 1);
        }).ToList();
        Assert.Equal(sizes[0], sizes[1]);
    }

    /// <summary>
    /// Handed to Driver.Start as the save to begin from.
    /// </summary>
    private static void Juror()
    {
        Saves.MidGame();
        Prefs.SetInt(VoteTutorial.DoneKey, 1);
    }
}
