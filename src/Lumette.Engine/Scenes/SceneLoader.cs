using System.Runtime;

namespace Lumette.Engine.Scenes;

/// <summary>Changes the scene. Scenes are functions marked with <see cref="SceneAttribute"/>.</summary>
public static class SceneLoader
{
    public static string ActiveName => Active;

    private static ref string Active => ref PerApp.Value("");
    private static ref Task LastLoad => ref PerApp.Value(Task.CompletedTask);

    /// <summary>Replaces the scene, a frame from now at the earliest. Loads run in the order they were asked for.</summary>
    public static Task Load(string name) => LastLoad = LoadAfter(LastLoad, name);

    /// <summary>Takes a scene off the stage, if it is the one shown, and leaves what lasts across scenes.</summary>
    public static Task Unload(string name) => LastLoad = UnloadAfter(LastLoad, name);

    private static async Task UnloadAfter(Task earlier, string name)
    {
        await Task.WhenAny(earlier);
        if (Active != name) return;
        App.Current.Stage.Clear(keepSurvivors: true);
        Active = "";
        Log.Info($"Scene {name} is taken away.");
    }

    private static async Task LoadAfter(Task earlier, string name)
    {
        var app = App.Current;
        await Task.WhenAny(earlier);
        await Wait.NextFrame();
        var root = app.Options.Layouts.BuildScene(name);
        await app.Textures.Decoded;
        app.Stage.Clear(keepSurvivors: true);
        LetGoOfTheOldScene();
        Active = name;
        UiInput.Enabled = true;
        Stage.Add(root);
        app.Canvases.FollowCamera();
        Log.Info($"Scene {name} is shown.");
    }

    // Behind the clouds a pause is not seen. Without this, what the old scene left (and the pictures that only their
    // finalizers free) waits for a collection at some later moment, and the memory at home swung by tens of
    // megabytes from one visit to the next.
    private static void LetGoOfTheOldScene()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
    }
}
