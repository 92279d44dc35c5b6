/*
 * Tests the bedroom's toys: lamps and curtains that change the room's light, the wardrobe,
 * flowers, cat, pillow, mask and clock. Tests act with the same gestures as a player and check
 * both the live component and what a restart brings back. Room light is a single shared intensity
 * that each switch adds to or takes from, so the order and number of changes matter to the
 * expected values. Screen positions are worked out only after the camera has turned to the toy.
 */
using Lumette.Game.Core;
using Lumette.Game.Room;
using static Lumette.Testing.ToyFlows;

namespace Lumette.Game.Tests.Rooms;

public sealed class BedroomToyTests
{
    /// <summary>
    /// Read through the instance each time, because a restart builds a new menu with its own light.
    /// </summary>
    private static float Light => MenuController.instance!.environmentLight.Intensity;

    [Fact]
    public void Lamps_and_curtains_darken_the_room_that_one_sees_and_stay_as_they_were_left()
    {
        using var game = Driver.Start(Furnished(Bedroom, option: 2)).WaitForHome().Wait(0.5f);
        Assert.Equal(1, Light);
        // Rendered pixels are compared as well as the intensity, so a light value that never
        // reached the screen would fail.
        float lit = Brightness(game.LookAt(game.MiddleOf("table_lamp")));

        game.Poke("table_lamp").Wait(0.5f);
        // The table lamp's share is 0.1: 1 - 0.1 = 0.9. The curtains below take 0.02 more, giving
        // 0.88.
        Assert.Equal(0.9f, Light, 3);
        float lampOff = Brightness(game);
        Assert.True(lampOff < lit - 2, $"{lampOff} is not darker than {lit}");

        game.Poke("window_curtains").Wait(0.5f);
        Assert.Equal(0.88f, Light, 3);
        Assert.Equal(CurtanisStt.Idle_Close, game.Find("window_curtains").Get<Curtains>()!.curtanisStt);
        // Looks back at the lamp so that the picture has the same view as the earlier ones and
        // their averages can be compared.
        Assert.True(Brightness(game.LookAt(game.MiddleOf("table_lamp"))) < lampOff - 1);

        // Built again, the room starts in full light and each switch shows its state: the table lamp takes its
        // share, the floor lamp gives it back, and the closed curtains take theirs.
        game.Restart(away: TimeSpan.FromHours(3)).WaitForHome().Wait(0.5f);
        Assert.Equal(ToggleState.Off, game.Find("table_lamp").Get<LightObstance>()!.currentState);
        Assert.Equal(ToggleState.On, game.Find("floor-lamp_light").Get<LightObstance>()!.currentState);
        Assert.Equal(CurtanisStt.Idle_Close, game.Find("window_curtains").Get<Curtains>()!.curtanisStt);
        // 1 - 0.1 for the table lamp, + 0.1 for the floor lamp, - 0.02 for the curtains makes
        // 0.98.
        Assert.Equal(0.98f, Light, 3);

        // Every placement shows each state again, and an unlit lamp darkens the room once more, down to the floor.
        var floorLamp = game.Find("floor-lamp_light");
        // With the floor lamp out of play nothing gives the light back, so repeated placements add
        // up. From 1 the table lamp takes it to 0.9 and 0.8, and the third run stays at 0.8, the
        // lower limit.
        floorLamp.Active = false;
        MenuController.instance!.environmentLight.Intensity = 1;
        float[] restores = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            Configs.OnInitRoomObtanceDone?.Invoke();
            // Rounded because the array is compared exactly, and repeated float steps would not
            // land on 0.9 and 0.8.
            return float.Round(Light, 3);
        })];
        Assert.Equal([0.9f, 0.8f, 0.8f], restores);

        floorLamp.Active = true;
        game.Poke("window_curtains").Poke("table_lamp").Wait(0.5f);
        // Opening the curtains and lighting the table lamp give their shares back to the 0.8 left
        // above: 0.8 + 0.02 + 0.1 = 0.92.
        Assert.Equal(0.92f, Light, 3);
    }

    /// <summary>
    /// The limit for a press that stays put lies between 0.04 and 0.06 world units. At 0.06 the
    /// lamp no longer switches though the view hardly moves; at 2 the room pans.
    /// </summary>
    [Theory]
    [InlineData(0.04f, true)]
    [InlineData(0.06f, false)]
    [InlineData(2f, false)]
    public void A_lamp_switches_at_a_press_that_stays_put_and_not_when_the_finger_pans_the_room(
        float units, bool switches)
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome().Wait(0.5f);
        var lamp = game.Find("table_lamp").Get<LightObstance>()!;
        var before = lamp.currentState;
        // LookAt moves the camera while the argument is being worked out, so the conversion to
        // screen coordinates already uses the new view.
        var point = Camera.Main.WorldToScreen(game.LookAt(game.MiddleOf("table_lamp")).MiddleOf("table_lamp"));
        var cameraX = Camera.Main.Node.Position.X;

        // Dividing by the units per pixel turns the world distance into pixels: at 0.01 units per
        // pixel, 0.04 units would be a drag of 4 pixels.
        game.Press(point).MoveTo(point + new Vector2(units / Camera.Main.UnitsPerPixel, 0), 0.3f).Release().Wait(0.5f);
        Assert.Equal(switches, lamp.currentState != before);
        Assert.Equal(units > 1, Math.Abs(Camera.Main.Node.Position.X - cameraX) > 0.5f);
    }

    [Fact]
    public void The_curtains_answer_a_tap_while_the_interface_is_off_but_not_a_press_that_strays_a_pixel()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome().Wait(0.5f);
        var curtains = game.Find("window_curtains").Get<Curtains>()!;
        var start = curtains.curtanisStt;
        var point = Camera.Main.WorldToScreen(game.LookAt(game.MiddleOf("window_curtains")).MiddleOf("window_curtains"));

        // The finger returns to where it started, so what rules the tap out is having moved at
        // all, not where it is released.
        game.Press(point).MoveTo(point + new Vector2(1, 0), 0.1f).MoveTo(point, 0.1f).Release().Wait(0.5f);
        Assert.Equal(start, curtains.curtanisStt);

        MenuCameraController.instance!.DisableUiInput();
        game.Poke("window_curtains").Wait(0.5f);
        Assert.NotEqual(start, curtains.curtanisStt);
    }

    [Fact]
    public void The_wardrobe_stays_open_with_the_can_inside_and_the_flowers_live_on_their_own_clock()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome();
        Assert.True(Prefs.Has(FlowerVase.SeenKeyPrefix + "bedroom_flowers"));
        // The door is poked by the name of its present state: ShutDoor opens the wardrobe and, at
        // the end, OpenDoor closes it. It must be open before the can is carried to the shelf
        // inside.
        game.Poke("ShutDoor").Carry("watering_can", InRoom(190, 560));
        Assert.Equal("wardrobe_lowerShelf", game.Find("watering_can").Parent!.Name);
        Assert.Equal(RoomOrders.InCabinet, game.Find("watering_can").Get<SortingGroup>()!.Order);
        Assert.Equal(0.1f, game.Find("watering_can").LocalPosition.Z, 3);

        game.Restart(away: TimeSpan.FromSeconds(200)).WaitForHome().Wait(0.5f);
        Assert.True(game.Find("wardrobe_cabinet").Get<Cabinet>()!.isOpen);
        Assert.Equal("wardrobe_lowerShelf", game.Find("watering_can").Parent!.Name);
        Assert.True(Flowers(game).isAlive);
        // The flowers live 300 seconds; 200 away and a few played leave between 80 and 100.
        Assert.InRange(Flowers(game).remainingTime, 80, 100);

        // Another 120 seconds exceed what was left, which shows that the clock ran on across both
        // restarts. Withering also removes the saved time of birth.
        game.Restart(away: TimeSpan.FromSeconds(120)).WaitForHome().Wait(0.5f);
        Assert.False(Flowers(game).isAlive);
        Assert.False(Prefs.Has(ItemWithLife.BornKeyPrefix + "bedroom_flowers"));

        // Water that touches the withered flowers brings them back.
        game.Hold("watering_can", game.Find("bedroom_flowers").Position.XY + new Vector2(0.55f, 0.5f)).Wait(1).Release().Wait(3);
        Assert.True(Flowers(game).isAlive);
        Assert.Equal(1, Flowers(game).plant.Alpha);
        // 250 seconds is more than the flowers had left before, yet less than a full life, so
        // surviving it proves that watering started a new one.
        game.Restart(away: TimeSpan.FromSeconds(250)).WaitForHome().Wait(0.5f);
        Assert.True(Flowers(game).isAlive);

        game.Poke("OpenDoor");
        Assert.False(game.Find("wardrobe_cabinet").Get<Cabinet>()!.isOpen);
        Assert.Equal(0, Prefs.GetInt(Cabinet.DoorKey + "wardrobe_cabinet"));
    }

    [Fact]
    public void The_cat_sits_on_the_bed_and_stands_on_the_floor_and_the_pillow_and_mask_go_where_they_belong()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome();
        var cat = game.Find("cat").Get<Cat>()!;
        game.Carry("cat", InRoom(560, 640));
        Assert.Equal(CatState.Sit, cat.catState);
        game.Carry("cat", InRoom(1000, 780));
        Assert.Equal(CatState.Stand, cat.catState);
        game.Carry("cat", InRoom(560, 640));
        // Taken after the cat is put back on the bed, as this is the place the restart must
        // restore.
        var onTheBed = game.Find("cat").Position.XY;

        game.Carry("pillow", InRoom(520, 575));
        Assert.Equal(RoomOrders.BehindSleeper, game.Find("pillow").Get<SortingGroup>()!.Order);
        game.Carry("sleep_mask", game.MiddleOf("girl_eyes"));
        Assert.Equal("girl_eyes", game.Find("sleep_mask").Parent!.Name);

        game.Restart(away: TimeSpan.FromHours(3)).WaitForHome().Wait(0.5f);
        // The old component belongs to the room before the restart, so the cat has to be fetched
        // again.
        cat = game.Find("cat").Get<Cat>()!;
        Assert.Equal(CatState.Sit, cat.catState);
        Assert.Equal("Sit", cat.roomObtance.GetSaveState());
        Assert.True(Vector2.Distance(onTheBed, game.Find("cat").Position.XY) < 0.02f);
        Assert.Equal(RoomOrders.BehindSleeper, game.Find("pillow").Get<SortingGroup>()!.Order);
    }

    [Fact]
    public void The_cat_sits_on_a_patch_of_floor_that_stands_for_a_table_and_stands_just_beside_it()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome();
        // A patch 0.6 by 0.4 units around its own centre, tagged as a table. It lies on the spot
        // where the cat stands in the test above, so sitting there can only come from the tag.
        var patch = new Node("TableLikeFloor", new BoxCollider(new Rect(-0.3f, -0.2f, 0.6f, 0.4f)))
            .With(new SpecialFloor(SpecialFloorTag.Table)).Tagged(RoomTags.SpecialFloor).OnLayer(RoomLayers.Floor);
        RoomController.instance!.Node.Add(patch);
        patch.Position = new(InRoom(1000, 780), -20);
        var cat = game.Find("cat").Get<Cat>()!;

        game.Carry("cat", InRoom(1000, 780));
        // The live state and the saved word are compared together, since the saved one decides the
        // pose after a restart.
        Assert.Equal((CatState.Sit, "Sit"), (cat.catState, cat.roomObtance.GetSaveState()));
        game.Carry("cat", InRoom(1200, 780));
        Assert.Equal((CatState.Stand, "Stand"), (cat.catState, cat.roomObtance.GetSaveState()));
    }

    [Fact]
    public void The_wall_clock_shows_the_time_of_day()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome();
        var now = UnixDateTime.Now;
        // Jumps by the difference between now and 15:45 of the same day, which is negative when it
        // is already later.
        game.MoveClock(new DateTime(now.Year, now.Month, now.Day, 15, 45, 0) - now).Frames(1);
        var clock = game.Find("wall_clock").Get<Clock>()!;
        // Clockwise is negative. At 15:45 the hour hand has gone 3.75 hours of 30 degrees, or
        // 112.5, and the minute hand 45 minutes of 6 degrees, or 270.
        Assert.Equal(-112.5f, clock.hourHand.LocalRotation.Z, 2);
        Assert.Equal(-270f, clock.minuteHand.LocalRotation.Z, 2);
    }

    private static FlowerVase Flowers(Driver game) => game.Find("bedroom_flowers").Get<FlowerVase>()!;

    /// <summary>
    /// The mean of the three colour channels over the whole picture, so it is only useful for
    /// comparing pictures of the same view.
    /// </summary>
    private static float Brightness(Driver game) =>
        (float)game.Look().GetPixels().Average(pixel => (pixel.R + pixel.G + pixel.B) / 3.0);
}
