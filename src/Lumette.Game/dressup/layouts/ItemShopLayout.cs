namespace Lumette.Game.DressUp;

/// <summary>The buy panel. It rises from behind the tray beside the model, so the grid stays in reach.</summary>
public static class ItemShopLayout
{
    private const float Width = 216;
    private const float Height = 392;

    // Clear of the pink rim by a finger's breadth, as the buttons of a popup are.
    private const float ButtonWidth = 172;

    // The screen's own margin on the right.
    private const float Margin = 12;

    /// <summary>Its origin is the middle of the tray's bottom edge.</summary>
    public static ShopItemController Panel()
    {
        var shop = new ShopItemController { shopLableItemPrice = new() };
        var buy = Kit.PriceButton(Art.Ui.IconCoin, shop.BuyItem, ButtonWidth, 76).Named("BuyButton");
        shop.txt_btn_price_coin = buy.Caption;
        shop.panelShopItemCoin = buy.Node;
        shop.txt_btn_price_gem = Kit.Label(Theme.Caption);
        shop.panelShopItemGem = Kit.Group("GemPrice", shop.txt_btn_price_gem).Hidden();
        var costLine = shop.shopLableItemPrice.txtLable = Kit.Label(Theme.Caption with { Wrap = true });
        var card = new Image(Art.Dressup.Offer) { IsHitTarget = true }.Sized(Width, Height).Holding(
            Effects.Rays(190).At(0, 114),
            Kit.Group("Preview",
                shop.currentItemThumb = new Image().Sized(108, 108),
                shop.toolPreview = new Image().Scaled(0.35f).Rotated(-20).At(46, -8)).Scaled(1.1f).At(0, 114),
            shop.shopLableItemPrice.Holding(costLine.Sized(Width - 34, 58)).At(0, 22),
            buy.At(0, -48),
            shop.panelShopItemGem.At(0, -48),
            Kit.AdButton(Strings.ItemRent, shop.RentItem, ButtonWidth, 76).Named("RentButton").At(0, -128),
            Kit.IconButton(Art.Ui.ButtonClose, 56, () => shop.CloseShopItem(takeOff: true))
                .Named("CloseButton").AnswersBackKey().At(Anchor.TopRight, -22, -10));
        shop.panelShop = card.Pivoted(Anchor.Bottom).Named("Offer").Faded(0).Hidden().Node;
        shop.maskMakeUpShop = new Image(Art.Ui.Glow) { Color = Theme.Blush.Light.WithAlpha(0) }.Sized(400, 680);
        return shop.Named("ItemShop").At((Screen.Width - Width) / 2 - Margin, 0).Holding(
            Kit.Group("Halo", shop.maskMakeUpShop).At(0, 350),
            Kit.Group("Rail", shop.panelShop).At(0, 22));
    }
}
