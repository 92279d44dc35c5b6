/*
 * Compares the loading time reported in loading_finish with the game's clock, first for a cold
 * start and then for a return from the wardrobe.
 */
using Lumette.Game.Core;
using Lumette.Game.Room;

namespace Lumette.Game.Tests.Rooms;

public sealed class HomeArrivalTests
{
    [Fact]
    public void The_home_reports_its_loading_time_once_by_the_way_the_player_came()
    {
        using var game = Driver.Start(Saves.AfterTutorials).WaitForHome();

        // A cold start counts from the launch, so the loading bar is in it.
        var launch = Assert.Single(game.Events("loading_finish"));
        Assert.Equal(("app_open", "1"), ((string?)launch["placement"], launch["is_load"]!.ToString()));
        Assert.InRange((int)launch["load_time"]!, 4000, 12000);

        game.OpenWardrobe().Tap("BackButton").WaitForScene(SceneNames.Menu);
        var arrived = Time.Clock.GetUtcNow();
        game.WaitUntil(() => MenuController.instance is { IsReady: true });
        // Counts from the menu scene's arrival to a ready MenuController, which the report must
        // match within 50 milliseconds.
        double building = (Time.Clock.GetUtcNow() - arrived).TotalMilliseconds;

        var back = Assert.Single(game.Events("loading_finish"), home => (string?)home["placement"] == "home");
        Assert.InRange((int)back["load_time"]!, building - 50, building + 50);
        // The wardrobe's own report is left out; the two others are the launch and the return.
        Assert.Equal(2, game.Events("loading_finish").Count(home => (string?)home["placement"] != "wardrobe"));
    }
}
