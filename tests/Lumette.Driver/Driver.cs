using Lumette.Game;
using Microsoft.Extensions.Time.Testing;

namespace Lumette.Testing;

/// <summary>
/// Runs the real game without a window, on a virtual clock and with a fixed seed. A logged error fails the step
/// in which it happened, unless it was expected.
/// </summary>
public sealed class Driver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;
    public const float Patience = 30;

    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(FrameSeconds);

    private readonly Queue<string> errors = [];
    private readonly List<string> expectedErrors = [];
    private string catalogue = LumetteGame.FindCatalogue();
    private Action<App>? liveFrame;
    private int seed;

    private Driver(int seed)
    {
        this.seed = seed;
        Host = new TestHost(Path.Combine(DataFolder, "Pictures"));
    }

    public App App { get; private set; } = null!;
    public TestHost Host { get; }
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("lumette-").FullName;
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));
    public bool IsDeveloper { get; private init; }

    /// <summary>The game time that has been stepped, over all restarts.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>While true, an interstitial or app-open advert is closed as soon as it has been displayed.</summary>
    public bool SkipsAdverts { get; set; } = true;

    /// <summary>Every line of the log, over all restarts.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>The names of the clips that have been played.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>Starts the game on a data folder of its own. No frame has run yet.</summary>
    /// <param name="save">Writes the stored state to start from; see <see cref="Saves"/>.</param>
    /// <param name="content">A content file to replace by a text, or with null to take away.</param>
    public static Driver Start(
        Action? save = null, int seed = 1, bool developer = false, (string Key, string? Text)? content = null)
    {
        var game = new Driver(seed) { IsDeveloper = developer };
        if (content is var (key, text)) game.ReplaceContent(key, text);
        if (save is not null) Saves.Write(save, game.Options);
        return game.Launch();
    }

    /// <summary>Starts it loading on real threads, with frames run by the caller, who may draw and time them.</summary>
    public static Driver StartLive(Action save, Action<App> runFrame)
    {
        var game = new Driver(seed: 1) { liveFrame = runFrame };
        Saves.Write(save, game.Options);
        return game.Launch();
    }

    /// <summary>Quits in order, or is killed, and starts again after some time away.</summary>
    public Driver Restart(TimeSpan away = default, bool kill = false)
    {
        if (kill) App.Kill();
        else App.Dispose();
        seed++;
        return MoveClock(away).Launch();
    }

    /// <summary>Moves the wall clock, forwards or back, without running a frame.</summary>
    public Driver MoveClock(TimeSpan by)
    {
        Clock.AdjustTime(Clock.GetUtcNow() + by);
        return ThrowOnErrors();
    }

    /// <summary>Minimises the window for a while.</summary>
    public Driver Minimise(TimeSpan away)
    {
        App.SetFocus(false);
        App.SetPaused(true);
        MoveClock(away);
        App.SetPaused(false);
        App.SetFocus(true);
        return Frames(1);
    }

    public Driver Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameLength);
            Played += FrameLength;
            var advert = SkipsAdverts ? this.Interstitial() : null;
            if (liveFrame is null) App.Step(FrameSeconds);
            else liveFrame(App);
            advert.IfAlive()?.Find("AdClose")!.Get<Button>()!.Invoke();
            ThrowOnErrors();
        }

        return this;
    }

    public Driver Wait(float seconds) => Frames((int)float.Round(seconds / FrameSeconds));

    public Driver WaitUntil(
        Func<bool> condition, float seconds = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds) throw Failure($"Waited {seconds} s in vain for {what}.");
            Frames(1);
        }

        return this;
    }

    public Driver WaitForScene(string name) => WaitUntil(() => SceneLoader.ActiveName == name, what: $"scene {name}");

    /// <summary>Lets errors that contain a text pass from now on; they can still be found in <see cref="Logged"/>.</summary>
    public Driver ExpectError(string containing)
    {
        expectedErrors.Add(containing);
        return this;
    }

    /// <summary>Saves what is on screen as a PNG.</summary>
    public Driver SavePicture(string path, int width = Screen.Width, int height = Screen.Height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Camera.Main.Render(width, height).EncodePng());
        return this;
    }

    /// <summary>What is on screen, for a check on pixels.</summary>
    public Texture Look() => Camera.Main.Render(Screen.Width, Screen.Height);

    /// <summary>An exception that names a picture of the screen as it was.</summary>
    public Exception Failure(string message)
    {
        var picture = Path.Combine(Path.GetTempPath(), "lumette-failures", Path.GetFileName(DataFolder) + ".png");
        SavePicture(picture);
        return new InvalidOperationException($"{message}\nScene \"{SceneLoader.ActiveName}\", as in {picture}");
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        ThrowOnErrors();
    }

    private AppOptions Options => new()
    {
        DataFolder = DataFolder, CatalogueFolder = catalogue, Host = Host, LogSink = Record,
        Clock = Clock, Seed = seed, IsDeveloper = IsDeveloper, IsLockstep = liveFrame is null, SystemLocale = "en",
    };

    // The run gets a catalogue of its own, made of links to every other file.
    private void ReplaceContent(string key, string? text)
    {
        var shipped = catalogue;
        catalogue = Path.Combine(DataFolder, "catalogue");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var link = Path.Combine(catalogue, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            if (link != Path.GetFullPath(key, catalogue)) File.CreateSymbolicLink(link, file);
            else if (text is not null) File.WriteAllText(link, text);
        }
    }

    private Driver Launch()
    {
        App = LumetteGame.Start(Options);
        App.Mixer.Started += voice => Sounds.Add(Path.GetFileNameWithoutExtension(voice.Clip.Name));
        return this;
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry.Text);
        if (entry.Level == LogLevel.Error) errors.Enqueue(entry.Text);
    }

    private Driver ThrowOnErrors()
    {
        while (errors.TryDequeue(out var error))
        {
            if (expectedErrors.Exists(error.Contains)) continue;
            errors.Clear();
            throw new InvalidOperationException($"The game logged an error: {error}");
        }

        return this;
    }
}
