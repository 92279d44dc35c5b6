using Lumette.Game.Core;

namespace Lumette.Game.Tests.Monetization;

/// <summary>The starting point of these tests: a player at home, with the clouds open and adverts loaded.</summary>
internal static class Player
{
    public static Driver AtHome(Action? save = null, Action<Driver>? prepare = null)
    {
        var game = Driver.Start(() =>
        {
            Saves.MidGame();
            save?.Invoke();
        });
        prepare?.Invoke(game);
        return game.Settled();
    }

    public static Driver Settled(this Driver game) => game.WaitUntil(() => Configs.isFinishLoadingScene).Wait(2);

    public static Driver Open(this Driver game, string layout)
    {
        DynamicLoading.LoadResourceUI(layout).Forget();
        return game.Wait(0.6f);
    }

    /// <summary>One parameter of every event of a name.</summary>
    public static string[] Values(this Driver game, string name, string parameter, string service = "analytics") =>
        [.. game.Events(name, service).Select(values => values[parameter]?.ToString()).OfType<string>()];
}
