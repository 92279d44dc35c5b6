/*
 * Opens prefs.db and, if it proves damaged, renames it out of the way, puts the last good copy in
 * its place and opens that by the same steps. If that is damaged or missing too, an empty store is
 * created. Whichever store opens is then copied over the last good file, where a failure is only
 * logged. Errors that do not count as damage end the opening and leave prefs.db where it is.
 */
using Microsoft.Data.Sqlite;

namespace Lumette.Engine.Storage;

/// <summary>Opens the best save there is: the current one, else the last good start's copy, else a new one.</summary>
internal static class StoreRecovery
{
    private const string FileName = "prefs.db";
    private const string LastGoodName = "prefs.last-good.db";

    /// <summary>
    /// The side files must go along, or SQLite could take an old log for part of the replacement.
    /// The bare name comes last, so a move that fails part-way leaves prefs.db itself in place.
    /// </summary>
    private static readonly string[] FileSuffixes = ["-wal", "-shm", "-journal", ""];

    public static StoreFile Open(string folder, Action<string> logError)
    {
        var path = Path.Combine(folder, FileName);
        var lastGood = Path.Combine(folder, LastGoodName);
        try
        {
            var file = OpenOrSetAside(path, logError);
            if (file is null && File.Exists(lastGood))
            {
                logError("Starting from the save as it was at the last good start.");
                File.Copy(lastGood, path);
                file = OpenOrSetAside(path, logError);
            }

            if (file is null)
            {
                logError("There is no good copy of the save: starting a new game.");
                file = StoreFile.Open(path);
            }

            KeepCopy(file, lastGood, logError);
            return file;
        }
        catch (SqliteException e)
        {
            throw new IOException($"{path} cannot be opened: {e.Message}", e);
        }
    }

    private static StoreFile? OpenOrSetAside(string path, Action<string> logError)
    {
        try
        {
            return StoreFile.Open(path);
        }
        catch (Exception e) when (IsDamage(e) && File.Exists(path))
        {
            // Takes the first free number, so earlier damaged saves are kept:
            // prefs.unreadable-1.db, then prefs.unreadable-2.db.
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.ChangeExtension(path, $"unreadable-{number}.db"))
                .First(candidate => !File.Exists(candidate));
            foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
                File.Move(path + suffix, aside + suffix, overwrite: true);
            logError($"The save is unreadable and was moved to {aside}: {e.Message}");
            return null;
        }
    }

    // A full disk or a busy file says nothing against the save, and must not cost the player any progress.
    private static bool IsDamage(Exception e) => e is InvalidDataException or SqliteException
    {
        SqliteErrorCode: SQLitePCL.raw.SQLITE_ERROR or SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB,
    };

    private static void KeepCopy(StoreFile file, string path, Action<string> logError)
    {
        try
        {
            file.CopyTo(path);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            logError($"No spare copy of the save could be made: {e.Message}");
        }
    }
}
