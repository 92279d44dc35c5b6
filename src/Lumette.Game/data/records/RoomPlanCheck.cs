namespace Lumette.Game.Data;

/// <summary>Whether rooms and their tasks fit each other, as the home needs to build a room.</summary>
public static class RoomPlanCheck
{
    /// <summary>What does not fit, or null: each place has an option and a task of its room, each task a place.</summary>
    public static string? Mismatch(List<RoomData> rooms, List<RoomTask> tasks)
    {
        foreach (var room in rooms)
        {
            var list = tasks.Find(candidate => candidate.room_id == room.id);
            if (list is null) return $"room {room.id} has no tasks";
            if (room.items.Find(item => item.options.Count == 0) is { } bare)
                return $"place {bare.id} of room {room.id} has no option";
            if (room.items.Find(item => !list.tasks.Exists(task => task.item_id == item.id)) is { } untasked)
                return $"place {untasked.id} of room {room.id} has no task";
            if (list.tasks.Find(task => !room.items.Exists(item => item.id == task.item_id)) is { } placeless)
                return $"task {placeless.id} of room {room.id} has no place";
        }

        return null;
    }
}
