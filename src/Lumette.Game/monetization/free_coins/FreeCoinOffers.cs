/*
 * Picks advert and metrics placements from the active scene's name and pays out the coins won. The
 * placements are worked out again at every read, so the same popup or shop box reports a different
 * one in the wardrobe, in a match and elsewhere.
 */
using Lumette.Game.Home;

namespace Lumette.Game.Monetization;

/// <summary>What the offers of coins for an advert have in common.</summary>
internal static class FreeCoinOffers
{
    private const float CounterSeconds = 0.75f;

    public static RewardAdsPlacement PopupPlacement => SceneLoader.ActiveName switch
    {
        SceneNames.Wardrobe => RewardAdsPlacement.coin_free_popup_wardrobe,
        SceneNames.Game => RewardAdsPlacement.coin_free_popup_match,
        _ => RewardAdsPlacement.coin_free_popup_home,
    };

    /// <summary>
    /// A scene that is not listed, the menu included, falls through to the home placement.
    /// </summary>
    public static RewardAdsPlacement ShopPlacement => SceneLoader.ActiveName switch
    {
        SceneNames.Wardrobe => RewardAdsPlacement.coin_free_shop_wardrobe,
        SceneNames.Game => RewardAdsPlacement.coin_free_shop_match,
        _ => RewardAdsPlacement.coin_free_shop_home,
    };

    public static OtherMetricsPlacement MetricsPlacement =>
        SceneLoader.ActiveName == SceneNames.Menu ? OtherMetricsPlacement.home : OtherMetricsPlacement.match;

    public static void Pay(int coins)
    {
        TrackingEventController.instance.TrackEvent_Economy(new TrackEconomyEvent(
            TrackEconomyEvent.EconomyType.source,
            TrackEconomyEvent.Type.coin,
            EconomyPlacement.coin_free_popup,
            coins));
        // The wallet is credited here, so callers must run this once per advert.
        Wallet.AddAndRun(coins, HeaderUIManager.Coins, CounterSeconds);
    }
}
