namespace Lumette.Game.Core;

/// <summary>The game's way to the asset catalogue. Whoever loads or instantiates here hands back here.</summary>
public sealed class AddressablesManager : Component
{
    // A double tap must not open a popup twice.
    private string currentSpawnPath = "";

    public static AddressablesManager Instance => Resident.Of<AddressablesManager>();

    /// <summary>Loads an asset; null when cancelled.</summary>
    /// <exception cref="AssetException">It is missing or unreadable.</exception>
    public async Task<T?> Load<T>(string key, CancellationToken token = default)
        where T : class
    {
        try
        {
            return await Catalogue.Current.LoadAsync<T>(key, token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>Builds a layout in the scene. Null when it fails, or when that layout is being built already.</summary>
    public Task<Node?> InstantiateGameObject(string key, Action<Node?>? callback = null) => Spawn(key, null, callback);

    public Task<Node?> InstantiateGameObjectWithParent(string key, Node parent) => Spawn(key, parent, null);

    /// <summary>Builds a layout at a place in the world, however many others are being built.</summary>
    public async Task<Node> InstantiateGameObject(string key, Vector3 position, float rotation, Node? parent)
    {
        var instance = await Catalogue.Current.InstantiateAsync(key, parent);
        instance.Position = position;
        return instance.Rotated(rotation);
    }

    public async Task<List<T>> LoadFromList<T>(IEnumerable<string> keys, Action<T>? onEach = null)
        where T : class
    {
        List<T> assets = [.. await Task.WhenAll(keys.Select(key => Catalogue.Current.LoadAsync<T>(key)))];
        if (onEach is not null) assets.ForEach(onEach);
        return assets;
    }

    public void ReleaseInstance(Node? instance) => instance?.Destroy();

    public void ReleaseAsset(object? asset)
    {
        if (asset is not null) Catalogue.Current.Release(asset);
    }

    private async Task<Node?> Spawn(string key, Node? parent, Action<Node?>? callback)
    {
        if (key == currentSpawnPath || key == "") return null;
        Node? instance = null;
        currentSpawnPath = key;
        try
        {
            instance = await Catalogue.Current.InstantiateAsync(key, parent);
        }
        catch (AssetException error)
        {
            Log.Warning(error.Message);
        }
        finally
        {
            currentSpawnPath = "";
        }

        callback?.Invoke(instance);
        return instance;
    }
}
