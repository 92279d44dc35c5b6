using Microsoft.Data.Sqlite;

namespace Lumette.Testing;

/// <summary>Makes every save fail, as a full or locked disk would, until it is taken away.</summary>
public static class SaveJam
{
    public static Driver JamSaves(this Driver game) =>
        game.Sql("CREATE TRIGGER jam BEFORE INSERT ON prefs BEGIN SELECT RAISE(FAIL, 'jammed'); END");

    public static Driver UnjamSaves(this Driver game) => game.Sql("DROP TRIGGER jam");

    /// <summary>A value as it is on the disk, whatever the game holds in memory.</summary>
    public static object? Saved(this Driver game, string key)
    {
        using var save = Open(game);
        using var query = new SqliteCommand("SELECT value FROM prefs WHERE key = $key", save);
        query.Parameters.AddWithValue("$key", key);
        return query.ExecuteScalar();
    }

    private static Driver Sql(this Driver game, string sql)
    {
        using var save = Open(game);
        using var command = new SqliteCommand(sql, save);
        command.ExecuteNonQuery();
        return game;
    }

    private static SqliteConnection Open(Driver game)
    {
        var save = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, "prefs.db")};Pooling=False");
        save.Open();
        return save;
    }
}
