/*
 * Plays with the kitchen's toys by pointer and reads their state from the nodes and components
 * found by name. Carry takes a thing to a point in the room, and its "by" argument says where to
 * grip when something else lies in the way. Restart with a time away shows what is kept, such as
 * the roasting, the radio and the bin, and what begins anew, such as the loaf.
 * BBQChicken.bbqAction is static, while the remaining time belongs to the chicken that Chicken
 * looks up at each call.
 */
using Lumette.Game.Room;
using static Lumette.Testing.ToyFlows;

namespace Lumette.Game.Tests.Rooms;

public sealed class KitchenToyTests
{
    private static Vector2 OnTheHob => InRoom(369, 480);
    private static Vector2 OnTheWorktop => InRoom(586, 460);

    [Fact]
    public void The_chicken_roasts_on_the_hob_counting_each_second_once_also_while_the_game_is_closed()
    {
        using var game = Driver.Start(Furnished(Kitchen)).WaitForHome();
        game.Carry("pan", OnTheHob, by: Rim(game));
        Assert.True(game.Find("pan").Get<OvenKitchen>()!.isTurnOn);
        Assert.True(game.Find("induction_hob").Get<SpriteRenderer>()!.Enabled);
        Assert.Equal(BBQChickenAction.Baking, BBQChicken.bbqAction);

        game.Wait(3).Carry("pan", OnTheWorktop, by: Rim(game));
        Assert.False(game.Find("induction_hob").Get<SpriteRenderer>()!.Enabled);
        Assert.Equal(BBQChickenAction.PauseNuong, BBQChicken.bbqAction);
        float paused = Chicken(game).remainingTime;
        // The three seconds of waiting and some of the carrying have been taken off the roasting
        // time.
        Assert.InRange(paused, 5.5f, 7);

        game.Restart(away: TimeSpan.FromHours(1)).WaitForHome();
        // Off the heat the hour away costs nothing, so the remaining time is compared exactly.
        Assert.Equal((BBQChickenAction.PauseNuong, paused), (BBQChicken.bbqAction, Chicken(game).remainingTime));
        Assert.False(game.Find("pan").Get<OvenKitchen>()!.isTurnOn);

        game.Carry("pan", OnTheHob, by: Rim(game));
        Assert.Equal(BBQChickenAction.Baking, BBQChicken.bbqAction);
        float left = Chicken(game).remainingTime;
        game.Minimise(away: TimeSpan.FromSeconds(3));
        // Three seconds away may take off two to four. Counted twice they would take six and fall
        // outside the range.
        Assert.InRange(Chicken(game).remainingTime, left - 4, left - 2);
        // Partly visible, as the roasted picture goes from 0 when raw to 1 when ripe.
        Assert.InRange(Chicken(game).gaNuong.Alpha, 0.4f, 0.9f);

        // At most five seconds are left here (no more than 7 at the pause, less at least 2), so
        // ten seconds away finish the roasting.
        game.Restart(away: TimeSpan.FromSeconds(10)).WaitForHome().Wait(1);
        Assert.Equal(BBQChickenAction.Ripe, BBQChicken.bbqAction);
        Assert.Equal((1f, RoomTags.Edible), (Chicken(game).gaNuong.Alpha, Chicken(game).Node.Tag));
        Assert.True(game.Find("pan").Get<OvenKitchen>()!.isTurnOn);

        game.Carry("chicken", game.MiddleOf("Mouth"));
        Assert.False(game.Sees("chicken"));
        // Eating also resets the shared state, so the next chicken starts raw.
        Assert.Equal(BBQChickenAction.Raw, BBQChicken.bbqAction);
        Assert.Equal(CharacterState.Eat, RoomController.instance!.character.Get<CharacterController>()!.characterState);
    }

    [Fact]
    public void A_ripe_chicken_put_back_on_the_heat_burns_and_two_seconds_under_the_tap_make_it_raw()
    {
        using var game = Driver.Start(Furnished(Kitchen, option: 2)).WaitForHome();
        game.Carry("pan", OnTheHob, by: Rim(game)).Wait(11);
        Assert.Equal(BBQChickenAction.Ripe, BBQChicken.bbqAction);

        // Lifted and put back at once, it does not burn.
        var grip = Camera.Main.WorldToScreen(game.MiddleOf("chicken"));
        // A lift of 10 on the screen for a tenth of a second. Eleven seconds later the chicken is
        // still ripe, though that would be long enough to burn it after a real carry.
        game.Press(grip).MoveTo(grip + new Vector2(0, 10), 0.1f).Release().Wait(11);
        Assert.Equal(("frying_slot", BBQChickenAction.Ripe), (Chicken(game).Node.Parent!.Name, BBQChicken.bbqAction));

        // Taken before the carry, while the chicken still lies in the pan, so that it is put down
        // close to where it was.
        var inThePan = Chicken(game).Node.Position.XY + new Vector2(0, 0.15f);
        game.Carry("chicken", inThePan);
        Assert.Equal("frying_slot", Chicken(game).Node.Parent!.Name);
        game.Wait(10.5f);
        Assert.Equal(BBQChickenAction.ChayGa, BBQChicken.bbqAction);

        game.Restart(away: TimeSpan.FromMinutes(5)).WaitForHome().Wait(0.5f);
        Assert.Equal(BBQChickenAction.ChayGa, BBQChicken.bbqAction);
        Assert.Equal(1, Chicken(game).gaChay.Alpha);
        Assert.True(Chicken(game).frogChay.Active);

        // The tap has to run first, because the next line looks for the water.
        game.Poke("sink_tap");
        var underTheTap = game.MiddleOf("water");
        // Hold keeps the pointer down until Release, so both stays under the water belong to one
        // grip. One second there is too short, and the time over the worktop does not make up for
        // it.
        game.Hold("chicken", underTheTap).Wait(1).MoveTo(Camera.Main.WorldToScreen(OnTheWorktop)).Wait(1.5f);
        Assert.Equal(BBQChickenAction.ChayGa, BBQChicken.bbqAction);
        // 2.2 seconds pass the two that are needed; the wait after the release lets the change
        // finish before the pictures are checked.
        game.MoveTo(Camera.Main.WorldToScreen(underTheTap)).Wait(2.2f).Release().Wait(1.2f);
        Assert.Equal(BBQChickenAction.Raw, BBQChicken.bbqAction);
        Assert.Equal((0f, 0f), (Chicken(game).gaNuong.Alpha, Chicken(game).gaChay.Alpha));
    }

    [Fact]
    public void Every_piece_of_a_loaf_comes_out_in_turn_and_toasts_in_the_toaster()
    {
        using var game = Driver.Start(Furnished(Kitchen)).WaitForHome();
        string[] slices = ["loaf_slice_1", "loaf_slice_2", "loaf_slice_3"];
        // Two pokes are a double tap, which cuts one piece; the wait gives it time to come out.
        game.Poke("loaf", times: 2).Wait(0.8f);
        Assert.Equal(slices[..1], slices.Where(game.Sees));
        game.Carry("loaf_slice_1", game.MiddleOf("toaster"), by: Aside(game, "loaf_slice_1"));
        Assert.Equal("toaster_slot", game.Find("loaf_slice_1").Parent!.Name);
        Assert.Equal(Art.Toys.Kitchen.Toast, Picture(game, "loaf_slice_1").Sprite);

        // The second piece is laid aside and never toasted, so its picture must stay bread while
        // the first one's is toast.
        game.Poke("loaf", times: 2).Wait(0.8f).Carry("loaf_slice_2", InRoom(700, 760), by: Aside(game, "loaf_slice_2"));
        game.Poke("loaf", times: 2).Wait(0.8f);
        Assert.Equal(slices, slices.Where(game.Sees));
        Assert.Equal(Art.Toys.Kitchen.Bread, Picture(game, "loaf_slice_2").Sprite);

        game.Poke("toaster", times: 2).Wait(1);
        // Thrown out of the toaster, the piece belongs to the room again but stays toasted.
        Assert.Equal(RoomController.instance!.Node, game.Find("loaf_slice_1").Parent);
        Assert.Equal(Art.Toys.Kitchen.Toast, Picture(game, "loaf_slice_1").Sprite);

        // The next cut takes the first piece back; two presses further apart than a double tap cut nothing.
        game.Poke("loaf", times: 2).Wait(0.8f);
        // There are three pieces, so the fourth cut has to use the first again, and it comes from
        // wherever it lay back to the loaf.
        Assert.True(Vector2.Distance(game.Find("loaf").Position.XY, game.Find("loaf_slice_1").Position.XY) < 0.6f);
        game.Poke("loaf").Wait(0.25f).Poke("loaf").Wait(0.8f);
        // The fourth cut counts as 1 again. A quarter of a second between two pokes is too long
        // for a double tap, so the count has not moved.
        Assert.Equal(1, game.Find("loaf").Get<SliceObstance>()!.sliceCount);

        // A loaf is whole again when the room is next built.
        game.Restart(away: TimeSpan.FromHours(1)).WaitForHome().Wait(0.5f);
        Assert.DoesNotContain(slices, game.Sees);
        game.Poke("loaf", times: 2).Wait(0.8f);
        Assert.Equal(slices[..1], slices.Where(game.Sees));
    }

    [Fact]
    public void Fruit_splits_for_good_the_halves_are_eaten_or_thrown_away_and_the_radio_stays_on()
    {
        using var game = Driver.Start(Furnished(Kitchen, option: 3)).WaitForHome();
        game.Poke("apple", times: 2).Wait(1);
        // The whole apple can no longer be gripped, which leaves the pointer to its halves.
        Assert.False(game.Find("apple").Get<Collider>()!.Enabled);
        Assert.True(game.Sees("apple_left") && game.Sees("apple_right"));

        game.Carry("apple_left", game.MiddleOf("Mouth"));
        Assert.False(game.Sees("apple_left"));

        // Set down on the table it takes a free place there.
        game.Carry("apple_right", InRoom(1180, 700));
        var half = game.Find("apple_right");
        var places = half.Parent!.Get<TableObtance>()!.listSlot;
        // The places are relative to the table, so they are compared with the local position.
        Assert.Contains(places, place => Vector2.Distance(place.pos.XY, half.LocalPosition.XY) < 0.001f);
        // The table keeps its children in order of depth, and the half has to be put in at the
        // right point among them.
        Assert.Equal(half.Parent!.Children.OrderBy(thing => thing.Position.Z), half.Parent.Children);

        // The bin is still shut, so the half survives being dropped on it. The poke below opens
        // it, and then the same carry removes the half.
        game.Carry("apple_right", game.MiddleOf("trash_bin"));
        Assert.True(game.Sees("apple_right"));
        game.Poke("trash_bin").Carry("apple_right", game.MiddleOf("trash_bin")).Wait(0.5f);
        Assert.False(game.Sees("apple_right"));

        game.Poke("radio");
        Assert.True(game.Sees("radio/Playing"));
        game.Restart(away: TimeSpan.FromHours(1)).WaitForHome().Wait(0.5f);
        Assert.True(game.Sees("radio/Playing") && game.Find("trash_bin").Get<TrashBin>()!.currentState == ToggleState.On);
        // Unlike the radio and the bin, the cut is not kept: the apple can be gripped again after
        // the restart.
        Assert.True(game.Find("apple").Get<Collider>()!.Enabled);
    }

    // What rides on a thing in her hand is not in the hand. Her right hand waves now and then; the left is still.
    [Fact]
    public void A_pan_in_her_hand_keeps_its_chicken_at_its_size_and_the_hand_full_when_the_chicken_is_taken_out()
    {
        const string hand = "girl_left_hand";
        using var game = Driver.Start(Furnished(Kitchen)).WaitForHome();
        game.Carry("pan", game.MiddleOf(hand), by: Rim(game));
        Assert.Equal(hand, game.Find("pan").Parent!.Name);
        // Measured in the world, so that the scale of the hand and the pan is included when it is
        // compared after the restart.
        float size = Chicken(game).Node.WorldScale.X;

        game.Restart(away: TimeSpan.FromHours(1)).WaitForHome().Wait(0.5f);
        Assert.Equal(hand, game.Find("pan").Parent!.Name);
        Assert.Equal(size, Chicken(game).Node.WorldScale.X, 0.01f);

        game.Carry("chicken", InRoom(700, 760));
        // The pan still fills the hand after the chicken has left it, so the apple carried there
        // next must be turned away.
        Assert.True(game.Find(hand).Get<ObtanceSlot>()!.isFull);
        game.Carry("apple", game.MiddleOf(hand));
        Assert.NotEqual(hand, game.Find("apple").Parent!.Name);
    }

    private static BBQChicken Chicken(Driver game) => Stage.FindAll<BBQChicken>()[0];

    /// <summary>
    /// The sprite is on a child called Picture, not on the named node itself.
    /// </summary>
    private static SpriteRenderer Picture(Driver game, string name) => game.Find(name).Find("Picture")!.Get<SpriteRenderer>()!;

    // A piece lies partly behind the loaf, and is taken by the part that shows.
    private static Vector2 Aside(Driver game, string piece)
    {
        var (at, loaf) = (game.Find(piece).Position.XY, game.Find("loaf").Position.XY);
        // Moves the grip away from the loaf: for a piece at (1.0, 2.0) and a loaf at X 0.6 it is
        // (1.2, 2.15), and for a piece on the left it goes further left.
        return at + new Vector2(MathF.Sign(at.X - loaf.X) * 0.2f, 0.15f);
    }

    // The chicken lies in the middle of the pan, and leaves its rim free.
    private static Vector2 Rim(Driver game) => game.Find("pan").Position.XY + new Vector2(0.3f, 0.03f);
}
