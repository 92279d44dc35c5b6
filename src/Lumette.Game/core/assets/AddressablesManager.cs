namespace Lumette.Game.Core;

/// <summary>The game's way to the asset catalogue. Whoever loads or instantiates here hands back here.</summary>
public sealed class AddressablesManager : Component
{
    // A double tap must not open a popup twice.
    private string currentSpawnPath = "";

    // The scene that the last LoadScene brought in; empty while it loads.
    private string _currentlyLoadingScene = "";

    public static AddressablesManager Instance => Resident.Of<AddressablesManager>();

    /// <summary>Puts a manager in the scene, on a node of its own that lasts across scenes.</summary>
    public static void Create() => Stage.Add(new Node(nameof(AddressablesManager), new AddressablesManager()));

    /// <summary>
    /// Starts loading a scene, which is noted once it is shown. The task does not wait: it gives the scene noted when
    /// it runs, which is none, since the last call has just cleared it.
    /// </summary>
    public Task<string> LoadScene(string scene)
    {
        _currentlyLoadingScene = "";
        NoteWhenShown(scene).Forget();
        return Task.FromResult(_currentlyLoadingScene);
    }

    /// <summary>Loads a scene and notes nothing.</summary>
    public Task OnlyLoadScene(string scene) => SceneLoader.Load(scene);

    /// <summary>Takes a scene away again, leaving what lasts across scenes.</summary>
    public void UnloadScene(string scene) => SceneLoader.Unload(scene).Forget();

    /// <summary>Fetches what a key needs before it can load, and tells how many bytes that took.</summary>
    /// <exception cref="AssetException">The key leads nowhere.</exception>
    public async Task<long> DownloadDependencies(string key)
    {
        await Wait.NextFrame();
        return Catalogue.Current.DownloadSize(key);
    }

    /// <summary>Loads every asset that carries a label, calling back for each. Null for a label that none carries.</summary>
    /// <exception cref="AssetException">One of them is unreadable.</exception>
    public Task<List<T>?> LoadAssetsByLabel<T>(string label, Action<T>? callback)
        where T : class => LoadAll(Catalogue.Current.KeysLabelled(label), callback);

    /// <summary>Loads what several keys (assets or labels) lead to, put together as the mode says. Null for nothing.</summary>
    /// <exception cref="AssetException">One of them is unreadable.</exception>
    public Task<List<T>?> LoadFromList<T>(IEnumerable<string> keys, Action<T>? callback, MergeMode mode)
        where T : class
    {
        var found = keys.Select(Catalogue.Current.Locate).ToList();
        IEnumerable<string> merged = mode switch
        {
            MergeMode.UseFirst => found.FirstOrDefault(assets => assets.Count > 0) ?? [],
            MergeMode.Union => found.SelectMany(assets => assets).Distinct(),
            _ => found.Count == 0 ? [] : found.Skip(1).Aggregate(found[0].AsEnumerable(), (both, next) => both.Intersect(next)),
        };
        return LoadAll([.. merged], callback);
    }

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

    /// <summary>Builds a layout under a parent switched off, so that it can be shown later without being built then.</summary>
    public Task<Node?> InstantiateHiddenWithParent(string key, Node parent) => Spawn(key, parent, null, hidden: true);

    /// <summary>Builds a layout at a place in the world, however many others are being built.</summary>
    public async Task<Node> InstantiateGameObject(string key, Vector3 position, float rotation, Node? parent)
    {
        var instance = await Catalogue.Current.InstantiateAsync(key, parent);
        instance.Position = position;
        return instance.Rotated(rotation);
    }

    public void ReleaseInstance(Node? instance) => instance?.Destroy();

    public void ReleaseAsset(object? asset)
    {
        if (asset is not null) Catalogue.Current.Release(asset);
    }

    protected override void OnCreated()
    {
        // A second manager takes itself off its node and leaves the node be.
        if (Singleton.Claim(this)) Node.KeepAcrossScenes();
        else Destroy();
    }

    private static async Task<List<T>?> LoadAll<T>(IReadOnlyList<string>? keys, Action<T>? callback)
        where T : class
    {
        if (keys is not [_, ..]) return null;
        List<T> assets = [.. await Task.WhenAll(keys.Select(key => Catalogue.Current.LoadAsync<T>(key)))];
        if (callback is not null) assets.ForEach(callback);
        return assets;
    }

    private async Task NoteWhenShown(string scene)
    {
        await SceneLoader.Load(scene);
        _currentlyLoadingScene = scene;
    }

    private async Task<Node?> Spawn(string key, Node? parent, Action<Node?>? callback, bool hidden = false)
    {
        if (key == currentSpawnPath || key == "") return null;
        Node? instance = null;
        currentSpawnPath = key;
        try
        {
            instance = await Catalogue.Current.InstantiateAsync(key, parent, hidden);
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
