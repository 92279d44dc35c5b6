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
        ("in the bathroom", ToyFlows.Furnished(ToyFlows.Bathroom)), ("adverts on demand", Saves.MidGame),
    ];

    /// <summary>What the remote configuration says for a save, if anything.</summary>
    public static object? RemoteFor(int seed) =>
        All[seed % All.Length].Name == "adverts on demand" ? new { reward_ad_use_delay = true } : null;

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
        // A win raises the level by one, and the avatars count it from the stars a new player starts with.
        var (now, start) = (Configs.SaveLevel + Configs.default_star, Configs.default_star);
        Configs.SaveLevel = Configs.LevelsUnlockAvatars.First(level => level > now + 1) - start - 1;
        Configs.CurrentPercentWin = 100;
    }
}
