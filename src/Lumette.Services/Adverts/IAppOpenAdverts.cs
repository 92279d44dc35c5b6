namespace Lumette.Services;

/// <summary>The service behind the adverts that greet a player who opens the game or comes back to it.</summary>
public interface IAppOpenAdverts
{
    /// <summary>The label by which analytics knows this service.</summary>
    string PlatformName { get; }

    /// <summary>Reports the state of each network adapter by name, or null when the service did not start.</summary>
    void Start(Action<IReadOnlyDictionary<string, string>?> completed);

    void Load(string unitId, Action<IAppOpenAd> loaded, Action<string> failed);
}
