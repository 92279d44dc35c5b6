namespace Lumette.Game.Core;

/// <summary>Decodes the pictures that content files name, which the catalogue holds as PNG or JPEG files.</summary>
public static class ContentImages
{
    public const string Folder = "Assets/cms_vy01/";

    /// <summary>The picture at a full key; null when the load was cancelled.</summary>
    /// <exception cref="AssetException">There is no such key.</exception>
    /// <exception cref="ContentException">The bytes are not a picture.</exception>
    public static async Task<Texture?> LoadTexture(string key, CancellationToken token = default)
    {
        Texture? texture;
        try
        {
            texture = await Catalogue.Current.DecodeAsync(key, token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }

        return token.IsCancellationRequested ? null : texture ?? throw new ContentException(key, "It is no picture.");
    }

    /// <summary>Turns a failed load into null, with a line in the log unless asked to be quiet.</summary>
    internal static async Task<T?> OrNull<T>(Task<T?> load, bool quiet = false)
        where T : class
    {
        try
        {
            return await load;
        }
        catch (Exception error) when (error is AssetException or ContentException)
        {
            if (!quiet) Log.Error(error.Message);
            return null;
        }
    }
}
