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
        ("hostile numbers", NearlyFull), ("hostile texts", Saves.MidGame),
    ];

    /// <summary>What the remote configuration says for a save, if anything.</summary>
    public static object? RemoteFor(int seed) => All[seed % All.Length].Name switch
    {
        "adverts on demand" => new { reward_ad_use_delay = true },
        "hostile numbers" => HostileNumbers,
        "hostile texts" => HostileTexts,
        _ => null,
    };

    /// <summary>The one save whose game runs with the developer's tools switched on.</summary>
    public static bool IsDeveloper(int seed) => All[seed % All.Length].Name == "developer";

    /// <summary>Remote numbers that would give coins away, take them, or wrap a balance, if the game believed them.</summary>
    private static object HostileNumbers => new
    {
        free_coin_reward_value = 1e12,
        time_to_get_next_free_coin = -600,
        reward_for_loser = -1,
        item_soft_price_ratio = -2,
        item_hard_price_ratio = 0,
        change_free_item_price = -50,
        default_cash = -5000,
        premium_package = "",
        daily_spin_num_of_ad_to_spin = -3,
    };

    /// <summary>Remote texts of packs, days, slices and points worth less than nothing, and texts far too long.</summary>
    private static object HostileTexts => new
    {
        shop_data_json = """{ "coin_pack": [{ "id": "1", "value": -100000, "price": 1, "product_id": "" }] }""",
        daily_checkin_data = """{ "data": [{ "id": 1, "type": "SOFT_CURRENCY", "item_id": "", "quantity": -900 }] }""",
        daily_spin_wheel_data = """{ "dailySpinRewardData": [{ "reward_type": "SOFT", "value": -500, "ratio": 1 }] }""",
        reward_voting_data_json = """{ "voting_reward_road": [{ "level": 1, "currency_type": 0, "reward": -5 }] }""",
        link_share_game = new string('w', 20_000),
    };

    /// <summary>Balances just short of the most they hold, which a prize that did not stop there would wrap.</summary>
    private static void NearlyFull()
    {
        Saves.MidGame();
        (Configs.Coin, Configs.Star) = (int.MaxValue - 40, int.MaxValue - 1);
    }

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
