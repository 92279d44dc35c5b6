using System.Text.Json;

namespace Lumette.Engine.Assets;

/// <summary>The compiled content and the layouts, by key.</summary>
public sealed class Catalogue(string folder, LayoutRegistry layouts)
{
    // Longer sounds, such as the music (8 MB a piece), are played from their files rather than held in memory.
    private const long StreamedClipBytes = 1 << 20;

    /// <summary>Where the content build lists, for each label, the keys that carry it.</summary>
    public const string LabelFolder = "labels/";

    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
    private readonly Dictionary<(string Key, Type Type), Loan> loans = [];
    private readonly Dictionary<string, Sprite> pictures = [];

    public static Catalogue Current => App.Current.Catalogue;

    /// <summary>How many assets are loaded and not yet handed back.</summary>
    public int LoadedCount => loans.Count;

    /// <summary>A picture that a layout is made of. It is there at once, decodes off the frame and needs no release.</summary>
    /// <exception cref="AssetException">There is no such picture.</exception>
    public static Sprite Picture(string key)
    {
        var catalogue = Current;
        if (!catalogue.pictures.TryGetValue(key, out var sprite)) catalogue.pictures[key] = sprite = catalogue.ReadSprite(key);
        sprite.Texture.Prefetch();
        return sprite;
    }

    public bool Contains(string key) => layouts.Contains(key) || File.Exists(PathOf(key));

    /// <summary>The keys of the assets that the content build gave a label, in key order; null for a label none carries.</summary>
    public IReadOnlyList<string>? KeysLabelled(string label) =>
        ReadText(LabelFolder + label + ".json") is { } text ? JsonSerializer.Deserialize<string[]>(text) : null;

    /// <summary>Where a key leads: to the assets of a label, or to the asset itself; nowhere for an unknown key.</summary>
    public IReadOnlyList<string> Locate(string key) => KeysLabelled(key) ?? (Contains(key) ? [key] : []);

    /// <summary>
    /// How many bytes a key needs fetched before it loads. None: the whole catalogue is on this computer.
    /// </summary>
    /// <exception cref="AssetException">The key leads nowhere.</exception>
    public long DownloadSize(string key) =>
        Locate(key).Count > 0 ? 0 : throw new AssetException(key, "is neither an asset nor a label");

    /// <summary>A small text file, at once; null if there is none.</summary>
    public string? ReadText(string key) => PathOf(key) is { } path && File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Loads a text asset, sprite, texture or audio clip. Every load is matched by a <see cref="Release"/>.</summary>
    /// <exception cref="AssetException">The key is unknown, or holds something else.</exception>
    public async Task<T> LoadAsync<T>(string key, CancellationToken token = default) where T : class
    {
        if (!loans.TryGetValue((key, typeof(T)), out var loan))
            loans[(key, typeof(T))] = loan = new(Wait.InBackground(() => Read(key, typeof(T))));
        loan.Holders++;
        try
        {
            await Wait.NextFrame(token);
            var asset = await loan.Asset.WaitAsync(token);
            // A picture is handed over decoded, so that its first draw does not decode it on the frame.
            if (PictureIn(asset) is { } picture) await App.Current.Textures.DecodeAhead(picture).WaitAsync(token);
            return (T)asset;
        }
        catch
        {
            Return((key, typeof(T)));
            throw;
        }
    }

    /// <summary>A picture of its own, which nobody else holds, decoded off the frame. Null if the file is no picture.</summary>
    /// <exception cref="AssetException">The key is unknown.</exception>
    public async Task<Texture?> DecodeAsync(string key, CancellationToken token = default)
    {
        var path = ExistingPath(key);
        await Wait.NextFrame(token);
        return await Texture.DecodeFileAsync(path);
    }

    public void Release(object asset)
    {
        var held = loans.FirstOrDefault(loan => loan.Value.Asset.IsCompletedSuccessfully && loan.Value.Asset.Result == asset);
        if (held.Value is not null) Return(held.Key);
    }

    /// <summary>Builds a layout at once, off the stage.</summary>
    /// <exception cref="AssetException">No layout has this key.</exception>
    public Node Build(string key) => layouts.BuildLayout(key);

    /// <summary>Builds a layout and, once its pictures are ready, adds it under a parent or at the top of the scene.</summary>
    /// <param name="hidden">Whether it arrives switched off, to be switched on later: none of its hooks run until then.</param>
    public async Task<Node> InstantiateAsync(string key, Node? parent = null, bool hidden = false)
    {
        await Wait.NextFrame();
        var node = Build(key);
        await App.Current.Textures.Decoded;
        if (hidden) node.Active = false;
        node.SetParent(parent, keepWorld: false);
        return node;
    }

    private void Return((string, Type) key)
    {
        if (--loans[key].Holders == 0) loans.Remove(key);
    }

    private static Texture? PictureIn(object asset) => asset switch
    {
        Sprite sprite => sprite.Texture,
        Texture texture => texture,
        _ => null,
    };

    private object Read(string key, Type type)
    {
        if (type == typeof(TextAsset)) return new TextAsset(key, ReadBytes(key));
        if (type == typeof(AudioClip)) return ReadClip(key);
        if (type == typeof(Sprite)) return ReadSprite(key);
        if (type == typeof(Texture)) return ReadSprite(key).Texture;
        throw new AssetException(key, $"cannot be loaded as {type.Name}");
    }

    private AudioClip ReadClip(string key)
    {
        var path = ExistingPath(key);
        if (new FileInfo(path).Length <= StreamedClipBytes) return AudioClip.Decode(key, ReadBytes(key));
        try
        {
            return AudioClip.Stream(key, path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(key, "is missing or unreadable");
        }
    }

    private Sprite ReadSprite(string key)
    {
        var texture = Texture.FromFile(ExistingPath(key)) ?? throw new AssetException(key, "is not a picture");
        var name = Path.GetFileNameWithoutExtension(key);
        if (ReadText(key + ".meta") is not { } text) return new Sprite(texture) { Name = name };

        using var document = JsonDocument.Parse(text);
        var meta = document.RootElement;
        float[] Numbers(string property, float[] fallback) =>
            meta.TryGetProperty(property, out var list) && list.ValueKind == JsonValueKind.Array
                ? [.. list.EnumerateArray().Select(number => number.GetSingle())]
                : fallback;

        var slice = Numbers("slice", [0, 0, 0, 0]);
        return new Sprite(texture, new(Numbers("pivot", [0.5f, 0.5f])), meta.GetProperty("pixelsPerUnit").GetSingle())
        {
            Name = name,
            Slice = new(slice[0], slice[1], slice[2], slice[3]),
        };
    }

    private string ExistingPath(string key)
    {
        var path = PathOf(key) ?? throw new AssetException(key, "lies outside the catalogue");
        return File.Exists(path) ? path : throw new AssetException(key, "is missing or unreadable");
    }

    private byte[] ReadBytes(string key)
    {
        try
        {
            return File.ReadAllBytes(PathOf(key) ?? throw new AssetException(key, "lies outside the catalogue"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(key, "is missing or unreadable");
        }
    }

    // Keys can come from remote texts, so none may lead out of the folder.
    private string? PathOf(string key) =>
        !key.Contains('\0') && Path.GetFullPath(key, root) is var path && path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : null;

    private sealed record Loan(Task<object> Asset)
    {
        public int Holders { get; set; }
    }
}
