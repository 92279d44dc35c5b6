/*
 * Lays out the purchase dialog for one listing and turns the player's choice into a single bool.
 * Both buttons take their actions from the same Sheet, so either one starts closing it before the
 * callback runs.
 */
namespace Lumette.Services.Local;

/// <summary>The store's last word before a purchase: the product, its price, and that nothing is charged.</summary>
internal static class StoreSheet
{
    public static void Open(StoreListing listing, Action<bool> answered)
    {
        var sheet = new Sheet();
        // One action serves the Cancel button and the back key, so both ways out answer false.
        var cancel = sheet.Answer(() => answered(false));
        var (back, buy) = (Look.Secondary("StoreCancel", Texts.Cancel, cancel),
            Look.Primary("StoreBuy", Texts.Buy, sheet.Answer(() => answered(true))));
        Look.Alike(back, buy);
        // The buttons are 262 wide with centres 280 apart, which leaves 18 between them.
        sheet.Open("StoreSheet", Texts.StoreTitle, 840, cancel,
            Look.Well(540, 360).At(0, 100).Holding(
                Look.Icon(listing.Picture, 220).At(0, 62),
                Look.Text(listing.Title, Look.Body with { Size = 38, Wrap = false }, 490, 54).At(0, -72),
                Look.Text(listing.Price, Look.Title, 490, 66).At(0, -130)),
            Look.Plate(Color.Hex(0xDDF9EC), 540, 100).At(0, -150).Holding(
                Look.Icon(Look.Art("ui/icon-tick"), 60).At(-222, 0),
                Look.Text(Texts.StoreNoCharge, Look.Body with { Size = 26, Color = Look.Mint }, 430, 88).At(36, 0)),
            back.At(-140, -275),
            buy.At(140, -275));
    }
}
