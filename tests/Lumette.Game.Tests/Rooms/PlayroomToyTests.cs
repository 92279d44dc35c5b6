/*
 * Plays with the playroom's toys in a running game and checks what they do. Each game test starts
 * its own Driver on the furnished room, waits for the home, pokes or carries things by name, then
 * reads the state of the toy's component or the sounds gathered in game.Sounds. That list keeps
 * growing through a test, so later counts include earlier notes. Waits let game time pass between
 * an action and its check. The closing theory needs no game and calls RoomOrders.DepthOnTop
 * directly.
 */
using Lumette.Game.Room;
using static Lumette.Testing.ToyFlows;

namespace Lumette.Game.Tests.Rooms;

public sealed class PlayroomToyTests
{
    [Fact]
    public void The_arcade_counts_down_scores_the_arrows_hit_on_their_marks_and_stops_after_thirty_seconds()
    {
        using var game = Driver.Start(Furnished(Playroom)).WaitForHome();
        var machine = game.Find("arcade_machine").Get<GameMachineObstance>()!;
        game.Poke("arcade_machine");
        Assert.Equal("03", machine.countStartText.Text);
        // A little over one second, so the count has gone down exactly once, from 03 to 02.
        game.Wait(1.1f);
        Assert.Equal("02", machine.countStartText.Text);

        // A press with nothing falling, or with the oldest arrow above its mark, scores nothing.
        game.Poke("upButton").WaitUntil(() => machine.arrowSpawned.Count > 0);
        // The clock still shows the full thirty when the first arrow is out, so the opening count
        // takes nothing from the round.
        Assert.Equal("30", machine.timeText.Text);
        var first = machine.arrowSpawned[0];
        // The arrow's Z rotation, cut to an int, picks its matching button from ArrowButtons. The
        // zero score is therefore due to the arrow's height and not to a wrong button.
        game.Poke(ArrowButtons[(int)first.Node.LocalRotation.Z]);
        Assert.Equal(0, machine.score);

        game.HitNextArrow();
        Assert.Equal("01", machine.scoreText.Text);
        Assert.Contains("get_point", game.Sounds);
        Assert.DoesNotContain(first, machine.arrowSpawned);

        // The limit is one second longer than the round. Nothing is pressed meanwhile, so the
        // arrows still to come give the "miss" and the score stays at 01.
        game.WaitUntil(() => !machine.isStart, seconds: 31);
        Assert.Equal(("00", "01"), (machine.timeText.Text, machine.scoreText.Text));
        Assert.Contains("miss", game.Sounds);
        game.Poke("arcade_machine");
        Assert.True(machine.isStart);
    }

    [Fact]
    public void While_the_interface_is_off_the_switches_and_the_vacuum_rest_and_the_machines_and_the_guitar_play_on()
    {
        using var game = Driver.Start(Furnished(Playroom)).WaitForHome().Wait(0.5f);
        var television = game.Find("television_screen").Get<TelevisionObstance>()!;
        var vacuum = game.Find("vacuum").Get<VacuumCleanerObstance>()!;
        // Kept as a starting value so that the checks ask only whether the state changed,
        // whichever state the television began in.
        var before = television.currentState;
        MenuCameraController.instance!.DisableUiInput();

        game.Poke("television_screen").Poke("vacuum").Wait(0.3f);
        Assert.Equal(before, television.currentState);
        Assert.False(vacuum.isMoving);

        game.Poke("guitar").Poke("arcade_machine").Poke("train").Wait(0.3f);
        Assert.Contains("guitar_1", game.Sounds);
        Assert.True(game.Find("arcade_machine").Get<GameMachineObstance>()!.isStart);
        Assert.True(game.Find("train").Get<MoveObtances>()!.isMoving);

        MenuCameraController.instance.EnableUIInput();
        // The same two pokes now work, which shows that the earlier ones reached their targets and
        // were held back by the interface being off.
        game.Poke("television_screen").Poke("vacuum").Wait(0.3f);
        Assert.NotEqual(before, television.currentState);
        Assert.True(vacuum.isMoving);
    }

    [Fact]
    public void A_ball_let_fall_through_the_hoop_scores_and_one_carried_through_does_not()
    {
        using var game = Driver.Start(Furnished(Playroom)).WaitForHome();
        var hoop = Stage.FindAll<BasketballBoardObstance>()[0];
        game.Carry(BasketballBoardObstance.BallName, InRoom(645, 300)).Wait(1);
        Assert.Equal("0001", hoop.scoreText.Text);
        Assert.Contains("basketball_swish", game.Sounds);

        // The ball stays in hand from 300 down to 520, as larger second numbers lie lower in the
        // room, and is let go only there. The score must stay at 1 from the first drop.
        game.Hold(BasketballBoardObstance.BallName, InRoom(645, 300)).MoveTo(Camera.Main.WorldToScreen(InRoom(645, 520)))
            .Release().Wait(1);
        Assert.Equal(1, hoop.score);
    }

    [Fact]
    public void The_guitar_plays_up_and_down_its_scale_a_note_a_tap_and_a_stroke_across_it_plays_nothing()
    {
        using var game = Driver.Start(Furnished(Playroom)).WaitForHome();
        var guitar = game.Find("guitar").Get<GuitarObstance>()!;
        // Ten taps cover the turn at the top: eight notes up, guitar_8 once more, then guitar_7 on
        // the way down.
        for (int tap = 0; tap < 10; tap++) game.Poke("guitar").Wait(0.3f);
        string[] played = [.. game.Sounds.Where(sound => sound.StartsWith("guitar_", StringComparison.Ordinal))];
        Assert.Equal(["guitar_1", "guitar_2", "guitar_3", "guitar_4", "guitar_5", "guitar_6", "guitar_7", "guitar_8",
            "guitar_8", "guitar_7"], played);

        var middle = Camera.Main.WorldToScreen(game.MiddleOf("guitar"));
        // The finger moves 60 along the screen before it lifts, so this is a stroke and not a tap,
        // and the count of notes stays at ten.
        game.Drag(middle, middle + new Vector2(60, 0));
        Assert.Equal(10, game.Sounds.Count(sound => sound.StartsWith("guitar_", StringComparison.Ordinal)));
        // The last note, guitar_7, has zero-based place 6, and the guitar already stands one lower
        // at 5. The silent tap below takes it to 4 while the count of sounds stays at 10.
        Assert.Equal(5, guitar.currentNote);

        // With the sounds switched off it still sparkles and goes on down the scale.
        game.OpenTab(HomeTab.Settings).Tap("SoundSwitch").OpenTab(HomeTab.Home).Poke("guitar").Frames(1);
        Assert.True(guitar.particle.IsPlaying);
        Assert.Equal((4, 10), (guitar.currentNote, game.Sounds.Count(sound => sound.StartsWith("guitar_", StringComparison.Ordinal))));
    }

    [Fact]
    public void The_television_changes_channel_while_it_is_on_and_is_still_on_after_a_restart()
    {
        using var game = Driver.Start(Furnished(Playroom)).WaitForHome();
        game.Poke("television_screen");
        Assert.Equal(Art.Toys.Playroom.Tv1, Screen(game).Sprite);
        // Just past five seconds, enough for one change of channel from Tv1 to Tv2.
        game.Wait(5.1f);
        Assert.Equal(Art.Toys.Playroom.Tv2, Screen(game).Sprite);

        game.Restart(away: TimeSpan.FromHours(2)).WaitForHome().Wait(0.5f);
        Assert.Equal(ToggleState.On, game.Find("television_screen").Get<TelevisionObstance>()!.currentState);
        // Asks only for a picture other than the dark one, so the test does not depend on which
        // channel shows after the restart.
        Assert.NotEqual(Art.Toys.Playroom.TvOff, Screen(game).Sprite);
        game.Poke("television_screen");
        Assert.Equal(Art.Toys.Playroom.TvOff, Screen(game).Sprite);
    }

    [Fact]
    public void The_cat_rides_the_robot_vacuum_seated_and_is_found_on_it_after_a_restart_and_the_train_goes_round()
    {
        using var game = Driver.Start(Furnished(Playroom)).WaitForHome();
        var cat = game.Find("cat").Get<Cat>()!;
        game.Carry("cat", InRoom(376, 588));
        Assert.Equal((RoomTags.Table, CatState.Sit), (cat.Node.Parent!.Tag, cat.catState));

        game.Carry("cat", "vacuum_seat");
        Assert.Equal(("vacuum_seat", CatState.Sit), (cat.Node.Parent!.Name, cat.catState));

        var vacuum = game.Find("vacuum");
        // Keeps the cat's place before the ride and a point to the right of the vacuum's centre,
        // where the tap is aimed while the cat is seated on it.
        var (catAt, edge) = (cat.Node.Position.XY, vacuum.Position.XY + new Vector2(0.55f, 0.05f));
        game.LookAt(edge).TapAt(Camera.Main.WorldToScreen(edge)).Wait(1.5f);
        Assert.True(vacuum.Get<VacuumCleanerObstance>()!.isMoving);
        Assert.True(Vector2.Distance(catAt, cat.Node.Position.XY) > 0.5f);
        // The vacuum has driven on since the first tap, so the point must be worked out again from
        // its new position.
        edge = vacuum.Position.XY + new Vector2(0.55f, 0.05f);
        game.LookAt(edge).TapAt(Camera.Main.WorldToScreen(edge));
        Assert.False(vacuum.Get<VacuumCleanerObstance>()!.isMoving);

        var train = game.Poke("train").Wait(1).Find("train");
        var going = train.Position;
        game.Wait(0.5f);
        Assert.NotEqual(going, train.Position);
        // The short wait comes before the position is read, so that the half second after it
        // measures a train already stopped.
        game.Poke("train").Wait(0.1f);
        going = train.Position;
        Assert.Equal(going, game.Wait(0.5f).Find("train").Position);

        game.Restart(away: TimeSpan.FromHours(2)).WaitForHome().Wait(0.5f);
        cat = game.Find("cat").Get<Cat>()!;
        Assert.Equal(("vacuum_seat", CatState.Sit), (cat.Node.Parent!.Name, cat.catState));
    }

    /// <summary>
    /// The rows with a height fit -0.01 divided by the distance from zero: 2 gives -0.005, 0.05
    /// gives -0.2 and -0.5 gives -0.02. Zero cannot be a divisor and gives what 0.1 would, -0.1.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, -0.02f)]
    [InlineData(2, -0.005f)]
    [InlineData(0.05f, -0.2f)]
    [InlineData(0, -0.1f)]
    public void On_a_top_what_stands_lower_is_nearer_and_right_at_its_height_as_a_tenth_above(float y, float depth) =>
        Assert.Equal(depth, RoomOrders.DepthOnTop(y), 5);

    /// <summary>
    /// Finds the screen afresh on each call, so it also serves after a restart.
    /// </summary>
    private static SpriteRenderer Screen(Driver game) => game.Find("television_screen").Get<SpriteRenderer>()!;
}
