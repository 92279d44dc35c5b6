using Microsoft.Data.Sqlite;

namespace Lumette.Engine.Storage;

/// <summary>The saved game. Reads come from memory; <see cref="Commit"/> writes all changes or none.</summary>
public sealed class KeyValueStore : IDisposable
{
    private const int CommitsBetweenRetries = 30;

    private readonly string folder;
    private readonly FileStream folderLock;
    private readonly StoreFile file;
    private readonly Action<string> logError;
    private readonly Dictionary<string, object> values;
    private readonly HashSet<string> changed = [];
    private int commitsToSkip;
    private bool disposed;

    private KeyValueStore(string folder, FileStream folderLock, StoreFile file, Action<string> logError)
    {
        this.folder = folder;
        this.folderLock = folderLock;
        this.file = file;
        this.logError = logError;
        values = file.ReadAll();
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Why the latest changes could not be written, until a write succeeds.</summary>
    public SaveTrouble Trouble { get; private set; }

    /// <exception cref="StoreInUseException">Another game has the folder open.</exception>
    public static KeyValueStore Open(string folder, Action<string> logError)
    {
        Directory.CreateDirectory(folder);
        var folderLock = Lock(folder);
        try
        {
            return new KeyValueStore(folder, folderLock, StoreRecovery.Open(folder, logError), logError);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs the database code once on a store in memory, so that its first use by a real store, at the start, finds
    /// it compiled and its library loaded. Any thread may call this.
    /// </summary>
    public static void Prepare()
    {
        using var file = StoreFile.Open(":memory:");
        file.Write(["prepared"], new Dictionary<string, object> { ["prepared"] = 1 });
        _ = file.ReadAll();
    }

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Whether the key's latest change has reached the disk.</summary>
    public bool IsSaved(string key) => !changed.Contains(key);

    public void Delete(string key)
    {
        if (values.Remove(key))
            changed.Add(key);
    }

    public void DeleteAll()
    {
        changed.UnionWith(values.Keys);
        values.Clear();
    }

    /// <summary>Called once a frame. Changes that could not be written are kept and tried again shortly.</summary>
    public void Commit()
    {
        if (changed.Count == 0 || disposed)
            return;
        if (commitsToSkip > 0)
        {
            commitsToSkip--;
            return;
        }

        try
        {
            file.Write(changed, values);
            changed.Clear();
            Trouble = SaveTrouble.None;
        }
        catch (SqliteException e)
        {
            if (Trouble == SaveTrouble.None)
                logError($"The game could not be saved, and will keep trying: {e.Message}");
            Trouble = SaveTroubles.Of(e, folder);
            commitsToSkip = CommitsBetweenRetries;
        }
    }

    public void Dispose()
    {
        commitsToSkip = 0;
        Commit();
        disposed = true;
        file.Dispose();
        folderLock.Dispose();
    }

    // The system lets go of this lock when the process dies, so a killed game never shuts out the next.
    private static FileStream Lock(string folder)
    {
        var path = Path.Combine(folder, "prefs.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new StoreInUseException(folder, e);
        }
    }

    private T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        changed.Add(key);
    }
}
