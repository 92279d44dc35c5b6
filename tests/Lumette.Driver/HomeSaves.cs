using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.Room;

namespace Lumette.Testing;

/// <summary>Stored states of the home's rooms, to add to one of <see cref="Saves"/>.</summary>
public static class HomeSaves
{
    public const int EveryTask = int.MaxValue;

    /// <summary>Finishes the rooms before this one, and so many of its tasks, with their gifts.</summary>
    public static void Decorated(int room, int tasks = EveryTask, int option = 1)
    {
        var lists = Json.Read<List<RoomTask>>(Catalogue.Current.ReadText(DataController.RoomTasksKey)!);
        List<int> finished = [];
        foreach (var list in lists.Where(list => list.room_id <= room))
        {
            int[] done = [.. list.tasks.Take(list.room_id < room ? EveryTask : tasks).Select(task => task.id)];
            foreach (int task in done) Prefs.SetInt(ItemDecorModel.ChoiceKey(list.room_id, task), option);
            foreach (var gift in list.reward_mocks.Where(gift => gift.index <= done.Length))
            {
                Stored.SetBool(RoomTaskController.GiftKey(list.room_id, gift.index), true);
            }

            Stored.SetIntArray(RoomTaskController.TASK_BOUGHT, done);
            Stored.SetIntArray(RoomTaskController.TASK_COMPLETED, done);
            if (done.Length == list.tasks.Count) finished.Add(list.room_id);
        }

        Stored.SetIntArray(DataController.COMPLETED_ROOM, finished);
        Prefs.SetInt(DecorController.CURRENT_ROOM, room);
    }
}
