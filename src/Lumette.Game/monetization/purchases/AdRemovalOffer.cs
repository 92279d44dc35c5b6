/*
 * Describes the ad removal product to the store and carries out its purchase. Grant sets the
 * lasting flag first, then updates the banner, the listeners and any open room, and reports the
 * sale last.
 */
using System.Globalization;
using Lumette.Game.Room;
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>No more interstitials, banner or app-open adverts, for good.</summary>
internal sealed class AdRemovalOffer(RemoveAdsData data) : IOffer
{
    public StoreProduct Product => new(data.package_id, ProductKind.NonConsumable, () =>
        new StoreListing(Strings.RemoveAdsTitle.Text, data.price_text, Art.Shop.NoAds));

    public void Grant()
    {
        Configs.isRemoveAdsFull = true;
        IronSourceController.instance.HideBannerAd();
        DataController.instance.removeAdsFullView.onPurchasedRemoveAdFull?.Invoke();
        IAPController.instances.onSafeAreaChange?.Invoke();
        if (RoomController.instance is { } room) _ = room.MoveYTo(RoomController.AdFreeY, 0.3f);

        // The report needs a number, so "$1,299.99 USD" is stripped to 1299.99. A price with
        // another sign, such as "4.99 €", does not parse and goes unreported, but the grant
        // stands.
        string digits = data.price_text.Replace("$", "").Replace("USD", "").Replace(" ", "").Replace(",", "");
        if (float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float price))
            PurchaseReports.Purchased(TrackIapEvent.Type.remove_ads, data.package_id, price);
    }
}
