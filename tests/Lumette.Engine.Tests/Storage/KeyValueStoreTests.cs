/*
 * Exercises the saved key-value store on real SQLite files in a temporary folder that is deleted
 * after each test. Most tests play one or more sessions, each opening and closing the store, then
 * change or inspect the files and open it again. Messages the store reports go to one list, so a
 * test can demand silence or a complaint. A raw SQL helper reaches the same file from outside, to
 * plant foreign tables, make writes fail and count rows. Stores must be closed before the folder
 * is deleted.
 */
using Microsoft.Data.Sqlite;

namespace Lumette.Engine.Tests.Storage;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumette-store-").FullName;
    private readonly List<string> errors = [];

    private string Save => Path.Combine(folder, "prefs.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_types_across_a_restart()
    {
        Play(store =>
        {
            // Committed before the wipe, so that the wipe has to remove a stored row and not just
            // a pending value.
            store.SetInt("wiped", 1);
            store.Commit();
            store.DeleteAll();
            store.SetInt("int", -7);
            store.SetFloat("float", 2);
            store.SetFloat("nan", float.NaN);
            store.SetString("text", "12");
        });

        using var store = Open();
        Assert.Equal(["float", "int", "nan", "text"], store.Keys.Order());
        Assert.Equal((-7, 2f, "12"), (store.GetInt("int"), store.GetFloat("float"), store.GetString("text")));
        // A value read as another type gives the fallback: the text "12" is not parsed into a
        // number, nor is the float 2 taken for an int.
        Assert.Equal((5, 5, "x"), (store.GetInt("text", 5), store.GetInt("float", 5), store.GetString("int", "x")));
        Assert.Empty(errors);
    }

    [Fact]
    public void Preparing_the_database_code_beside_an_open_save_writes_no_file_and_leaves_the_save_as_it_is()
    {
        Play(store => store.SetInt("coins", 5));
        using var store = Open();
        // Listed while the store is open, so that any files SQLite keeps beside the save are in
        // both lists.
        var (here, saved) = (Directory.GetFiles("."), Directory.GetFiles(folder));

        Parallel.For(0, 4, _ => KeyValueStore.Prepare());

        store.SetInt("coins", 6);
        store.Commit();
        Assert.Equal(here, Directory.GetFiles("."));
        Assert.Equal(saved, Directory.GetFiles(folder));
        // Preparing must not leave a trace of its own among the player's keys.
        Assert.Equal((6, false), (store.GetInt("coins"), store.Has("prepared")));
        Assert.Empty(errors);
    }

    [Fact]
    public void A_killed_game_loses_only_its_last_frame()
    {
        using var store = Open();
        store.SetInt("coins", 100);
        store.Commit();
        store.SetInt("coins", 40);
        store.SetInt("dress", 1);

        // A kill leaves the files just as they are while the store is still open.
        var remains = Directory.CreateDirectory(Path.Combine(folder, "remains")).FullName;
        // The pattern also takes the journal files SQLite may keep beside the database, which can
        // hold committed data. It does not match the last good copy, so the 100 has to come from
        // the save itself.
        foreach (var file in Directory.GetFiles(folder, "prefs.db*"))
            File.Copy(file, Path.Combine(remains, Path.GetFileName(file)));

        using var next = KeyValueStore.Open(remains, errors.Add);
        Assert.Equal((100, false), (next.GetInt("coins"), next.Has("dress")));
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData("header")]
    [InlineData("table")]
    [InlineData("emptied")]
    public void A_damaged_save_is_kept_and_the_last_good_start_restored(string damage)
    {
        // The second start finds a sound save with level 3 and keeps a copy of it; level 4 is
        // written after that. Restoring therefore gives 3, not 4.
        Play(store => store.SetInt("level", 3));
        Play(store => store.SetInt("level", 4));
        var bytes = damage == "emptied" ? [] : File.ReadAllBytes(Save);
        // Filling from 4096 spares the first page at SQLite's default page size, so the header
        // still looks right and the damage lies further in. An emptied file has nothing to fill.
        bytes.AsSpan(damage == "table" ? 4096 : 0).Fill(0x5A);
        File.WriteAllBytes(Save, bytes);

        using var store = Open();
        Assert.Equal(3, store.GetInt("level"));
        Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, "prefs.unreadable-1.db")));
        Assert.NotEmpty(errors);
    }

    /// <summary>
    /// The schemas come ever closer to the store's own: another table, the right table name with
    /// wrong columns, and the right columns with one too many.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE scores(name TEXT, points INT)")]
    [InlineData("CREATE TABLE prefs(name TEXT, points INT)")]
    [InlineData("CREATE TABLE prefs(key TEXT PRIMARY KEY, value, owner)")]
    public void Another_programs_database_is_set_aside_and_the_good_copy_kept(string schema)
    {
        Play(store => store.SetInt("level", 3));
        Play(store => store.SetInt("level", 4));
        File.Delete(Save);
        Sql(schema);
        var stranger = File.ReadAllBytes(Save);

        using (var store = Open())
            Assert.Equal(3, store.GetInt("level"));
        Assert.Equal(stranger, File.ReadAllBytes(Path.Combine(folder, "prefs.unreadable-1.db")));
        Assert.Contains(errors, error => error.Contains("unreadable"));

        errors.Clear();
        // Puts the good copy in the save's place to prove that it still opens cleanly and was not
        // overwritten with the stranger's data.
        File.Copy(Path.Combine(folder, "prefs.last-good.db"), Save, overwrite: true);
        using var copy = Open();
        Assert.Equal(3, copy.GetInt("level"));
        Assert.Empty(errors);
    }

    [Fact]
    public void With_the_copy_damaged_too_the_game_starts_afresh_and_both_are_kept()
    {
        // Plain text is no SQLite database, so neither file can be opened as one.
        File.WriteAllText(Save, "one");
        File.WriteAllText(Path.Combine(folder, "prefs.last-good.db"), "two");

        using var store = Open();
        Assert.Empty(store.Keys);
        Assert.Equal(["one", "two"], Directory.GetFiles(folder, "*unreadable*.db").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_failed_write_saves_nothing_is_logged_once_and_is_tried_again()
    {
        using var store = Open();
        // FAIL stops the statement but, unlike ABORT or ROLLBACK, undoes nothing already done. The
        // coins row would stay if the store did not roll back its transaction, so the count of 0
        // below proves that it does.
        Sql("CREATE TRIGGER jam BEFORE INSERT ON prefs WHEN NEW.key = 'dress' BEGIN SELECT RAISE(FAIL, 'full'); END");
        store.SetInt("coins", 40);
        store.SetInt("dress", 1);
        RunFrames();
        // SQLite counts in 64 bits and the result comes boxed, so the expected value has to be a
        // long to be equal.
        Assert.Equal(0L, Sql("SELECT count(*) FROM prefs"));
        Assert.Single(errors);
        Assert.Equal(SaveTrouble.Failing, store.Trouble);

        Sql("DROP TRIGGER jam");
        RunFrames();
        Assert.Equal(2L, Sql("SELECT count(*) FROM prefs"));
        Assert.Equal(SaveTrouble.None, store.Trouble);

        void RunFrames()
        {
            // Enough commits for repeated tries, which must still log just one error while the
            // trouble lasts.
            for (var frame = 0; frame < 100; frame++)
                store.Commit();
        }
    }

    /// <summary>
    /// In SQLite's codes 13 is a full disk, 8 a read-only database, 14 a file that cannot be
    /// opened, 10 an I/O error and 19 a broken constraint.
    /// </summary>
    [Theory]
    [InlineData(13, SaveTrouble.DiskFull)]
    [InlineData(8, SaveTrouble.NotWritable)]
    [InlineData(14, SaveTrouble.NotWritable)]
    [InlineData(10, SaveTrouble.Failing)]
    [InlineData(19, SaveTrouble.Failing)]
    public void What_stops_a_save_is_told_as_the_player_can_act_on_it(int sqliteError, SaveTrouble trouble)
    {
        Assert.Equal(trouble, SaveTroubles.Of(new SqliteException("refused", sqliteError), folder));
        // At the start the SQLite error comes wrapped in another exception, and the cause inside
        // must decide, not the wrapper.
        var atStart = new IOException("prefs.db cannot be opened", new SqliteException("refused", sqliteError));
        Assert.Equal(trouble, SaveTroubles.Of(atStart, folder));
        Assert.Equal(SaveTrouble.NotWritable, SaveTroubles.Of(new UnauthorizedAccessException(), folder));
    }

    [Fact]
    public void The_systems_own_words_for_a_full_or_read_only_disk_are_understood()
    {
        Assert.Equal(SaveTrouble.DiskFull, SaveTroubles.Of(new IOException("No space left on device", 28), folder));
        Assert.Equal(SaveTrouble.NotWritable, SaveTroubles.Of(new IOException("Read-only file system", 30), folder));
        Assert.Equal(SaveTrouble.Failing, SaveTroubles.Of(new IOException("Input/output error", 5), folder));
    }

    [Fact]
    public void A_second_game_on_the_folder_is_turned_away()
    {
        using var first = Open();
        Assert.Throws<StoreInUseException>(Open);
    }

    private KeyValueStore Open() => KeyValueStore.Open(folder, errors.Add);

    /// <summary>
    /// Plays one session. Closing the store at the end saves what was set, so callers need no
    /// commit.
    /// </summary>
    private void Play(Action<KeyValueStore> play)
    {
        using var store = Open();
        play(store);
    }

    private object? Sql(string sql)
    {
        // Without pooling the file is released on disposal; a pooled connection could keep it open
        // while a test replaces or deletes it.
        using var connection = new SqliteConnection($"Data Source={Save};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
