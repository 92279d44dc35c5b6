using Lumette.Game.Core;

namespace Lumette.Game.Tests.HomeFeatures;

/// <summary>The starting point of these tests: a player at home, with no advert breaks in the way.</summary>
internal static class Visits
{
    public static Driver AtHome(Action? save = null) => Starting(save).WaitForHome();

    /// <summary>The same player, before the first frame.</summary>
    public static Driver Starting(Action? save = null) => Driver.Start(() =>
    {
        Saves.MidGame();
        Configs.isRemoveAdsFull = true;
        save?.Invoke();
    });
}
