/*
 * Builds the coin shop for three layout paths from one set of pieces. HomePage leaves room for the
 * bottom bar, while OverMatch runs the list to the bottom and adds a close button. Front makes the
 * scrolling shelves and Thanks the popup shown after a purchase, and both fill in fields of the
 * ShopController they are given, so each shop needs its own controller.
 */
namespace Lumette.Game.Monetization;

/// <summary>The coin shop: premium, an advert's worth of coins and the packs, under a striped awning.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// Six packs make two rows of the three-column grid, which is 3 × 232 + 2 × 9 = 714 wide, the
    /// same as RowWidth. The last pack is the one drawn as prized.
    /// </summary>
    private const int PackCount = 6;
    private const int AdvertCoins = 50;
    /// <summary>
    /// Ten minutes between adverts.
    /// </summary>
    private const int AdvertPauseSeconds = 600;
    private const float RowWidth = 714;
    // At home the list ends above the bottom bar's raised tab, which would otherwise cover a price.
    private const float HomeBarHeight = 168;
    // About how deep the list's melting end is there, so that the last prices can be scrolled clear of it.
    private const float FadeDepth = 90;

    [Layout(DynamicLoading.LayoutFolder + "HomeShop")]
    public static Node HomePage()
    {
        var shop = new ShopController();
        return new Node("Shop", shop).Stretched().Holding(Front(shop, HomeBarHeight), Thanks(shop));
    }

    [Layout(DynamicLoading.LayoutFolder + ShopController.OverMatchLayout)]
    public static Node OverMatch()
    {
        var shop = new ShopController();
        var close = Kit.CloseButton(shop.CloseShop).At(Anchor.TopRight, -56, -58);
        // A bar height of 0 also turns off the fade in Front.
        return Kit.Screen(Orders.Popup, Front(shop, 0).Holding(close), Thanks(shop)).With(shop).Named("Shop").Node;
    }

    /// <summary>
    /// Builds the same tree, with a fresh controller, under a second layout path.
    /// </summary>
    [Layout(DynamicLoading.LayoutFolder + ShopController.OverSceneLayout)]
    public static Node OverAnyScene() => OverMatch();

    private static Node Front(ShopController shop, float barHeight)
    {
        // The packs must be made first: the size group and the grid below both read this array.
        shop.coinElement = [.. Enumerable.Range(0, PackCount).Select(Pack)];
        TextSizeGroup.Of([.. shop.coinElement.Select(pack => pack.txtName)]);
        var faded = barHeight > 0;
        // The last padding value is 24 + 90 = 114 with the fade and 24 without it.
        var shelves = new StackLayout(Axes.Vertical, 10)
        {
            FitsContent = true, Padding = new(0, 74, 0, faded ? 24 + FadeDepth : 24),
        }.Holding(
            Kit.Counter(Art.Ui.IconCoin, shop.txtCoins = Kit.Label(Theme.Number), 210).Named("Balance"),
            shop.vipArea = Premium(shop).Node,
            AdvertBox(),
            new GridLayout(3, new(232, 340), new(9, 10)) { FitsContent = true }.Holding([.. shop.coinElement]));

        shop.scroll = new ScrollView(Axes.Vertical, shelves).Stretched(top: 100, bottom: barHeight);
        // Above the bar the last row is cut: it melts into the wallpaper rather than stopping at a hard line across
        // its pictures. Without the bar every row fits, and a fade would only make the last prices look switched off.
        if (faded) shop.scroll.Get<Mask>()!.Shape = Art.Shop.ListEnd;
        // The list sits inside the safe area, while the awning and ribbon hang from the screen's
        // own top edge. They are added after the list, so that rows scroll beneath them.
        return shop.background = Kit.Wallpaper().Holding(
            new Node("AboveBanner", new SafeAreaFilter()).Stretched().Holding(shop.scroll),
            Kit.Picture(Art.Shop.Awning).At(Anchor.Top, 0, -85),
            Kit.Ribbon(Strings.ShopTitle, 480).At(Anchor.Top, 0, -96)).Node;
    }

    private static Button Premium(ShopController shop)
    {
        var tile = Kit.Tile(RowWidth, 140, prized: true).Holding(
            Kit.Icon(Art.Shop.Crown, 160).At(-262, 12).Swaying(rock: 2),
            Lines(Strings.PremiumTitle, Strings.ShopPremiumPitch, 24),
            Kit.Button(Theme.Rose, Strings.OfferView, shop.GotoVipPanel, 180, 84).At(246, 0).Named("PremiumButton"));
        // The whole row opens the premium panel, as does the button inside it.
        return Kit.Pressable(tile, shop.GotoVipPanel).Named("PremiumRow");
    }

    private static Image AdvertBox()
    {
        var box = new WatchAdsBox("shop_coins", AdvertCoins, AdvertPauseSeconds);
        // The grey button's own caption is the countdown, so it starts empty and CheckTime fills
        // it. With no pause running and no advert to be had, CheckTime hides the caption and the
        // button keeps only its icon.
        var waiting = Kit.Button(Theme.Grey, "", box.NoAdsClick, 200, 84, Art.Ui.IconVideo).Named("NoAdvertButton");
        box.txtCountdown = waiting.Caption;
        // Both buttons share one spot, since CheckTime shows exactly one of them at a time.
        return Kit.Tile(RowWidth, 130).With(box).Named("AdvertBox").Holding(
            Kit.Icon(Art.Shop.Pack1, 190).At(-262, 22),
            Lines(Strings.FreeCoinsTitle, "+" + Numbers.Text(AdvertCoins), 30),
            box.enableWatchButton = Kit.AdButton(Strings.OfferWatch, box.WatchAdsClick, 200, 84)
                .At(236, 0).Named("WatchButton").Node,
            box.dissableWatchButton = waiting.At(236, 0).Node,
            box.tooltips = RewardedButtons.Tip().At(236, 30));
    }

    /// <summary>
    /// The lower line may be a translated text, as for premium, or a plain one such as "+50" for
    /// the advert.
    /// </summary>
    private static Node Lines(TextKey heading, Words below, float size) => Kit.Group("Words",
        Kit.Label(Theme.Heading with { Size = 36, Align = TextAlign.Left }, heading).Sized(320, 48).At(0, 24),
        Kit.Label(Theme.Ink(size) with { Align = TextAlign.Left }, below).Sized(320, 36).At(0, -20)).At(-12, 0);

    private static ShopElementDetails Pack(int rank)
    {
        var row = new ShopElementDetails();
        // Made before the tile because its caption doubles as the price label, which starts empty.
        var buy = Kit.Button(Theme.Mint, "", row.BuyProductClick, 196, 76).Named("BuyButton");
        row.txtPrice = buy.Caption;
        // The heart row and the iosNoLife label both stand at -67, so only one of them should be
        // active. Ranks count from zero and names from one: rank 5 is Pack6, the prized one.
        Kit.Tile(232, 340, prized: rank == PackCount - 1).With(row).Named($"Pack{rank + 1}").Holding(
            row.imgCash = Kit.Icon(CoinPackOffer.PictureOf(rank), 172).At(0, 60).Node,
            row.txtName = Kit.Label(Theme.Heading with { Size = 25 }).Sized(196, 34).At(0, 142),
            row.txtValue = Kit.Label(Theme.On(Theme.Gold, 40)).Sized(200, 52).At(0, -25),
            Kit.Row(6, Kit.Icon(Art.Shop.EndlessHeart, 38), row.txtDescription = Kit.Label(Theme.Caption)).At(0, -67),
            row.iosNoLife = Kit.Label(Theme.Caption, Strings.ShopCoinsOnly).Sized(196, 32).At(0, -67).Faded(0.6f).Node,
            buy.At(0, -123));
        return row;
    }

    private static Node Thanks(ShopController shop)
    {
        // Starts hidden and without words in txtReceived. Its order, ten above Orders.Popup, lifts
        // it over the shop that covers a match.
        var popup = shop.puShop = new ShopPopup();
        return Kit.Popup(popup, Strings.ShopThanks, popup.Close,
        [
            OfferLayouts.Showpiece(Art.Shop.Pack5, 320).At(0, 100),
            OfferLayouts.Won(popup.txtReceived = Kit.Label(Theme.Heading), popup.Close, -220),
        ], height: 700, order: Orders.Popup + 10).Hidden();
    }
}
