namespace Lumette.Game.Core;

/// <summary>Loads one content picture that nothing will cancel.</summary>
public static class SingleAssetLoading
{
    /// <summary>The content picture of that name; null, with a line in the log, when it fails.</summary>
    public static Task<Texture?> LoadTexture2DAsync(string fileName) =>
        ContentImages.OrNull(ContentImages.LoadTexture(ContentImages.Folder + fileName));
}
