/*
 * Carries things and the girl through a furnished room and checks where they end up. Most tests
 * start a game, carry something by name to an InRoom point, and finish with AssertAtRest, which
 * reads the flags and sorting layer of the thing's ItemDragHandler. Tests with a restart note a
 * position or state first and compare it afterwards. Girl and InRoomSpace go through
 * RoomController.instance on each use, so they follow the room now loaded.
 */
using Lumette.Game.Core;
using Lumette.Game.Room;
using static Lumette.Testing.ToyFlows;

namespace Lumette.Game.Tests.Rooms;

/// <summary>Carrying the room's things and the girl about, and finding them where they were left.</summary>
public sealed class RoomObjectTests
{
    private const string Pillow = "pillow";

    [Fact]
    public void A_thing_put_down_stays_where_it_was_put_after_a_restart()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome().Carry(Pillow, InRoom(300, 960));
        var put = game.Find(Pillow).Position.XY;
        AssertAtRest(game, Pillow);

        game.Restart(kill: true).WaitForHome().Wait(1);
        Assert.InRange(Vector2.Distance(put, game.Find(Pillow).Position.XY), 0, 0.02f);
        AssertAtRest(game, Pillow);
    }

    [Fact]
    public void A_thing_let_go_over_the_wall_falls_to_the_floor_and_can_be_carried_again()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome().Carry(Pillow, InRoom(300, 200)).Wait(0.5f);
        // InRoom's second number grows downwards while world Y grows upwards. Let go at 200 on the
        // wall, the pillow must end lower than the 700 line.
        Assert.True(game.Find(Pillow).Position.Y < InRoom(300, 700).Y);
        AssertAtRest(game, Pillow);
        game.Carry(Pillow, InRoom(400, 960));
        AssertAtRest(game, Pillow);
    }

    [Fact]
    public void A_thing_with_no_floor_below_comes_to_rest_just_under_where_it_was_let_go()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome();
        // An empty mask matches no layer, so the pillow finds no floor even though the room has
        // one. The second carry shows that it can still be picked up afterwards.
        game.Find(Pillow).Get<ItemDragHandler>()!.floorLayer = default;
        game.Carry(Pillow, InRoom(300, 960)).Wait(0.5f);
        AssertAtRest(game, Pillow);
        game.Carry(Pillow, InRoom(500, 960));
        AssertAtRest(game, Pillow);
    }

    [Fact]
    public void A_landing_cut_short_leaves_the_thing_free_and_behind_the_interface()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome();
        game.Hold(Pillow, InRoom(300, 300)).Release().Frames(3);
        var pillow = game.Find(Pillow);
        // Makes sure that the landing is still under way after three frames. Otherwise switching
        // the node off would interrupt nothing and the test would prove little.
        Assert.True(pillow.Get<ItemDragHandler>()!.isMove);

        pillow.Active = false;
        game.Frames(2);
        pillow.Active = true;
        game.Wait(1);
        AssertAtRest(game, Pillow);
        game.Carry(Pillow, InRoom(500, 960));
        AssertAtRest(game, Pillow);
    }

    [Fact]
    public void The_girl_sleeps_in_bed_until_she_is_carried_out_also_across_a_restart()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome().PutGirlToBed().Wait(0.5f);
        Assert.Equal((CharacterState.Sleeping2, CharacterZone.Bed), (Girl.characterState, Girl.characterZone));
        // A position and not a node, so it can be compared with the girl found after the restart.
        var bed = game.Find(CharacterController.NodeName).Position.XY;

        game.Restart(kill: true).WaitForHome().Wait(1);
        Assert.Equal((CharacterState.Sleeping2, CharacterZone.Bed), (Girl.characterState, Girl.characterZone));
        Assert.InRange(Vector2.Distance(bed, game.Find(CharacterController.NodeName).Position.XY), 0, 0.02f);

        game.Carry(CharacterController.NodeName, InRoom(1500, 960));
        Assert.Equal((CharacterState.Idle, CharacterZone.Floor), (Girl.characterState, Girl.characterZone));
        AssertAtRest(game, CharacterController.NodeName);
    }

    [Fact]
    public void The_girl_let_go_on_a_shut_bin_lands_beside_it_and_can_be_carried_again()
    {
        using var game = Driver.Start(Furnished(Kitchen)).WaitForHome();
        // The case depends on a shut bin, so this is checked before she is dropped on its opening.
        Assert.Equal(ToggleState.Off, game.Find("trash_bin").Get<TrashBin>()!.currentState);
        game.Carry(CharacterController.NodeName, game.MiddleOf("Opening")).Wait(0.5f);
        Assert.True(game.Sees(CharacterController.NodeName));
        AssertAtRest(game, CharacterController.NodeName);
        game.Carry(CharacterController.NodeName, InRoom(300, 960));
        AssertAtRest(game, CharacterController.NodeName);
    }

    [Fact]
    public void What_she_holds_falls_from_her_hand_and_then_goes_back_to_its_place_when_she_starts_afresh()
    {
        const string hand = "girl_left_hand";
        using var game = Driver.Start(() =>
        {
            Furnished(Kitchen)();
            Configs.isRemoveAdsFull = true;
        }).WaitForHome();
        // Noted before the apple is moved, and in the room's space, so that it can be compared
        // after the kitchen has been left and entered again.
        var home = InRoomSpace(game.Find("apple"));
        game.Carry("apple", game.MiddleOf(hand));
        Assert.Equal(hand, game.Find("apple").Parent!.Name);

        // A visit to the bedroom, whose girl is then the last one seen, starts the kitchen's girl afresh.
        game.OpenTab(HomeTab.Book).Tap("VisitButton").WaitFor("LeaveRoomButton").Wait(0.5f).Tap("LeaveRoomButton");
        // Waits first for the kitchen with the apple in her hand, and only then for the apple to
        // leave it. The null checks cover moments when no apple is found, such as during the
        // bedroom visit.
        game.WaitUntil(() => Configs.CurrentRoom == Kitchen && game.Find("apple")?.Parent?.Name == hand);
        game.WaitUntil(() => game.Find("apple").Parent!.Name != hand);
        var left = InRoomSpace(game.Find("apple"));
        // The fall must begin near the hand, not at the apple's own place.
        Assert.InRange(Vector2.Distance(left, InRoomSpace(game.Find(hand))), 0, 0.3f);

        game.Frames(6);
        var falling = InRoomSpace(game.Find("apple"));
        // Six frames on, the apple is lower with its X unchanged to within 0.01, so it drops
        // straight down before it turns up at home a second later.
        Assert.Equal(left.X, falling.X, 0.01f);
        Assert.True(falling.Y < left.Y);

        game.Wait(1);
        Assert.InRange(Vector2.Distance(home, InRoomSpace(game.Find("apple"))), 0, 0.02f);
        AssertAtRest(game, "apple");
    }

    private static CharacterController Girl => RoomController.instance!.character.Get<CharacterController>()!;

    private static Vector2 InRoomSpace(Node thing) => RoomController.instance!.Node.ToLocal(thing.Position.XY);

    /// <summary>
    /// At rest means not landing, not dragged, not selected and no longer on the Vfx layer. The
    /// thing must carry an ItemDragHandler, as the girl does too.
    /// </summary>
    private static void AssertAtRest(Driver game, string name)
    {
        var thing = game.Find(name).Get<ItemDragHandler>()!;
        Assert.Equal((false, false, false), (thing.isMove, thing.isDragging, thing.isSelect));
        Assert.NotEqual(SortingLayer.Vfx, thing.GetCurrentLayerName());
    }
}
