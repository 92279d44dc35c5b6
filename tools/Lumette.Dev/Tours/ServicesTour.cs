/*
 * Brings up the consent form, adverts, store, share sheet and support form in turn and photographs
 * each. The consent form has a game of its own, started without a prepared save. The rest share
 * one game, so each step closes its screen before the next opens another.
 */
using Lumette.Game.Core;
using Lumette.Game.Match;
using Lumette.Game.Monetization;
using Lumette.Services;
using Lumette.Services.Local;

namespace Lumette.Dev.Tours;

/// <summary>The outside services' own screens, and the overlay behind which the game waits for them.</summary>
public sealed class ServicesTour : ITour
{
    public void Take(Album album)
    {
        using (var newcomer = album.Start())
        {
            album.Shoot(newcomer.WaitFor("ConsentForm"), "consent");
        }

        using var game = album.Start(Saves.AfterTutorials).ShowingAdverts();
        album.Shoot(game.WaitFor("InterstitialAd"), "ad-app-open").CloseAdvert().WaitFor("Banner").Wait(2);

        var adverts = IronSourceController.instance;
        // The advert countdown is set to zero and one frame is run before the interstitial is
        // requested.
        adverts.setTimetoCount(0);
        game.Frames(1);
        adverts.ShowAdsFull(new() { placementFull = FullAdsPlacement.back_home });
        album.Shoot(game.Tap("AdLearnMore"), "ad-interstitial", 2.2f).CloseAdvert();
        adverts.ShowReward(new() { placementReward = RewardAdsPlacement.daily_spin }, null);
        album.Shoot(game, "ad-rewarded", 3.2f).CloseAdvert();

        // Set before buying, so that the purchase is still pending when the overlay is shot: a
        // settle of 12 against 600 seconds.
        game.Under(new ServiceConditions { PurchaseSeconds = 600 });
        IAPController.instances.OnPurchaseClicked(IAPController.instances.shop.coin_pack[2].product_id);
        album.Shoot(game, "store-sheet");
        album.Shoot(game.Buy(), "waiting", 12).Tap("Waiting/CloseButton");

        var photo = Path.Combine(game.DataFolder, "photo.png");
        game.SavePicture(photo);
        App.Service<IShareSheet>().Share(photo, CaptureController.ShareSubject, CaptureController.ShareText, () => { });
        album.Shoot(game, "share-sheet").Tap("ShareDone");

        App.Service<ISupport>().OpenRequestForm();
        album.Shoot(game.Type("My tiara has gone missing"), "support-form");
        album.Shoot(game.Tap("SupportSave"), "support-saved");
    }
}
