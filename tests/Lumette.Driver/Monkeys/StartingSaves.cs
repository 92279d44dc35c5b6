using Lumette.Game.Core;
using Lumette.Game.Match;

namespace Lumette.Testing;

/// <summary>
/// Where a monkey starts: the three stages of a player's life, a few states that sit beside the screens a player
/// meets only now and then, and each furnished room with its toys, so that random play reaches them too.
/// </summary>
public static class StartingSaves
{
    public static readonly (string Name, Action? Save)[] All =
    [
        ("new", null), ("mid-game", Saves.MidGame), ("finished", Saves.Finished),
        ("beginner", Saves.AfterTutorials), ("broke", Broke), ("out of lives", OutOfLives),
        ("before new avatars", BeforeNewAvatars), ("developer", Saves.MidGame),
        ("in the bedroom", ToyFlows.Furnished(ToyFlows.Bedroom)), ("in the kitchen", ToyFlows.Furnished(ToyFlows.Kitchen)),
        ("in the bathroom", ToyFlows.Furnished(ToyFlows.Bathroom)),
    ];

    /// <summary>The one save whose game runs with the developer's tools switched on.</summary>
    public static bool IsDeveloper(int seed) => All[seed % All.Length].Name == "developer";

    /// <summary>Not a coin or a star to spend, so every price is too high.</summary>
    private static void Broke()
    {
        Saves.MidGame();
        (Configs.Coin, Configs.Star) = (0, 0);
    }

    private static void OutOfLives()
    {
        Saves.MidGame();
        EnergyController.instance.DecreaseEnergy(Configs.maxEnergy);
    }

    /// <summary>One win short of the level that brings new avatars, against a rival who always loses.</summary>
    private static void BeforeNewAvatars()
    {
        Saves.MidGame();
        Configs.SaveLevel = Configs.LevelsUnlockAvatars.First(level => level > Configs.SaveLevel) - 1;
        Configs.CurrentPercentWin = 100;
    }
}
