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
        Assert.True(game.Find(Pillow).Position.Y < InRoom(300, 700).Y);
        AssertAtRest(game, Pillow);
        game.Carry(Pillow, InRoom(400, 960));
        AssertAtRest(game, Pillow);
    }

    [Fact]
    public void A_thing_with_no_floor_below_comes_to_rest_just_under_where_it_was_let_go()
    {
        using var game = Driver.Start(Furnished(Bedroom)).WaitForHome();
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
        Assert.Equal(ToggleState.Off, game.Find("trash_bin").Get<TrashBin>()!.currentState);
        game.Carry(CharacterController.NodeName, game.MiddleOf("Opening")).Wait(0.5f);
        Assert.True(game.Sees(CharacterController.NodeName));
        AssertAtRest(game, CharacterController.NodeName);
        game.Carry(CharacterController.NodeName, InRoom(300, 960));
        AssertAtRest(game, CharacterController.NodeName);
    }

    private static CharacterController Girl => RoomController.instance!.character.Get<CharacterController>()!;

    private static void AssertAtRest(Driver game, string name)
    {
        var thing = game.Find(name).Get<ItemDragHandler>()!;
        Assert.Equal((false, false, false), (thing.isMove, thing.isDragging, thing.isSelect));
        Assert.NotEqual(SortingLayer.Vfx, thing.GetCurrentLayerName());
    }
}
