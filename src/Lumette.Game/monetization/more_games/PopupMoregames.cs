/*
 * Fills a pager and a row of icons from one list of games and keeps them in step. A tapped icon
 * only moves the pager; the pager's PageChanged then runs ShowPage, which updates the arrows, the
 * frame and the icon row.
 */
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>The promoted games, a page each, with a row of icons to pick from and a way to the store.</summary>
public sealed class PopupMoregames : Component
{
    /// <summary>Fewest games whose icons need the scrolling row; fewer stand still in a row of their own.</summary>
    public const int ScrollingIcons = 4;

    public PagedView bannerPager = null!;
    public ScrollView scrollIcon = null!;
    public Node iconNotScroll = null!;
    public Func<BannerMoreGame> bannerTemplate = null!;
    public Func<int, IconMoreGame> iconTemplate = null!;
    public Node btnPrevious = null!;
    public Node btnNext = null!;

    private readonly List<IconMoreGame> icons = [];
    private List<Moregame> games = [];

    /// <summary>
    /// Meant to run once per popup: a second call would add every page and icon again and subscribe
    /// ShowPage twice.
    /// </summary>
    public void InitPopup(List<Moregame> promoted)
    {
        games = promoted;
        var scrolls = games.Count >= ScrollingIcons;
        (scrollIcon.Node.Active, iconNotScroll.Active) = (scrolls, !scrolls);
        foreach (var (index, game) in games.Index())
        {
            var banner = bannerTemplate();
            var icon = iconTemplate(index);
            icon.OnClickIcon = GotoPanel;
            bannerPager.Content.Add(banner);
            (scrolls ? scrollIcon.Content : iconNotScroll).Add(icon);
            icons.Add(icon);
            // Neither load is awaited, so the pictures arrive in their own time.
            banner.Init(game).Forget();
            icon.Init(game, index).Forget();
        }

        bannerPager.PageChanged += ShowPage;
        ShowPage(0);
    }

    public void GotoPanel(int index) => bannerPager.GoTo(index);

    public void OnDownload()
    {
        // With an empty list there is no game to open.
        if (games.ElementAtOrDefault(bannerPager.Page) is not { } game) return;
        string storePage = App.Service<ServiceSettings>().StorePagePrefix + Uri.EscapeDataString(game.package_name);
        // A game without a package name opens its own link instead.
        App.Service<IDevice>().OpenLink(game.package_name == "" ? game.one_link_android : storePage);
    }

    private void ShowPage(int page)
    {
        btnPrevious.Active = page > 0;
        btnNext.Active = page < games.Count - 1;
        foreach (var (index, icon) in icons.Index()) icon.objBorder.Active = index == page;
        // The row moves in proportion to the page: with five games, page 2 glides to 2/4 of
        // MaxOffset. The lower bound of 1 avoids dividing by zero for a single game.
        scrollIcon.GlideTo(scrollIcon.MaxOffset * page / Math.Max(1, games.Count - 1));
    }
}
