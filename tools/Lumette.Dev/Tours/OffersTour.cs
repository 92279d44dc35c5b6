/*
 * Takes one game through the shop, the free coins, the advert removal and the premium offers. The
 * order carries meaning, because purchases and trials change what later pages show: the home
 * without adverts is photographed only after the removal has been bought. Offers are opened either
 * by tapping the home's buttons or directly by layout name through Open.
 */
using Lumette.Game.Core;
using Lumette.Game.Monetization;

namespace Lumette.Dev.Tours;

/// <summary>The shop and the other offers.</summary>
public sealed class OffersTour : ITour
{
    public void Take(Album album)
    {
        using var game = album.Start(Saves.MidGame).WaitFor("Banner").Wait(2);

        album.Shoot(game.Tap("ShopTab"), "shop-home", 1.5f).Tap("HomeTab");
        album.Shoot(game.Tap("FreeCoinsButton"), "free-coins").Tap("WatchButton").WatchAdvert();
        album.Shoot(game, "free-coins-won").Tap("OkButton").Wait(1);

        MoreGameController.instance.OnClickMoreGame();
        album.Shoot(game.Tap("NextButton"), "more-games").Tap("MoreGames/CloseButton").Wait(1);

        album.Shoot(game.Tap("RemoveAdsButton"), "remove-ads").Tap("TrialButton").WatchAdvert();
        album.Shoot(game, "remove-ads-trial").Tap("RemoveAdsController/CloseButton").Wait(1);

        Open("ShopCanvas");
        album.Shoot(game, "shop").Tap("Pack2/BuyButton").Buy();
        album.Shoot(game, "shop-thanks").Tap("OkButton").Tap("PremiumButton");
        album.Shoot(game, "premium").Tap("SubscribeButton").Buy().Wait(1).Tap("Shop/CloseButton");

        Open(RemoveAdsController.LayoutName);
        album.Shoot(game.Tap("RemoveAdsController/BuyButton").Buy(), "remove-ads-bought").Tap("OkButton");
        album.Shoot(game, "home-without-adverts");

        // Set this late because the free coins and the trial above are earned by watching adverts.
        game.Under(new() { AdvertsFailToLoad = true });
        Open("ShopCanvas");
        album.Shoot(game.Tap("AdvertBox/WatchButton").WatchAdvert(), "shop-cooling-down").Tap("Shop/CloseButton");
        Open(FreeCoinsPopup.LayoutName);
        album.Shoot(game.Tap("FreeCoinsPopup/NoAdvertButton"), "no-advert").Tap("FreeCoinsPopup/CloseButton").Wait(1);

        // The shared dialog as a player meets it: a rewarded advert that will not load in time.
        (Configs.reward_ad_use_delay, Configs.reward_ad_timeout_sec) = (true, 1);
        // The wait of 1.5 in the next step outlasts the timeout of 1 set above, so the dialog is
        // up when the picture is taken.
        IronSourceController.instance.ShowReward(new() { placementReward = RewardAdsPlacement.daily_spin }, null);
        album.Shoot(game.Wait(1.5f), "yes-no").Tap("YesNoPopup/CancelButton").Wait(0.6f);
        // Configs is shared, so the delay is switched off again for what follows.
        Configs.reward_ad_use_delay = false;

        // Opened only if it is not there already, which avoids loading a second one.
        if (PanelRewardPremium.instance is null) Open(PanelRewardPremium.LayoutName);
        album.Shoot(game, "premium-gift", 2.5f);
    }

    /// <summary>
    /// Does not wait for the layout to load; callers go straight on to the next tap or picture.
    /// </summary>
    private static void Open(string layout) => DynamicLoading.LoadResourceUI(layout).Forget();
}
