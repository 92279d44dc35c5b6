/*
 * Turns one coin pack of the shop data into a store product, and on purchase pays its coins and
 * any unlimited lives before reporting the sale to analytics. PriceText also serves the shop's
 * rows, so the store listing and the shelf show the same price.
 */
using System.Globalization;
using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>A pack of coins, which may come with a time of unlimited lives.</summary>
internal sealed class CoinPackOffer(CoinPack pack, int rank) : IOffer
{
    public StoreProduct Product => new(pack.product_id, ProductKind.Consumable, () =>
        new StoreListing(LanguageLoader.instace.GetLocalizeString(pack.name), PriceText(pack), PictureOf(rank)));

    public static string PriceText(CoinPack pack) => Price(pack) + "$";

    /// <summary>
    /// The rank is the pack's place in the shop list, counted from 0, so the sixth pack and those
    /// after it share one picture.
    /// </summary>
    public static Sprite PictureOf(int rank) => rank switch
    {
        0 => Art.Shop.Pack1,
        1 => Art.Shop.Pack2,
        2 => Art.Shop.Pack3,
        3 => Art.Shop.Pack4,
        4 => Art.Shop.Pack5,
        _ => Art.Shop.Pack6,
    };

    public void Grant()
    {
        Wallet.AddCash(pack.value, 1);
        if (pack.life_bonus > 0)
            EnergyController.instance.AddLimitlessEnergyTime(pack.life_bonus);

        PurchaseReports.Purchased(TrackIapEvent.Type.coin_pack, pack.name.en ?? "", pack.price);
        TrackingEventController.instance.TrackEvent_Economy(new TrackEconomyEvent(
            TrackEconomyEvent.EconomyType.source, TrackEconomyEvent.Type.coin, EconomyPlacement.buy_iap, pack.value));
        AdjustManager.instance.PushEvent_In_app_purchase(pack.product_id, Price(pack), Numbers.Text(pack.value), "USD");
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: 4.99 gives "4.99" even on a device that
    /// writes "4,99".
    /// </summary>
    private static string Price(CoinPack pack) => pack.price.ToString(CultureInfo.InvariantCulture);
}
