using SkiaSharp;

namespace Lumette.Engine;

/// <summary>
/// One run of a game. It owns everything that changes, and the engine's static members all read through
/// <see cref="Current"/>, so starting a second App is a true restart: only the store carries over.
/// </summary>
public sealed class App : IDisposable
{
    [ThreadStatic] private static App? current;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly FrameContext context = new();
    private readonly Dictionary<Type, object> services = [];

    /// <exception cref="StoreInUseException">Another game is running on the same data folder.</exception>
    public App(AppOptions options)
    {
        Options = options;
        Store = KeyValueStore.Open(options.DataFolder, text => options.LogSink(new(LogLevel.Error, text)));
        current = this;
        SynchronizationContext.SetSynchronizationContext(context);

        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Catalogue = new Catalogue(options.CatalogueFolder, options.Layouts);
        Strings = new StringTables(Catalogue.ReadText);
    }

    public static App Current => current ?? throw new InvalidOperationException("No App is running on this thread.");

    public AppOptions Options { get; }
    public string DataFolder => Options.DataFolder;
    public bool IsDeveloper => Options.IsDeveloper;
    public IHost Host => Options.Host;

    public KeyValueStore Store { get; }
    public Catalogue Catalogue { get; }
    public StringTables Strings { get; }
    public Mixer Mixer { get; } = new();
    public InputQueue Input { get; } = new();
    public Stage Stage { get; } = new();

    public bool IsPaused { get; private set; }
    public bool HasFocus { get; private set; } = true;

    /// <summary>Set once the game has asked to quit. Whoever runs the frames then disposes of the App.</summary>
    public int? ExitCode { get; private set; }

    /// <summary>
    /// So far: how many pictures a frame decoded itself, how many times one waited for a picture decoded off it, and
    /// how many sizes a frame moved into graphics memory.
    /// </summary>
    public (int Decodes, int Waits, int Uploads) PicturesOnTheFrame =>
        (Textures.DecodesOnTheFrame, Textures.WaitsForDecodes, Textures.Uploads);

    /// <summary>Which pictures the frame under way, its step and its drawing, decoded, waited for or uploaded.</summary>
    public IReadOnlyList<string> PicturesOnThisFrame => Textures.OnThisFrame;

    /// <summary>So far: how many pictures of what stays still the window has drawn to keep, and their pixels in all.</summary>
    public (int Pictures, long Pixels) KeptPicturesTaken => (Renderer.PicturesTaken, Renderer.PixelsTaken);

    /// <summary>So far: the pixels of parts redrawn that a solid thing hid, so that what lay behind it was not drawn there.</summary>
    public long PixelsCovered => Renderer.PixelsCovered;

    /// <summary>The sizes of pictures that the pool holds decoded, and their bytes.</summary>
    public (int Sizes, long Bytes) PicturesHeld => Textures.Held;

    /// <summary>So far: the bytes of graphics memory that drawing freed, as the pool let pictures go.</summary>
    public long GraphicsBytesFreed => Textures.FreedFromGraphics;

    internal Random Random { get; }
    internal FrameClock Clock { get; } = new();
    internal WaitList Waits { get; } = new();
    internal WaitList EndOfFrameWaits { get; } = new();
    internal TweenList Tweens { get; } = new();
    internal TexturePool Textures { get; } = new();
    internal Renderer Renderer { get; } = new();
    internal Damage Damage { get; } = new();
    internal CanvasList Canvases { get; } = new();
    internal PointerRouter Router { get; } = new();
    internal ColliderWorld Colliders { get; } = new();
    internal PerApp.Slots Statics { get; } = new();

    public static T Service<T>() where T : class =>
        Current.services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => context.Post(_ => action(), null);

    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Textures.BeginFrame();
        Input.BeginFrame();
        Router.Route(Input);
        Colliders.RoutePointer();
        context.RunPosted();

        Stage.RunFirstFrames();
        while (Clock.TakeFixedStep())
        {
            Stage.Broadcast(Hook.FixedStep);
            Colliders.ReportContacts();
        }

        Stage.Broadcast(Hook.Frame);
        Waits.Tick();
        Tweens.Tick(Clock.Delta);
        Stage.Broadcast(Hook.LateFrame);
        Canvases.FollowCamera();
        EndOfFrameWaits.Tick();

        Mixer.Advance(Clock.Delta);
        Textures.Trim();
        Store.Commit();
    }

    /// <summary>Draws the frame into the rectangle from (0, 0) to <see cref="Screen.Size"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        Canvases.FollowCamera();
        Textures.GiveBack(canvas.Context as GRContext);
        Renderer.Gpu = canvas.Context as GRContext;
        Renderer.Draw(canvas, Camera.Main, Screen.Size);
    }

    /// <summary>
    /// Draws again only what changed since the frame before, on a canvas that still holds that frame, and gives the
    /// parts redrawn in the canvas's pixels: none when nothing changed. Whole draws it all, as on a new canvas.
    /// </summary>
    /// <param name="keepsLastFrame">Whether the canvas still holds the last frame; if not, a change redraws it all.</param>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, bool keepsLastFrame = true)
    {
        Canvases.FollowCamera();
        Textures.GiveBack(canvas.Context as GRContext);
        Renderer.Gpu = canvas.Context as GRContext;
        var parts = Renderer.DrawChanges(canvas, Camera.Main, Screen.Size, Damage, keepsLastFrame);
        if (parts.Count > 0) Textures.Drawn();
        else Textures.StillShown();
        return parts;
    }

    /// <summary>Makes the next <see cref="DrawChanges"/> draw everything: what it drew last is no longer shown.</summary>
    public void RedrawWhole()
    {
        Damage.Forget();
        Renderer.Forget();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Stage.Broadcast(paused ? Hook.Paused : Hook.Resumed);
        Store.Commit();
    }

    public void SetFocus(bool focus)
    {
        if (HasFocus == focus) return;
        HasFocus = focus;
        Stage.Broadcast(focus ? Hook.FocusGained : Hook.FocusLost);
    }

    public void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Quits in order: every component is told and destroyed, and what they wrote is stored.</summary>
    public void Dispose()
    {
        if (current != this) return;
        Quit();
        Stage.Broadcast(Hook.Quit);
        Stage.Clear(keepSurvivors: false);
        Store.Commit();
        Kill();
    }

    /// <summary>Ends the run between two frames as a killed process would: no component is told.</summary>
    public void Kill()
    {
        if (current != this) return;
        foreach (var service in services.Values.Distinct().OfType<IDisposable>()) service.Dispose();
        Store.Dispose();
        Textures.Dispose();
        Renderer.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        current = null;
    }
}
