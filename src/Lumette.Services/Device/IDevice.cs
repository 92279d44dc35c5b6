namespace Lumette.Services;

/// <summary>The machine that the game runs on, and the ways out of the game to its other programs.</summary>
public interface IDevice
{
    /// <summary>The operating system's name.</summary>
    string SystemName { get; }

    int MemoryMegabytes { get; }

    /// <summary>Whether there is a network. No request is sent to find out.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>Opens a web address or a social app's link. Any other address is refused, with false.</summary>
    bool OpenLink(string address);

    bool IsAppInstalled(string package);

    void OpenNetworkSettings();

    /// <summary>Opens the system's page for this game's permissions.</summary>
    void OpenAppSettings();

    void PlayHaptic();

    /// <summary>Keeps the machine awake until the result is disposed of.</summary>
    IDisposable AcquireWakeLock(string tag);
}
