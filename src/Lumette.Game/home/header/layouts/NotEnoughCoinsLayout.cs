/*
 * Builds the popup that HeaderUIManager loads by name and binds its buttons to PopupNotEnoughCoin.
 * Its contents hang from the top edge at fixed offsets, so the popup can lose its last row without
 * moving the others.
 */
namespace Lumette.Game.Home;

/// <summary>The popup for a price that the coins do not cover.</summary>
internal static class NotEnoughCoinsLayout
{
    [Layout(DynamicLoading.LayoutFolder + PopupNotEnoughCoin.LayoutName)]
    public static Node Build()
    {
        var popup = new PopupNotEnoughCoin();
        var buyMore = Kit.Button(Theme.Mint, Strings.CoinsShortBuy, popup.BuyMoreClick, 420, icon: Art.Ui.IconShop);
        // Must be set before the popup is built, as the height below depends on it. Without this
        // button one row goes, 642 - 525 = 117, and 770 becomes 653.
        buyMore.Node.Active = HeaderUIManager.SceneHasShop;
        return Kit.Popup(popup, Strings.CoinsShortTitle, () => popup.ClosePopUp(true),
        [
            Effects.Rays(400).At(Anchor.Top, 0, -215),
            Kit.Picture(Art.Popups.CoinPile).At(Anchor.Top, 0, -205),
            popup.coinText = Kit.Label(Theme.On(Theme.Gold, 56)).Named("Reward").At(Anchor.Top, 0, -318),
            CommonPopups.Message(Strings.CoinsShortMessage, 90).At(Anchor.Top, 0, -408),
            Kit.AdButton(Strings.CoinsShortWatch, popup.WatchAdsClick, 420).Named("WatchAdButton")
                .At(Anchor.Top, 0, -525),
            buyMore.Named("BuyMoreButton").At(Anchor.Top, 0, -642),
        ], height: buyMore.Node.Active ? 770 : 653, order: Orders.Notice - 1);
    }
}
