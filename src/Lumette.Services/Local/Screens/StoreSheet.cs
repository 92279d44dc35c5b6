namespace Lumette.Services.Local;

/// <summary>The store's last word before a purchase: the product, its price, and that nothing is charged.</summary>
internal static class StoreSheet
{
    public static void Open(StoreListing listing, Action<bool> answered)
    {
        var sheet = new Sheet();
        var cancel = sheet.Answer(() => answered(false));
        sheet.Open("StoreSheet", 820, cancel,
            Look.Text(Texts.StoreTitle, Look.Title, 540, 70).At(0, 335),
            Look.Plate(Look.Well, 540, 390, 36).At(0, 85).Holding(
                Look.Icon(listing.Picture, 240).At(0, 70),
                Look.Text(listing.Title, Look.Body with { Size = 38, Wrap = false }, 490, 54).At(0, -76),
                Look.Text(listing.Price, Look.Title, 490, 66).At(0, -140)),
            Look.Plate(Color.Hex(0xDDF9EC), 540, 96).At(0, -174).Holding(
                Look.Icon(Look.Art("ui/icon-tick"), 60).At(-222, 0),
                Look.Text(Texts.StoreNoCharge, Look.Body with { Size = 26, Color = Look.Mint }, 430, 84).At(36, 0)),
            Look.Secondary("StoreCancel", Texts.Cancel, cancel).At(-140, -302),
            Look.Primary("StoreBuy", Texts.Buy, sheet.Answer(() => answered(true))).At(140, -302));
    }
}
