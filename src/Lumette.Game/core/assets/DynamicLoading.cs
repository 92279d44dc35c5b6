using System.Text.Json;

namespace Lumette.Game.Core;

/// <summary>The base of screens that load pictures, files and layouts. Its picture loads end with it.</summary>
public abstract class DynamicLoading : Component
{
    public const string LayoutFolder = "Assets/Resources_moved/UI/";

    private static AddressablesManager Assets => AddressablesManager.Instance;

    /// <summary>An item's position on the model, in world units.</summary>
    public static Vector2 GetPosition(VyFashionItem item, VyType type) => ContentPosition.Of(item, type);

    /// <summary>An avatar picture: "avatar_" and its number.</summary>
    public static Sprite GetResourceSprite(string name) => ResourceSpite.Get(name);

    /// <summary>Opens a layout of the interface folder, which then looks after itself.</summary>
    public static Task LoadResourceUI(string name) => Assets.InstantiateGameObject(LayoutFolder + name);

    public static Task<Node?> InstantiateGameObjectWithParent(string name, Node parent) =>
        Assets.InstantiateGameObjectWithParent(name, parent);

    public static void RelaseInstane(Node? instance) => Assets.ReleaseInstance(instance);

    /// <exception cref="AssetException">There is no such key.</exception>
    public static async Task<string> LoadJsonAsync(string filename)
    {
        var file = await Catalogue.Current.LoadAsync<TextAsset>(filename);
        Assets.ReleaseAsset(file);
        return file.Text;
    }

    /// <summary>Loads and parses a content file.</summary>
    /// <exception cref="ContentException">It is missing, does not parse, or repeats an id.</exception>
    public static async Task<T> LoadContent<T>(string key, Func<string, T> parse)
    {
        try
        {
            return parse(await LoadJsonAsync(key));
        }
        catch (Exception error) when (error is AssetException or JsonException or ArgumentException)
        {
            throw new ContentException(key, error.Message, error);
        }
    }

    /// <summary>
    /// A content picture through the sprite cache, where the caller then holds one reference. Null when it fails.
    /// The callback is called only for a picture that had to be decoded.
    /// </summary>
    public async Task<Sprite?> LoadSpriteAsync(string fileName, Action<Sprite>? onLoadDone = null)
    {
        Sprite? decoded = null;
        if (!MemoryCacheManager.Contains(fileName))
        {
            decoded = await ContentImages.OrNull(LoadSpriteByteAsync(ContentImages.Folder + fileName, onLoadDone));
            if (decoded is null) return null;
        }

        // Looked up again: another load of the same file may have finished first.
        if (MemoryCacheManager.Contains(fileName))
        {
            MemoryCacheManager.Acquire(fileName);
            return MemoryCacheManager.Load(fileName);
        }

        MemoryCacheManager.Save(fileName, decoded);
        return decoded;
    }

    /// <summary>The picture at a full key, past the cache. A failure is thrown.</summary>
    public async Task<Sprite?> LoadSpriteByteAsync(string filePath, Action<Sprite>? onLoadDone = null)
    {
        if (await ContentImages.LoadTexture(filePath, Lifetime) is not { } texture) return null;
        var sprite = new Sprite(texture);
        onLoadDone?.Invoke(sprite);
        return sprite;
    }

    /// <summary>The sprite asset at a full key, which the caller hands back. Null when it fails.</summary>
    public Task<Sprite?> LoadLocalSpriteAsync(string fileName) =>
        ContentImages.OrNull(Assets.Load<Sprite>(fileName, Lifetime));
}
