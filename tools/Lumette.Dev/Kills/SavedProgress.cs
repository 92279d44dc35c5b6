/*
 * Reads the progress out of a save's database and compares two such readings for losses. Read
 * turns the key and value rows into a record, and Lost, called on the later record with the
 * earlier one, names the first loss it finds. Gains are never reported.
 */
using System.Buffers.Binary;
using Lumette.Game.Core;
using Lumette.Game.Room;
using Microsoft.Data.Sqlite;

namespace Lumette.Dev.Kills;

/// <summary>What a save holds that play can only add to, read from its file by another process.</summary>
public sealed record SavedProgress(IReadOnlySet<string> KeptForGood, int Level, int Room, IReadOnlySet<int> TasksBought)
{
    private const string LevelKey = "save_lock_city";

    public static SavedProgress Read(string folder)
    {
        // Read-only mode means a missing file fails to open instead of being created. Without
        // pooling, disposing of the connection closes the file, and the timeout allows up to 5
        // seconds for a lock held by another process.
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "prefs.db"), Mode = SqliteOpenMode.ReadOnly, Pooling = false,
            DefaultTimeout = 5,
        };
        using var save = new SqliteConnection(builder.ToString());
        save.Open();
        using var query = new SqliteCommand("SELECT key, value FROM prefs", save);
        using var rows = query.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read()) values[rows.GetString(0)] = rows.GetValue(1);

        // Keys are kept if they start with one of the referee's prefixes. A save without the other
        // entries counts as level 0, room 1 and no tasks bought, so a fresh save can be read too.
        return new(
            values.Keys.Where(key => Referee.KeptForGood.Any(key.StartsWith)).ToHashSet(),
            Convert.ToInt32(values.GetValueOrDefault(LevelKey, 0L)),
            Convert.ToInt32(values.GetValueOrDefault(DecorController.CURRENT_ROOM, 1L)),
            Ints(values.GetValueOrDefault(RoomTaskController.TASK_BOUGHT) as string));
    }

    /// <summary>What this save has lost of an earlier one, or null if nothing.</summary>
    public string? Lost(SavedProgress earlier)
    {
        if (earlier.KeptForGood.Except(KeptForGood).FirstOrDefault() is { } key) return $"\"{key}\"";
        if (Level < earlier.Level) return $"the level, down from {earlier.Level} to {Level}";
        if (Room < earlier.Room) return $"a room, from {earlier.Room} back to {Room}";
        // Tasks are compared only within one room: going from room 3 to room 4 may empty the list
        // without a loss.
        if (Room == earlier.Room && earlier.TasksBought.Except(TasksBought).Any()) return "a bought task";
        return null;
    }

    public override string ToString() =>
        $"level {Level}, room {Room}, {TasksBought.Count} tasks bought, {KeptForGood.Count} things kept for good";

    // The store's own layout of an array: a type byte, then little-endian elements.
    private static HashSet<int> Ints(string? base64) => base64 is null
        ? []
        : [.. Convert.FromBase64String(base64)[1..].Chunk(sizeof(int)).Select(four => BinaryPrimitives.ReadInt32LittleEndian(four))];
}
