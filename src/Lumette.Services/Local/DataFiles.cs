using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lumette.Services.Local;

/// <summary>The JSON files that the local services keep in the data folder.</summary>
internal static class DataFiles
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Web)
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private static HashSet<string> ReportedErrors => PerApp.Value(() => new HashSet<string>());

    public static string PathOf(string name) => Path.Combine(App.Current.DataFolder, name);

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Null when there is no such file, and, with a warning, when it cannot be read.</summary>
    public static T? Read<T>(string name)
        where T : class
    {
        try
        {
            string path = PathOf(name);
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) : null;
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            Warn($"Could not read {name}: {error.Message}");
            return null;
        }
    }

    /// <summary>Reads a list that is written back later. A file that cannot be read is copied aside first.</summary>
    public static List<T> ReadList<T>(string name)
    {
        if (Read<List<T>>(name) is { } list)
            return list;

        string path = PathOf(name);
        if (File.Exists(path))
            Attempt(name, () => File.Copy(path, $"{path}.{Time.Clock.GetUtcNow().ToUnixTimeSeconds()}.unreadable"));
        return [];
    }

    /// <summary>Replaces a file in one step, so that a crash leaves the old one or the new, never half.</summary>
    public static bool Write<T>(string name, T value) => Attempt(name, () =>
    {
        string path = PathOf(name);
        File.WriteAllText(path + ".new", JsonSerializer.Serialize(value, Options));
        File.Move(path + ".new", path, overwrite: true);
    });

    /// <summary>False, with a warning, when the disk refuses.</summary>
    public static bool Attempt(string name, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Warn($"Could not write {name}: {error.Message}");
            return false;
        }
    }

    private static void Warn(string message)
    {
        if (ReportedErrors.Add(message))
            Log.Warning(message);
    }
}
