/*
 * Serves settings in three layers: the defaults, the values last fetched from the file, and the
 * active ones that the getters read. FetchAsync only fills the middle layer, so nothing changes
 * for readers until ActivateAsync is called. A key that is missing or null in the active layer
 * falls back to its default.
 */
using System.Globalization;
using System.Text.Json;

namespace Lumette.Services.Local;

/// <summary>Remote configuration from the flat JSON object in the data folder. No file means no values.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, JsonElement> fetched = [];
    private Dictionary<string, JsonElement> active = [];

    public bool LastFetchSucceeded { get; private set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public Task FetchAsync()
    {
        // Cleared first, so that each early return below leaves it false. The values of the last
        // good fetch stay in place.
        LastFetchSucceeded = false;
        if (ServiceConditions.Current.Offline)
            return Task.FromException(new IOException("There is no network."));

        bool exists = File.Exists(DataFiles.PathOf(FileName));
        // A missing file counts as a successful fetch of no values. Null is left for a file that
        // cannot be read or holds only a JSON null, and that is a failure.
        if ((exists ? DataFiles.Read<Dictionary<string, JsonElement>>(FileName) : []) is not { } values)
            return Task.FromException(new IOException($"{FileName} does not hold a JSON object."));

        fetched = values;
        LastFetchSucceeded = true;
        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        // Both fields now share one dictionary. This holds because FetchAsync puts a new one in
        // place and does not alter the old.
        active = fetched;
        return Task.CompletedTask;
    }

    // A value that is itself an object or a list reads as its JSON, so it need not be written as an escaped text.
    public string GetString(string key) =>
        active.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null
            ? value.ToString()
            : Convert.ToString(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// A key with neither a value nor a default reads as empty text and so throws, as do NaN and
    /// infinity.
    /// </summary>
    public double GetDouble(string key) =>
        double.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
        && double.IsFinite(number)
            ? number
            : throw new FormatException($"\"{GetString(key)}\" is not a number.");

    /// <summary>
    /// Lower case is needed because a JSON true, like a bool default, turns into the text "True". A
    /// key found nowhere is false.
    /// </summary>
    public bool GetBool(string key) => GetString(key).ToLowerInvariant() switch
    {
        "true" or "1" => true,
        "false" or "0" or "" => false,
        var other => throw new FormatException($"\"{other}\" is not a switch."),
    };
}
