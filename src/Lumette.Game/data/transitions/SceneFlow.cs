/*
 * Maps the name of the scene being left to an entry point and keeps it in FromScene, a ref
 * property, so that assigning it writes the stored value; any other name gives AppLaunch.
 */
namespace Lumette.Game.Data;

/// <summary>Which scene the last cloud transition left.</summary>
public static class SceneFlow
{
    public enum EntryPoint
    {
        AppLaunch,
        Menu,
        Game,
        Wardrobe,
    }

    public static ref EntryPoint FromScene => ref PerApp.Value(EntryPoint.AppLaunch);

    internal static void Leave(string scene)
    {
        FromScene = scene switch
        {
            SceneNames.Game => EntryPoint.Game,
            SceneNames.Menu => EntryPoint.Menu,
            SceneNames.Wardrobe => EntryPoint.Wardrobe,
            _ => EntryPoint.AppLaunch,
        };
        Pray.Log($"Curent scene name {scene} SceneFlow.FromScene: {FromScene}");
    }
}
