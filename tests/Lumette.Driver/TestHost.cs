/*
 * Answers the engine's host calls in tests without touching the machine: OpenUrl records each
 * address and reports success, and the clipboard lives in memory.
 */
namespace Lumette.Testing;

/// <summary>A machine that only takes notes.</summary>
public sealed class TestHost(string picturesFolder) : IHost
{
    public string SystemName => "Linux";
    public string PicturesFolder => picturesFolder;
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }
}
