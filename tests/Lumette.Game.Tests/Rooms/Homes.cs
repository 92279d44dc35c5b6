using Lumette.Game.Core;
using Lumette.Game.Room;

namespace Lumette.Game.Tests.Rooms;

/// <summary>The starting point of the home's tests, and what they read off it.</summary>
internal static class Homes
{
    /// <summary>A player without advert breaks, so far into a room.</summary>
    public static Driver At(int room, int tasks, Action? save = null) => Arriving(room, tasks, save).WaitForHome();

    /// <summary>The same, before the first frame of the home.</summary>
    public static Driver Arriving(int room, int tasks, Action? save = null) => Driver.Start(() =>
    {
        Saves.MidGame();
        HomeSaves.Decorated(room, tasks);
        Configs.isRemoveAdsFull = true;
        save?.Invoke();
    });

    public static Driver Killed(this Driver game) => game.Restart(kill: true).WaitForHome();

    /// <summary>The name of the drawing that stands in a slot, as in "bed-2".</summary>
    public static string? Shown(string item) => RoomController.instance!.itemDecors
        .Single(slot => slot.Node.Name == item).Node.Children
        .SingleOrDefault(child => child.Active && child.Name.StartsWith(item + "-", StringComparison.Ordinal))?.Name;
}
