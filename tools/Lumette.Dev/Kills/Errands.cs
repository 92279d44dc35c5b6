using Lumette.Game.Core;

namespace Lumette.Dev.Kills;

/// <summary>
/// Where on the window a player taps to buy a room's tasks and keep their decorations, found by playing the same
/// save without a window. Taps there make the save grow, so that kills come in the middle of its writes.
/// </summary>
public static class Errands
{
    /// <summary>A player with stars to spare, early in a room, who bought the end of adverts that would cover it.</summary>
    public static void Save()
    {
        Saves.MidGame();
        (Configs.Star, Configs.isRemoveAdsFull) = (400, true);
    }

    /// <returns>Points from the window's top left.</returns>
    public static IReadOnlyList<(int X, int Y)> Points()
    {
        using var game = Driver.Start(Save).WaitForHome().Wait(1);
        List<Vector2> points = [game.Find("TaskButton").OnScreen()];
        game.Tap("TaskButton").Wait(1);
        var buy = game.All("BuyButton").First(button => button.CanBeTapped());
        points.Add(buy.OnScreen());
        game.Tap(buy).WaitUntil(() => game.All("Option1").Any(option => option.CanBeTapped()));
        points.Add(game.Find("Option1").OnScreen());
        points.Add(game.Tap("Option1").Find("SaveButton").OnScreen());
        return [.. points.Select(point => ((int)point.X, Screen.Height - (int)point.Y))];
    }
}
