namespace Lumette.Services;

/// <summary>Values that the game's makers can change without a new build.</summary>
public interface IRemoteConfig
{
    bool LastFetchSucceeded { get; }

    /// <summary>Checks, and fixes where it can, what remote configuration and analytics need on this machine.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Registers the texts, numbers and switches to answer with where the server has no value.</summary>
    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches afresh. The values take effect with <see cref="ActivateAsync"/>.</summary>
    /// <exception cref="IOException">The values could not be fetched.</exception>
    Task FetchAsync();

    Task ActivateAsync();

    string GetString(string key);

    /// <exception cref="FormatException">The value is not a number.</exception>
    double GetDouble(string key);

    /// <exception cref="FormatException">The value is not a switch.</exception>
    bool GetBool(string key);
}
