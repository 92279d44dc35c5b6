namespace Lumette.Services;

/// <summary>The player's photo gallery.</summary>
public interface IGallery
{
    bool RequestPermission();

    /// <summary>Saves a picture, with "{0}" in its name replaced by a number that keeps the name unique.</summary>
    /// <param name="completed">Gets whether the picture was saved, and its path.</param>
    void SaveImage(byte[] image, string album, string fileName, Action<bool, string> completed);
}
