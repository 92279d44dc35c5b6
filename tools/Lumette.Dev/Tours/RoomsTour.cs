/*
 * Photographs the room book, the unlocking of a new room, then each room twice, bare and with its
 * tasks done. Start prepares the save and waits for home, and each game is disposed before the
 * next one starts.
 */
using Lumette.Game.Data;
using Lumette.Game.Room;

namespace Lumette.Dev.Tours;

/// <summary>Every room at its full width, as it is found and as it can end up; and the room book.</summary>
public sealed class RoomsTour : ITour
{
    private const int FullWidth = 2000;

    public void Take(Album album)
    {
        // Read while a game is running, but kept outside its scope because the last loop needs the
        // count after that game is gone.
        int rooms;
        using (var game = Start(album, room: 2, tasks: 5))
        {
            rooms = DataController.instance.roomDatas.Count;
            album.Shoot(game.OpenTab(HomeTab.Book), "room-book");
        }

        using (var game = Start(album, room: 1, HomeSaves.EveryTask))
        {
            album.Shoot(game, "new-room");
            album.Shoot(game.Tap("NewRoomButton"), "room-unlock", settle: 2.5f);
        }

        for (int room = 1; room <= rooms; room++)
        {
            Shoot(album, room, tasks: 0, "bare");
            Shoot(album, room, HomeSaves.EveryTask, "done");
        }
    }

    private static Driver Start(Album album, int room, int tasks) => album.Start(() =>
    {
        // The general save comes first, so that the room and task count are applied on top of it.
        Saves.MidGame();
        HomeSaves.Decorated(room, tasks);
    }).WaitForHome();

    private static void Shoot(Album album, int room, int tasks, string state)
    {
        using var game = Start(album, room, tasks);
        Camera.Main.LastSortingLayer = SortingLayer.Model;
        album.Shoot(game, $"room-{room}-{state}", width: FullWidth);
    }
}
