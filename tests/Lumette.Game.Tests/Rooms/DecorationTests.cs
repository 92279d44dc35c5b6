/*
 * Runs the room's task list in a started game: buying a task, choosing its look, paying for it and
 * claiming gifts. Homes.At and Homes.Arriving set the save first, and the lambda given to them
 * runs last, so its values win over the mid-game ones. The tests then tap controls by name and
 * compare the purse in Configs, the drawing found by Homes.Shown and the id lists in
 * RoomTaskController. Killed restarts the game as if it had been killed, so what is asserted after
 * it must already have been stored before it.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.Match;
using Lumette.Game.Room;

namespace Lumette.Game.Tests.Rooms;

public sealed class DecorationTests
{
    /// <summary>
    /// Both rows start with 100 coins and 1 star. The floor costs the star and leaves (100, 0), the
    /// curtains cost the coins and leave (0, 1), so each row also shows that the other currency is
    /// not touched.
    /// </summary>
    [Theory]
    [InlineData("item-floor-wall", 100, 0)]
    [InlineData("curtains", 0, 1)]
    public void A_task_costs_its_price_once_and_the_chosen_option_stays(string item, int coinsLeft, int starsLeft)
    {
        using var game = Homes.At(room: 1, tasks: 1, () => (Configs.Coin, Configs.Star) = (100, 1));
        Assert.True(game.Sees("TaskButton/Badge"));
        Assert.Equal($"{item}-0", Homes.Shown(item));

        // Neither choice is option 1, which a bought item shows when nothing was chosen, so a
        // choice lost in the kill below would be noticed.
        game.Tap("TaskButton").BuyTask(item).PlaceOption(item == "curtains" ? 3 : 2);
        string? placed = Homes.Shown(item);
        Assert.Equal(item == "curtains" ? "curtains-3" : "item-floor-wall-2", placed);
        // One task was done in the save and this is the second of the room's 11.
        Assert.Equal("2/11", game.TextOf("TaskButton/TaskBar"));

        game.Killed();
        Assert.Equal((coinsLeft, starsLeft, placed), (Configs.Coin, Configs.Star, Homes.Shown(item)));
        // The panel opens on the old count and moves on to 2/11 while it is open, so the 1/11 has
        // to be read directly after the tap.
        Assert.Equal("1/11", game.Tap("TaskButton").TextOf("TaskPanel/TaskBar"));
        game.WaitUntil(() => game.TextOf("TaskPanel/TaskBar") == "2/11");
        Assert.False(game.Sees($"Task-{item}"));
    }

    [Fact]
    public void A_task_bought_as_the_list_opens_is_ticked_off_only_once_its_look_is_chosen()
    {
        using var game = Homes.At(room: 1, tasks: 1);
        game.Tap("TaskButton").BuyTask("item-floor-wall").PlaceOption();

        // The floor's row ticks itself off as the list opens, and the curtains' button waits for it.
        var tasks = RoomTaskController.instance!;
        // Looked up by name, because the lists of bought and completed tasks hold ids.
        int curtains = tasks.roomTask.tasks.Single(task => task.name == "curtains").id;
        game.Tap("TaskButton").Tap("Task-curtains/BuyButton").Wait(2);
        Assert.DoesNotContain(curtains, tasks.taskCompletedIds);
        // The two are the task done in the save and the floor. The curtains are paid for by now,
        // but count only after PlaceOption below.
        Assert.Equal(2, tasks.taskCompletedIds.Count);

        game.PlaceOption(3);
        Assert.Equal(("3/11", "curtains-3"), (game.TextOf("TaskButton/TaskBar"), Homes.Shown("curtains")));
    }

    [Fact]
    public void The_pieces_of_a_placed_decoration_fly_at_full_size_and_are_put_away_two_seconds_after_they_land()
    {
        using var game = Homes.At(room: 1, tasks: 1);
        var flight = MenuController.instance!.fxDecorFly;
        var bed = RoomController.instance!.itemDecors.Single(slot => slot.Node.Name == "bed");
        bool landed = false;
        async Task Fly()
        {
            await flight.StartFlying(bed);
            landed = true;
        }

        // Started without being awaited, so that the test can move the game's time on with Wait
        // while the pieces fly. The flag landed tells when StartFlying has ended.
        Fly().Forget();
        game.Wait(0.6f);
        Assert.All(flight.fxDecors, piece => Assert.Equal((true, 1f), (piece.Active, piece.LocalScale.X)));
        // This makes 1.4 seconds since the start, and the next wait makes 1.6, so the landing has
        // to fall between the two.
        game.Wait(0.8f);
        Assert.False(landed);

        game.Wait(0.2f);
        Assert.True(landed);
        Assert.All(flight.fxDecors, piece => Assert.True(piece.Active));
        // At 3.6 seconds the two seconds after landing are over, as the landing came at 1.6 or
        // before.
        game.Wait(2);
        Assert.All(flight.fxDecors, piece => Assert.False(piece.Active));
    }

    [Fact]
    public void A_player_who_is_short_is_told_of_what_and_pays_nothing()
    {
        // 99 coins are one short of the curtains' price of 100, and no stars are one short of the
        // floor's.
        using var game = Homes.At(room: 1, tasks: 1, () => (Configs.Coin, Configs.Star) = (99, 0));
        Assert.False(game.Sees("TaskButton/Badge"));

        game.Tap("TaskButton").Tap("Task-item-floor-wall/BuyButton").Tap("NotEnoughStars/CloseButton");
        game.Tap("Task-curtains/BuyButton").WaitFor("PopupNotEnoughCoin");
        Assert.Equal((99, 0), (Configs.Coin, Configs.Star));
        // The single id is the task from the save; neither refused purchase has added one.
        Assert.Single(RoomTaskController.instance!.taskBoughtIds);
    }

    [Fact]
    public void A_task_priced_in_an_unknown_currency_keeps_its_icon_and_cannot_be_bought()
    {
        using var game = Homes.At(room: 1, tasks: 1);
        var curtains = RoomTaskController.instance!.roomTask.tasks.Single(task => task.name == "curtains");
        // Changed in the loaded task list before the panel is opened, so that the rows are shown
        // with the unknown unit.
        curtains.price_unit = "GEMS";
        // The floor is priced in stars, so its icon is the star that the curtains' row has to
        // share when its unit matches no known currency.
        var starIcon = game.Tap("TaskButton").Find("Task-item-floor-wall").Get<TaskModel>()!.currencyIcon.Sprite;

        game.Tap("Task-curtains/BuyButton").Wait(1);
        Assert.Same(starIcon, game.Find("Task-curtains").Get<TaskModel>()!.currencyIcon.Sprite);
        // 2450 is the purse of the mid-game save, and the one bought task is the one it started
        // with.
        Assert.Equal((2450, 1), (Configs.Coin, RoomTaskController.instance.taskBoughtIds.Count));
        Assert.False(game.Sees("PopupNotEnoughCoin") || game.Sees("NotEnoughStars"));
    }

    [Fact]
    public void The_task_dot_looks_at_the_purse_only_when_the_tasks_are_counted()
    {
        using var game = Homes.At(room: 1, tasks: 1, () => (Configs.Coin, Configs.Star) = (0, 0));
        Assert.False(game.Sees("TaskButton/Badge"));

        // Set directly, with no task bought or finished in between. The coins would pay for the
        // curtains, yet the dot stays off until the restart counts the tasks again.
        Configs.Coin = 100;
        Assert.False(game.Wait(1).Sees("TaskButton/Badge"));
        Assert.True(game.Killed().Sees("TaskButton/Badge"));
    }

    [Fact]
    public void A_player_short_of_stars_is_sent_to_a_battle_to_earn_them()
    {
        using var game = Homes.At(room: 1, tasks: 1, () => Configs.Star = 0);
        game.Tap("TaskButton").Tap("Task-item-floor-wall/BuyButton").Tap("NotEnoughStars/BattleButton");
        game.WaitFor("Lobby/StartButton");
    }

    [Fact]
    public void A_kill_while_the_coins_fly_leaves_the_item_bought_and_paid_for()
    {
        using var game = Homes.At(room: 1, tasks: 1);
        // The kill comes 0.9 seconds after the tap, before any option is chosen. The price of 100
        // must be gone from 2450 by then, and the curtains fall back to option 1.
        game.Tap("TaskButton").Tap("Task-curtains/BuyButton").Wait(0.9f).Killed();
        Assert.Equal((2350, "curtains-1"), (Configs.Coin, Homes.Shown("curtains")));
    }

    [Theory]
    [InlineData(false, "bed-2")]
    [InlineData(true, "bed-3")]
    public void The_advert_option_is_only_a_preview_until_its_advert_is_watched(bool watched, string kept)
    {
        using var game = Homes.At(room: 1, tasks: 0);
        // Option 2 is tapped first so that there is a free choice to return to when the advert for
        // option 3 is not watched.
        game.Tap("TaskButton").BuyTask("bed").Tap("Option2").Tap("Option3").Wait(0.5f);
        Assert.Equal("bed-3", Homes.Shown("bed"));
        Assert.False(game.Sees("SaveButton"));

        // Six seconds are enough to earn the option, one second is not. SaveButton is not tapped
        // in either case, so the kill below shows that an unlocked option is kept without it.
        game.Tap("UnlockButton").Wait(watched ? 6 : 1).CloseAdvert().Wait(1);
        Assert.Equal((watched, !watched), (game.Sees("SaveButton"), game.Sees("Option3/AdvertBadge")));
        game.Killed();
        Assert.Equal(kept, Homes.Shown("bed"));
    }

    [Fact]
    public void A_stored_option_that_no_longer_exists_becomes_the_first()
    {
        string key = ItemDecorModel.ChoiceKey(1, 2);
        using var game = Homes.At(room: 1, tasks: 1, () => Prefs.SetInt(key, 7));
        // The stored number is corrected too, from 7 to 1, not just the drawing.
        Assert.Equal(("bed-1", 1), (Homes.Shown("bed"), Prefs.GetInt(key)));
    }

    [Fact]
    public void The_rating_prompt_spares_the_bed_and_comes_with_the_next_piece()
    {
        // The key stands for a prompt already given, so it has to be absent at the start for the
        // test to see which piece sets it.
        using var game = Homes.At(room: 1, tasks: 0, () => Prefs.Delete(OptionController.OpenReviewKey));
        game.Tap("TaskButton").BuyTask("bed").PlaceOption();
        Assert.False(Prefs.Has(OptionController.OpenReviewKey));
        game.Tap("TaskButton").BuyTask("curtains").PlaceOption();
        Assert.True(Prefs.Has(OptionController.OpenReviewKey));
    }

    /// <summary>
    /// Gifts 3 and 11 are made unclaimed and the room uncompleted, while its tasks stay done.
    /// Arriving is used in place of At because the gifts have to be counted before the home is
    /// ready.
    /// </summary>
    [Fact]
    public void Unclaimed_gifts_open_as_the_home_starts_and_the_last_completes_the_room_even_if_killed_at_once()
    {
        using var game = Homes.Arriving(room: 1, HomeSaves.EveryTask, () =>
        {
            Prefs.Delete(RoomTaskController.GiftKey(1, 3));
            Prefs.Delete(RoomTaskController.GiftKey(1, 11));
            Prefs.Delete(DataController.COMPLETED_ROOM);
        });

        // They are on their way while the room is still being built behind the clouds.
        game.WaitUntil(() => MenuController.instance is { IsReady: true });
        Assert.Equal(2, game.All("Gift").Count());
        game.WaitForHome().WaitFor("ClaimButton");

        // The kill follows the first claim at once, so the second tap meets the other gift only if
        // the first claim was already stored.
        game.Tap("ClaimButton").Killed().Tap("ClaimButton").Wait(3);
        // 300 and 100 are the coins of the two gifts together; a gift paid twice or lost in the
        // kill would change the sum.
        Assert.Equal(2450 + 300 + 100, Configs.Coin);
        // The time is in seconds: half an hour was granted, and up to a minute of it may have run
        // off since.
        Assert.InRange(EnergyController.instance.currentLimitlessEnergyTime, 29 * 60, 30 * 60);
        Assert.True(game.Sees("NewRoomButton"));
        Assert.False(game.Killed().Wait(1).Sees("Gift"));
    }

    [Fact]
    public void A_gift_without_rewards_can_be_closed()
    {
        using var game = Homes.At(room: 1, tasks: 1);
        // Not awaited, since the test itself has to tap ClaimButton. The gift is given an index
        // and no rewards.
        RoomTaskController.instance!.OfferGift(new RewardMock { index = 1 }).Forget();
        game.Tap("ClaimButton").WaitUntilGone("Gift").Tap("TaskButton");
    }

    [Fact]
    public void Every_room_can_be_finished_by_pointer_up_to_coming_soon()
    {
        // Large enough to pay for the tasks of all rooms, so that no purchase is stopped by a
        // popup.
        const int purse = 100_000;
        using var game = Homes.At(room: 1, tasks: 0, () => (Configs.Coin, Configs.Star) = (purse, purse));
        var lists = DataController.instance.roomTasks;
        foreach (var list in lists)
        {
            if (list != lists[0]) game.Tap("NewRoomButton");
            game.Tap("TaskButton");
            foreach (var (index, task) in list.tasks.Index())
            {
                game.BuyTask(task.name).Tap("Option1").Tap("SaveButton");
                // The list is closed after a look is saved and has to be opened for the next task;
                // after the last one there is nothing left to buy.
                if (task != list.tasks[^1]) game.Tap("TaskButton");
                // The gifts' index counts finished tasks from 1 while the loop counts from 0: a
                // gift with index 3 comes after the task at position 2. The list is opened again
                // once it is claimed.
                if (list.reward_mocks.Exists(gift => gift.index == index + 1))
                {
                    game.Tap("ClaimButton");
                    if (task != list.tasks[^1]) game.Tap("TaskButton");
                }
            }
        }

        // The expected sums are taken from the loaded room data, so other prices or gifts there do
        // not break the test. Gifts are added to the coins only.
        int PriceIn(string unit) =>
            lists.SelectMany(list => list.tasks).Where(task => task.price_unit == unit).Sum(task => task.price);
        int gifts = lists.SelectMany(list => list.reward_mocks).SelectMany(gift => gift.rewards)
            .Where(reward => reward.type == RewardTypes.Coins).Sum(reward => reward.quantity);
        Assert.Equal("Coming soon", game.Wait(3).TextOf("NewRoomButton"));
        Assert.False(game.Find("NewRoomButton").CanBeTapped());
        Assert.Equal(purse - PriceIn(RewardTypes.Stars), Configs.Star);
        Assert.Equal(purse - PriceIn(RewardTypes.Coins) + gifts, Configs.Coin);
    }
}
