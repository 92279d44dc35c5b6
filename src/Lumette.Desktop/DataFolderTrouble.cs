using Lumette.Engine.Storage;

namespace Lumette.Desktop;

/// <summary>Says in one plain line what is wrong with the data folder, and how to choose another.</summary>
public static class DataFolderTrouble
{
    /// <summary>The line, or null when the error says nothing against the folder.</summary>
    public static string? Explain(Exception error, string folder) => SaveTroubles.Of(error, folder) switch
    {
        SaveTrouble.DiskFull =>
            $"The data folder {folder} is full: make room on its disk, or choose another folder with --data DIR.",
        SaveTrouble.NotWritable =>
            $"The data folder {folder} cannot be written to: allow it, or choose another folder with --data DIR.",
        _ => null,
    };
}
