/*
 * Plays with the bathroom's toys by carrying, poking and holding them, then restarts the game to
 * see that each comes back as it was left. InRoom turns a point of the room into the world
 * position that Carry and the distance checks use. A restart builds the room anew, so nodes and
 * components are looked up again after it. Time away is part of the test where a toy changes while
 * the game is closed, as the fern does.
 */
using Lumette.Game.Room;
using static Lumette.Testing.ToyFlows;

namespace Lumette.Game.Tests.Rooms;

public sealed class BathroomToyTests
{
    [Fact]
    public void The_duck_splashes_into_the_bath_and_bobs_there_until_it_is_taken_out()
    {
        using var game = Driver.Start(Furnished(Bathroom)).WaitForHome();
        game.Carry(DuckController.NodeName, InRoom(660, 560)).Wait(1.5f);
        Assert.True(Duck(game).isWater);
        Assert.Equal(RoomOrders.Afloat, game.Find(DuckController.NodeName).Get<SortingGroup>()!.Order);
        Assert.True(IsBobbing(game));

        // Being afloat has to be restored from the save, and the bobbing has to start again
        // without a new splash.
        game.Restart(away: TimeSpan.FromHours(2)).WaitForHome().Wait(1);
        Assert.True(Duck(game).isWater);
        Assert.True(IsBobbing(game));

        game.Carry(DuckController.NodeName, InRoom(760, 790)).Wait(1);
        Assert.False(Duck(game).isWater);
        Assert.False(IsBobbing(game));
    }

    [Fact]
    public void The_shower_door_slides_shut_on_running_water_and_the_shelf_keeps_its_places()
    {
        using var game = Driver.Start(Furnished(Bathroom)).WaitForHome();
        // The open position is taken from the scene and compared again at the end; the shut
        // position is 0, and the water shows only there.
        float open = game.Find("shower_door").LocalPosition.X;
        game.Poke("shower_door").Wait(0.5f);
        Assert.Equal(0, game.Find("shower_door").LocalPosition.X, 3);
        Assert.True(game.Sees("shower-1/water"));

        // The perfume's starting place on the shelf. It is used again below to show that the freed
        // slot is filled first, even when the bottle is dropped elsewhere on the shelf.
        var middleSlot = InRoom(570, 348);
        Assert.True(Vector2.Distance(middleSlot, game.Find("perfume").Position.XY) < 0.02f);
        game.Carry("perfume", InRoom(760, 790)).Carry("folded_towels", InRoom(1100, 790));
        // Recorded where the items came to rest, since that is what the restart has to reproduce.
        var (onTheFloor, towels) = (game.Find("perfume").Position.XY, game.Find("folded_towels").Position.XY);

        game.Restart(away: TimeSpan.FromHours(2)).WaitForHome().Wait(0.5f);
        Assert.Equal(0, game.Find("shower_door").LocalPosition.X, 3);
        Assert.True(game.Sees("shower-1/water"));
        Assert.True(Vector2.Distance(onTheFloor, game.Find("perfume").Position.XY) < 0.02f);
        Assert.True(Vector2.Distance(towels, game.Find("folded_towels").Position.XY) < 0.02f);

        // Set down anywhere on the shelf, it takes the first free place.
        game.Carry("perfume", InRoom(630, 330));
        Assert.True(Vector2.Distance(middleSlot, game.Find("perfume").Position.XY) < 0.02f);

        game.Poke("shower_door").Wait(0.5f);
        Assert.Equal(open, game.Find("shower_door").LocalPosition.X, 3);
        Assert.False(game.Sees("shower-1/water"));
    }

    [Fact]
    public void The_fern_withers_while_the_game_is_closed_and_revives_under_the_watering_can()
    {
        using var game = Driver.Start(Furnished(Bathroom)).WaitForHome();
        // 310 seconds are enough to wither the fern, while the 200 used below are not.
        game.Restart(away: TimeSpan.FromSeconds(310)).WaitForHome().Wait(1);
        var fern = game.Find("bathroom_fern").Get<FlowerVase>()!;
        Assert.False(fern.isAlive);
        Assert.Equal((0f, 1f), (fern.plant.Alpha, fern.dieItem.Alpha));

        // Holds the can up and to the right of the fern so that its water falls on the plant; the
        // three seconds after release let the two pictures finish fading over.
        game.Hold("watering_can", game.Find("bathroom_fern").Position.XY + new Vector2(0.55f, 0.6f)).Wait(1).Release().Wait(3);
        Assert.True(fern.isAlive);
        Assert.Equal((1f, 0f), (fern.plant.Alpha, fern.dieItem.Alpha));

        // Given to the girl on her right, its spout points away from her, also after a restart.
        game.Carry("watering_can", game.MiddleOf("girl_right_hand"));
        Assert.Equal(("girl_right_hand", -1), (game.Find("watering_can").Parent!.Name, Prefs.GetInt(WateringPot.WATER_POT_ROTATION)));

        // Had watering not started the fern's life over, these 200 seconds on top of the earlier
        // 310 would find it withered.
        game.Restart(away: TimeSpan.FromSeconds(200)).WaitForHome().Wait(1);
        Assert.True(game.Find("bathroom_fern").Get<FlowerVase>()!.isAlive);
        var can = game.Find("watering_can").Get<WateringPot>()!;
        Assert.Equal(("girl_right_hand", -1f), (can.Node.Parent!.Name, can.body.LocalScale.X));
    }

    private static DuckController Duck(Driver game) => game.Find(DuckController.NodeName).Get<DuckController>()!;

    /// <summary>
    /// Compares the body's tilt at two moments, so each call also moves the game on by 0.3 seconds.
    /// </summary>
    private static bool IsBobbing(Driver game)
    {
        var body = Duck(game).body;
        float before = body.LocalRotation.Z;
        game.Wait(0.3f);
        return Math.Abs(body.LocalRotation.Z - before) > 0.1f;
    }
}
