/*
 * Saves images as files under the host's pictures folder, with one folder for each album.
 * SaveImage picks a path, writes the file and reports the outcome and the path in a later step,
 * whether or not the disk allowed it.
 */
using System.Globalization;

namespace Lumette.Services.Local;

/// <summary>The gallery is the user's pictures folder, and an album is a folder inside it.</summary>
internal sealed class LocalGallery : IGallery
{
    private static string Pictures => App.Current.Host.PicturesFolder;

    public bool RequestPermission() => DataFiles.Attempt(Pictures, () => Directory.CreateDirectory(Pictures));

    public void SaveImage(byte[] image, string album, string fileName, Action<bool, string> completed)
    {
        string folder = Path.Combine(Pictures, Path.GetFileName(album));
        string path = FreePath(folder, Path.GetFileName(fileName));
        bool saved = DataFiles.Attempt(path, () =>
        {
            Directory.CreateDirectory(folder);
            using var file = new FileStream(path, FileMode.CreateNew);
            file.Write(image);
        });
        Later.Run(() => completed(saved, path));
    }

    private static string FreePath(string folder, string pattern)
    {
        for (int number = 0; ; number++)
        {
            string path = Path.Combine(folder, pattern.Replace("{0}", number.ToString(CultureInfo.InvariantCulture)));
            // "shot{0}.png" becomes shot1.png when shot0.png exists. A name without the
            // placeholder would loop for ever, so it is returned even if taken; CreateNew then
            // refuses to overwrite, and the save is reported as failed.
            if (!File.Exists(path) || !pattern.Contains("{0}"))
                return path;
        }
    }
}
