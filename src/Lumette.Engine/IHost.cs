namespace Lumette.Engine;

/// <summary>What the machine offers besides a window, input and sound.</summary>
public interface IHost
{
    /// <summary>The system's short name, such as "Windows", "macOS" or "Linux".</summary>
    string SystemName { get; }
    string PicturesFolder { get; }
    string Clipboard { get; set; }

    /// <returns>Whether the system took the address.</returns>
    bool OpenUrl(string url);
}
