/*
 * Builds the sideways strip of home pages and the bar of tabs that goes with it. Strip fills a
 * HolderPageController with one page for each HomePage value, and BottomBar hands such a
 * controller to the SelectHolder behind the tabs. Both find a place by minus a width times a page
 * number, so a higher number lies further left in the strip and in the highlight's stops alike.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>The home's strip of pages, and the bottom bar that chooses among them.</summary>
internal static class PageLayouts
{
    private const float TabWidth = 146;
    private const float SelectedWidth = 166;
    private const float BarHeight = 146;

    public static HolderPageController Strip(HolderPageController pages, Node homePage)
    {
        pages.pageView = [.. Enum.GetValues<HomePage>().Order().Select(page =>
        {
            // The place comes from the enum's value, so a page numbered 2 stands two screens to
            // the left. Pages other than Home hold plain wallpaper.
            var view = new PageView();
            return view.With(view.canvas).Named($"{page}View").Sized(Screen.Width, Screen.Height)
                .At(-Screen.Width * (int)page, 0).Holding(page == HomePage.Home ? homePage : Kit.Wallpaper());
        })];
        return pages.Named("Pages").Stretched().Holding([.. pages.pageView]);
    }

    public static Node BottomBar(HolderPageController pages)
    {
        BottomButton[] tabs =
        [
            Tab(HomeTab.Settings, FullAdsPlacement.home_setting_click, Art.Ui.IconSettings, Strings.Menu.TabSettings),
            Tab(HomeTab.Wardrobe, FullAdsPlacement.home_wardrobe_click, Art.Ui.IconWardrobe, Strings.Menu.TabWardrobe),
            Tab(HomeTab.Home, FullAdsPlacement.home_btn_home_click, Art.Ui.IconHome, Strings.Menu.TabHome),
            Tab(HomeTab.Book, FullAdsPlacement.home_book_click, Art.Ui.IconBook, Strings.Menu.TabRooms),
            Tab(HomeTab.Shop, FullAdsPlacement.home_shop_click, Art.Ui.IconShop, Strings.ShopTitle),
        ];
        // Entry i of xanhPosX belongs to entry i of buttons, as both come from the one array; an
        // indexPage of 2 gives -292.
        var bar = new SelectHolder
        {
            pageController = pages,
            buttons = tabs,
            xanhPosX = [.. tabs.Select(tab => -TabWidth * (int)tab.indexPage)],
        };
        // The row takes the tabs reversed, Shop first and Settings last. The highlight's picture
        // is 172 high against the bar's 146; raised by 13, half the difference, it keeps its foot
        // level with the bar's and stands 26 above it.
        return new Image(Art.Ui.BottomBar) { IsHitTarget = true }.With(bar).Named("BottomBar")
            .Sized(Screen.Width, BarHeight).At(Anchor.Bottom, 0, MenuController.BottomBarY).Holding(
                bar.xanh = new Node("Highlight").Sized(SelectedWidth, BarHeight).Holding(
                    new Image(Art.Ui.TabSelected).Sized(SelectedWidth, 172).At(0, 13)),
                Kit.Row(0, [.. Enumerable.Reverse(tabs)]).At(0, -6)).Node;
    }

    private static BottomButton Tab(HomeTab tab, FullAdsPlacement placement, Sprite icon, Words name)
    {
        var button = new BottomButton { index = tab, placement = placement };
        return button.With(Box.TouchArea()).Named($"{tab}Tab").Sized(TabWidth, BarHeight).Holding(
            button.icon = Kit.Icon(icon, 86).Node,
            button.txtName = Kit.Label(Theme.Heading with { Size = 28 }, name)
                .Sized(134, 36).At(0, -30).Hidden().Node);
    }
}
