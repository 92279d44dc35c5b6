namespace Lumette.Engine.Tests;

/// <summary>Gives each test a running App with nothing in it. An error that the test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("lumette-engine-").FullName;
    private readonly List<string> errors = [];

    protected string CatalogueFolder => Directory.CreateDirectory(Path.Combine(folder, "catalogue")).FullName;

    /// <summary>Call it first: an App belongs to the thread and the context that it was started in.</summary>
    /// <param name="lockstep">False for work that truly runs on other threads, as in the window.</param>
    protected App Start(bool lockstep = true) => new(new()
    {
        DataFolder = folder,
        CatalogueFolder = CatalogueFolder,
        Layouts = new(typeof(EngineTest).Assembly),
        Host = new BareHost(),
        IsLockstep = lockstep,
        Seed = 1,
        LogSink = entry => errors.AddRange(entry.Level == LogLevel.Error ? [entry.Text] : []),
    });

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++) App.Current.Step(1 / 60f);
    }

    protected string TakeError()
    {
        var error = Assert.Single(errors);
        errors.Clear();
        return error;
    }

    /// <summary>Presses at the first point, moves through the others a frame at a time, and lets go.</summary>
    protected static void Stroke(params Vector2[] fromCentre)
    {
        var input = App.Current.Input;
        input.PointerDown(Screen.Centre + fromCentre[0]);
        foreach (var point in fromCentre)
        {
            input.PointerMove(Screen.Centre + point);
            Frames();
        }

        input.PointerUp(Screen.Centre + fromCentre[^1]);
        Frames(2);
    }

    protected static Sprite Square(Pixel color, int side = 100) => Painted(side, (_, _) => color);

    protected static Sprite Painted(int side, Func<int, int, Pixel> colorAt)
    {
        var texture = new Texture(side, side);
        texture.SetPixels([.. Enumerable.Range(0, side * side).Select(i => colorAt(i % side, i / side))]);
        return new(texture);
    }

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Assert.Empty(errors);
    }

    private sealed class BareHost : IHost
    {
        public string SystemName => "";
        public string PicturesFolder => "";
        public string Clipboard { get; set; } = "";

        public bool OpenUrl(string url) => false;
    }
}
