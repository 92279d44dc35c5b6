using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>What analytics knows about the player at the time of each event.</summary>
internal static class FactTrackingPlan
{
    public static (string Name, int Value)[] UserProperties() =>
    [
        ("current_level", Configs.SaveLevel + 1),
        ("current_coin", Configs.Coin),
        ("current_star", Configs.Star),
        ("is_offline", App.Service<IDevice>().IsNetworkReachable ? 0 : 1),
        ("is_iap_user", Configs.IapCount > 0 ? 1 : 0),
        ("iap_count", Configs.IapCount),
        ("win_streak", Configs.WinStreak),
        ("lose_streak", Configs.LoseStreak),
    ];
}
