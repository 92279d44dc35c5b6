using Lumette.Game.Core;
using Lumette.Services.Local;
using Lumette.Testing;

namespace Lumette.Game.Tests.Core;

/// <summary>The starting points of the core's tests.</summary>
internal static class Runs
{
    /// <summary>A settled player at home, with no adverts in the way.</summary>
    public static Driver AtHome(Action? save = null) => Starting(save).ReachHome();

    /// <summary>The same player, before the first frame.</summary>
    public static Driver Starting(Action? save = null) => Driver.Start(() =>
    {
        Saves.MidGame();
        Configs.isRemoveAdsFull = true;
        save?.Invoke();
    });

    public static Driver ReachHome(this Driver game) => game.WaitForScene(SceneNames.Menu).WaitUntilGone("Clouds");

    public static Driver WithRemote(this Driver game, string json) => game.Write(LocalRemoteConfig.FileName, json);

    public static Driver Offline(this Driver game, bool offline) =>
        game.Write(ServiceConditions.FileName, offline ? """{ "offline": true }""" : "{}");

    private static Driver Write(this Driver game, string file, string text)
    {
        File.WriteAllText(Path.Combine(game.DataFolder, file), text);
        return game;
    }
}
