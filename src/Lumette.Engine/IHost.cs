namespace Lumette.Engine;

/// <summary>What the machine offers besides a window, input and sound.</summary>
public interface IHost
{
    string SystemName { get; }
    string PicturesFolder { get; }
    string Clipboard { get; set; }

    /// <returns>Whether the system took the address.</returns>
    bool OpenUrl(string url);
}
