/*
 * Builds the tree for the promoted games and joins its two components: MoreGameController on the
 * outer node, which opens and closes, and PopupMoregames on the screen inside it, which fills the
 * pages.
 */
namespace Lumette.Game.Monetization;

/// <summary>The list of the makers' other games.</summary>
internal static class MoreGamesLayout
{
    private const float PageWidth = 540;
    private const float PageHeight = 640;

    public static Node Popup()
    {
        // Banner and Icon are handed over as factories, which the popup calls once per game when
        // it is filled, so the tree starts without pages or icons.
        var popup = new PopupMoregames { bannerPager = new(PageWidth), bannerTemplate = Banner, iconTemplate = Icon };
        var controller = new MoreGameController { puMoreGame = popup };
        var icons = new StackLayout(Axes.Horizontal, 6) { FitsContent = true };
        // The screen starts both transparent and inactive, so opening it takes activation as well
        // as a fade.
        return controller.Holding(Kit.Screen(Orders.Popup,
            Kit.Backdrop(0.75f),
            Kit.Dialog(Strings.MoreGamesTitle, controller.OnClickClose,
            [
                popup.bannerPager.Sized(PageWidth, PageHeight).At(0, 130),
                popup.btnPrevious = Arrow(popup.bannerPager.Previous).At(-290, 130).Named("PreviousButton").Node,
                popup.btnNext = Kit.Group("Next", Arrow(popup.bannerPager.Next).Named("NextButton"))
                    .Mirrored().At(290, 130),
                popup.scrollIcon = new ScrollView(Axes.Horizontal, icons).Sized(522, 130).At(0, -266),
                popup.iconNotScroll = Kit.Row(6).At(0, -266).Named("FixedIcons").Node,
                Kit.Button(Theme.Mint, Strings.MoreGamesDownload, popup.OnDownload, 380)
                    .At(0, -400).Named("DownloadButton"),
            ], width: 660, height: 1060)
        ).With(popup).Named("MoreGames").Faded(0).Hidden()).Node;
    }

    public static BannerMoreGame Banner()
    {
        var banner = new BannerMoreGame();
        // The page is 540 - 16 = 524 wide, a little narrower than the pager's step.
        new Node("Game", banner, new Mask(30)).Sized(PageWidth - 16, PageHeight).Holding(
            banner.imgBanner = new Image().Scaled(0.7f).At(0, -24),
            banner.textDescription = Kit.Label(Theme.On(Theme.Lilac, 28)).Sized(480, 40).At(0, 208));
        return banner;
    }

    public static IconMoreGame Icon(int index)
    {
        var icon = new IconMoreGame();
        // Names count from one, so index 0 becomes GameIcon1. The index reported by a tap is set
        // later, by IconMoreGame.Init.
        Kit.Pressable(Box.TouchArea().With(icon).Sized(126, 126), icon.OnClick).Named($"GameIcon{index + 1}").Holding(
            icon.objBorder = new Box(Theme.Gold.Main, 33).Sized(124, 124).Node,
            icon.imgIcon = Kit.Icon(null, 114));
        return icon;
    }

    /// <summary>
    /// The icon points back, so the next button puts the same arrow in a mirrored group.
    /// </summary>
    private static Button Arrow(Action onClick) => Kit.RoundButton(Art.Ui.IconBack, onClick, size: 88);
}
