using Microsoft.Data.Sqlite;

namespace Lumette.Engine.Storage;

/// <summary>The SQLite file behind the store: one table of keys and their ints, floats or texts.</summary>
internal sealed class StoreFile : IDisposable
{
    private readonly SqliteConnection connection;

    private StoreFile(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
    }

    /// <summary>Opens or creates the file, and throws unless all of it is sound.</summary>
    public static StoreFile Open(string path)
    {
        // SQLite would take a file cut down to nothing for a new one.
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            throw new InvalidDataException("The file is empty.");

        var file = new StoreFile(path);
        try
        {
            file.connection.Open();
            if (file.Run("PRAGMA quick_check(1)") is string verdict and not "ok")
                throw new InvalidDataException(verdict);

            // Before the journal is switched, which would change a stranger's file on its way aside.
            file.CheckItIsASave();
            file.Run("PRAGMA synchronous = NORMAL");
            file.Run("PRAGMA journal_mode = WAL");
            file.Run("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public Dictionary<string, object> ReadAll()
    {
        var values = new Dictionary<string, object>();
        using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", connection);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                double real => (float)real,
                DBNull => float.NaN,
                var other => other,
            };
        }

        return values;
    }

    /// <summary>Writes the given keys in one transaction; those without a value are deleted.</summary>
    public void Write(IEnumerable<string> keys, IReadOnlyDictionary<string, object> values)
    {
        using var transaction = connection.BeginTransaction();
        using var put = new SqliteCommand("REPLACE INTO prefs(key, value) VALUES($k, $v)", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM prefs WHERE key = $k", connection, transaction);
        foreach (var key in keys)
        {
            var command = values.TryGetValue(key, out var value) ? put : delete;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$k", key);
            // SQLite has no NaN, and refusing one would hold up every later save.
            command.Parameters.AddWithValue("$v", value is null or float.NaN ? DBNull.Value : value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>Replaces the file at <paramref name="path"/> only once the copy is complete.</summary>
    public void CopyTo(string path)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using var command = new SqliteCommand("VACUUM INTO $path", connection);
        command.Parameters.AddWithValue("$path", draft);
        command.ExecuteNonQuery();
        File.Move(draft, path, overwrite: true);
    }

    public void Dispose() => connection.Dispose();

    // Some other program's database is no new game: taking it for one would replace the good copy with nothing.
    private void CheckItIsASave()
    {
        var tables = Strings("SELECT name FROM sqlite_schema WHERE type = 'table'");
        if (tables.Count == 0)
            return;
        if (!tables.Contains("prefs"))
            throw new InvalidDataException($"It holds no saved game, but the tables {string.Join(", ", tables)}.");
        if (Strings("SELECT name FROM pragma_table_info('prefs') ORDER BY cid") is not ["key", "value"])
            throw new InvalidDataException("Its table of saved values has other columns than a save's.");
    }

    private List<string> Strings(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var rows = command.ExecuteReader();
        var found = new List<string>();
        while (rows.Read())
            found.Add(rows.GetString(0));
        return found;
    }

    private object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
