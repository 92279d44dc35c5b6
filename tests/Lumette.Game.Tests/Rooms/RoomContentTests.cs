/*
 * Checks the rooms' data and layout against what the game loads from them. The theory starts each
 * furnished room, reads its tasks, rewards and item options, then casts rays down to look for
 * floor across its width. The second test starts the bedroom with Homes.At and compares places in
 * the room's own space. Both read the static controllers, so a game must be started first.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.Room;
using static Lumette.Testing.ToyFlows;

namespace Lumette.Game.Tests.Rooms;

/// <summary>What the four shipped rooms must hold for the home, its tutorial and its stored keys to work.</summary>
public sealed class RoomContentTests
{
    [Theory]
    [InlineData(Bedroom)]
    [InlineData(Kitchen)]
    [InlineData(Bathroom)]
    [InlineData(Playroom)]
    public void A_room_has_grouped_tasks_with_three_options_each_and_a_floor_under_every_point(int room)
    {
        using var game = Driver.Start(Furnished(room)).WaitForHome();
        // Room numbers start at one and the task lists at zero, hence room - 1.
        var (data, list) = (RoomController.instance!.roomData, DataController.instance.roomTasks[room - 1]);
        Assert.InRange(list.tasks.Count, 8, 30);
        Assert.True(list.tasks.Select(task => task.group).Distinct().Count() > 2);
        // Distinct and sorted, so both units must occur and no third may, in whatever order the
        // tasks come.
        Assert.Equal(["SOFT_CURRENCY", "STAR"], list.tasks.Select(task => task.price_unit).Distinct().Order());
        Assert.Equal(3, list.reward_mocks.Count);
        // The last reward's index equals the number of tasks, so adding or removing a task means
        // moving that reward too.
        Assert.Equal(list.tasks.Count, list.reward_mocks[^1].index);
        Assert.Contains(data.items, item => item.prefab_name == "item-floor-wall");
        Assert.All(data.items, item =>
        {
            Assert.Equal(3, item.options.Count);
            Assert.Equal("FREE", item.options[0].type);
            // Exactly one option is not free. With three options and the first one free, that
            // leaves two free and one other.
            Assert.Single(item.options, option => option.type != "FREE");
            Assert.All(item.options, option => Assert.NotNull(DynamicLoading.GetResourceSprite(option.thumb)));
        });

        // A stored key joins the room's id to the name, so a leading digit would read as part of the id.
        Assert.DoesNotContain(RoomController.instance.roomObtances, thing => char.IsAsciiDigit(thing.str_name[0]));

        // The girl's own floor mask, so the rays look for the layers she uses.
        var floors = Girl.floorLayer;
        var area = RoomPlan.Area;
        for (float x = area.Min.X + 0.3f; x < area.Max.X - 0.3f; x += 0.2f)
        {
            var top = RoomController.instance.Node.ToWorld(new Vector2(x, area.Max.Y - 0.1f));
            Assert.True(Rays.Cast(top, Rays.Down, floors) is not null, $"Nothing to land on below x {x}.");
        }
    }

    [Fact]
    public void The_bedroom_begins_with_the_bed_alone_and_the_girl_beside_it()
    {
        using var game = Homes.At(room: 1, tasks: 1);
        var first = DataController.instance.roomTasks[0].tasks.Where(task => task.group == 1).ToList();
        Assert.Equal(("bed", 2), (Assert.Single(first).name, first[0].id));

        var bed = RoomController.instance!.itemDecors.Single(slot => slot.Node.Name == "bed").Node;
        var room = RoomController.instance.Node;
        // Measured in the room's space, so the room's place in the world does not matter. With the
        // bed at -1.5, for example, the girl must stand to the right of -0.5.
        Assert.InRange(room.ToLocal(bed.Position.XY).X, -2, -1);
        Assert.True(room.ToLocal(Girl.Node.Position.XY).X > room.ToLocal(bed.Position.XY).X + 1);
        Assert.Contains(bed.GetAllInChildren<Collider>(), place => place.Node.Tag == RoomTags.Blanket);
    }

    private static CharacterController Girl => RoomController.instance!.character.Get<CharacterController>()!;
}
