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
