/*
 * Follows the player between the home's pages, into the full view, a visited room and the next
 * room, and checks that the home's controls come back. Several tests ask Reachable which of
 * HomeControls can be tapped: an empty answer means that the home is covered or out of reach, the
 * full list that it is in use again. SelectHolder tells which page is selected, and AdvertDue
 * prepares the game before a tap that is to meet a due advert.
 */
using Lumette.Game.Core;
using Lumette.Game.Monetization;
using Lumette.Game.Room;
using Lumette.Game.Tests.Monetization;

namespace Lumette.Game.Tests.Rooms;

public sealed class HomeNavigationTests
{
    /// <summary>
    /// Reachable keeps this order, so its answer can be compared with the array directly.
    /// </summary>
    private static readonly string[] HomeControls = ["PlayButton", "TaskButton", "DailyButton", "BuyCoinsButton"];

    [Fact]
    public void The_room_pans_to_its_walls_and_no_further_also_after_a_visit_to_every_page()
    {
        using var game = Homes.At(room: 1, tasks: 1);
        foreach (var tab in new[] { HomeTab.Shop, HomeTab.Book, HomeTab.Settings })
        {
            game.OpenTab(tab);
            Assert.Equal(Screen.Centre.X, game.Find($"{tab}View").OnScreen().X, tolerance: 0.5f);
            Assert.Empty(Reachable(game));
        }

        Assert.Equal(HomeControls, Reachable(game.OpenTab(HomeTab.Home)));
        // Each swipe runs 380 to the left and so moves the view to the right. Ending exactly on
        // the room's right edge shows that it got there and was held there.
        for (int i = 0; i < 3; i++) game.Swipe(new(560, 1140), new(180, 1140)).Wait(1);
        Assert.Equal(RoomPlan.Area.Max.X, Camera.Main.View.Max.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_bottom_button_turns_its_page_once_its_advert_has_closed_and_the_selected_one_does_nothing()
    {
        using var game = AdvertDue(Player.AtHome().ShowingAdverts());
        game.Tap("BookTab").WaitFor("AdClose");
        // The page must not turn while the advert is still open.
        Assert.Equal(HomeTab.Home, SelectHolder.instance!.currentPage);
        game.CloseAdvert().Wait(0.6f);
        Assert.Equal(HomeTab.Book, SelectHolder.instance!.currentPage);
        Assert.Equal(Screen.Centre.X, game.Find("BookView").OnScreen().X, tolerance: 0.5f);

        // An advert is due again, but the book is already selected, so the tap must neither show
        // it nor add an impression.
        AdvertDue(game).Tap("BookTab").Wait(1);
        Assert.False(game.Sees("InterstitialAd"));
        Assert.Equal(["home_book_click"], game.Values("ad_impression", "placement").Where(IsTab));

        AdvertDue(game).Tap("ShopTab").WaitFor("AdClose");
        // The shop counts as shown only when its page turns, so nothing is reported while the
        // advert covers it.
        Assert.Empty(game.Values("iap_show", "placement"));
        game.CloseAdvert().Wait(0.6f);
        Assert.Equal(["click_shop_icon_home"], game.Values("iap_show", "placement"));
        Assert.Equal(HomeTab.Shop, SelectHolder.instance!.currentPage);

        static bool IsTab(string placement) => placement.StartsWith("home_", StringComparison.Ordinal);
    }

    [Fact]
    public void The_header_leads_from_the_task_list_to_the_shop()
    {
        using var game = Homes.At(room: 1, tasks: 1);
        game.Tap("TaskButton").Tap("BuyCoinsButton").WaitUntilGone("TaskPanel");
        Assert.Equal(HomeTab.Shop, SelectHolder.instance!.currentPage);
        Assert.Equal(HomeControls, Reachable(game.OpenTab(HomeTab.Home)));
    }

    [Fact]
    public void A_finished_room_is_visited_from_the_book_and_left_again()
    {
        using var game = Homes.At(room: 2, tasks: 0);
        game.OpenTab(HomeTab.Book).Tap("VisitButton").WaitFor("LeaveRoomButton");
        // A visit changes CurrentRoom itself to 1, and leaving has to set it back to 2.
        Assert.Equal((1, "bed-1"), (Configs.CurrentRoom, Homes.Shown("bed")));
        Assert.Empty(Reachable(game));

        game.Wait(0.5f).Back().OpenTab(HomeTab.Home);
        Assert.Equal((2, "stove-0"), (Configs.CurrentRoom, Homes.Shown("stove")));
        Assert.Equal(HomeControls, Reachable(game));
    }

    /// <summary>
    /// The full view is opened from the home's button or from a card in the book; both ways lead
    /// back to the home page.
    /// </summary>
    [Theory]
    [InlineData("FullViewButton")]
    [InlineData("BookTab", "RoomCard")]
    public void The_full_view_clears_the_screen_and_gives_it_back(params string[] taps)
    {
        using var game = Homes.At(room: 1, tasks: 1);
        foreach (string control in taps) game.Tap(control);
        Assert.Empty(Reachable(game.Wait(1.5f)));
        Assert.False(game.Find("HomeTab").CanBeTapped());

        Assert.Equal(HomeControls, Reachable(game.Tap("LeaveFullViewButton").Wait(1)));
        Assert.Equal(HomeTab.Home, SelectHolder.instance!.currentPage);
    }

    /// <summary>
    /// At 0.3 seconds the old room is still current with its 11 tasks done, at 1.6 the new one with
    /// none. A mix, such as room 2 with 11 tasks done, would fail.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "NewRoomButton", 1, 11)]
    [InlineData(1.6f, "TaskButton", 2, 0)]
    public void A_kill_on_the_way_to_the_next_room_leaves_one_room_or_the_other_whole(
        float seconds, string button, int room, int tasksDone)
    {
        using var game = Homes.At(room: 1, HomeSaves.EveryTask);
        game.Tap("NewRoomButton").Wait(seconds).Killed();
        Assert.True(game.Sees(button));
        Assert.Equal((room, tasksDone), (Configs.CurrentRoom, RoomTaskController.instance!.taskCompletedIds.Count));
    }

    [Fact]
    public void A_room_that_cannot_be_built_is_reported_on_screen()
    {
        // The null takes the bedroom's data away, so that building the room fails.
        using var game = Driver.Start(Saves.MidGame, content: ("rooms/bedroom.json", null));
        // The clouds have to go as well, or they would stay over the failure screen and its
        // button.
        game.ExpectError("could not be built").WaitFor("StartUpFailure").WaitUntilGone("Clouds");
        Assert.Contains("RoomController/bedroom", game.TextOf("Culprit"));
        Assert.True(game.Find("StartUpFailure/QuitButton").CanBeTapped());
    }

    /// <summary>
    /// More than one control may bear a name, so one that can be tapped is enough.
    /// </summary>
    private static string[] Reachable(Driver game) =>
        [.. HomeControls.Where(name => game.All(name).Any(control => control.CanBeTapped()))];

    private static Driver AdvertDue(Driver game)
    {
        // Sets the count to zero, then waits until the controller itself allows a full-screen
        // advert.
        IronSourceController.instance.setTimetoCount(0);
        return game.WaitUntil(() => IronSourceController.instance.canShowAdFull(FullAdsPlacement.home_shop_click));
    }
}
