/*
 * Builds the node trees of the map screen, the coming-soon page and the missions popup, and wires
 * them to their controllers. Each layout method creates its controller first, as the buttons take
 * the controller's methods as handlers, and fills the controller's fields while the tree is being
 * put together. The map and the coming-soon page share one postcard design through Card. The
 * Layout attributes carry the names under which the screens are loaded.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The city map's screen, and the postcards of its cities.</summary>
public static class MapLayout
{
    // Over the home, but under the header and the wheel.
    private const int Order = Orders.Header - 20;
    /// <summary>
    /// The scroll view ends at this height, and the row of buttons sits 82 above it, at 128 + 82 =
    /// 210.
    /// </summary>
    private const float BarHeight = 128;
    /// <summary>
    /// Three tabs stand at -236, 0 and 236, so together they cover 708.
    /// </summary>
    private const float TabWidth = 236;

    [Layout(DynamicLoading.LayoutFolder + MapUIAssistant.LayoutName)]
    public static Node Map()
    {
        var map = new MapUIAssistant();
        // Build also sets the transport, the cities, the effects and the coming-soon button on the
        // map, so it has to run before anything uses those fields.
        map.mapContent = MapPainting.Build(map);
        // The screen and its level page both start at zero opacity, and the page is hidden too;
        // showing either takes a fade, not just activation. The level page's card is built with no
        // city, as one card serves them all.
        return Kit.Screen(Order,
            new Box(Theme.Sky.Main) { IsHitTarget = true }.Stretched(),
            new Node("Safe", new SafeAreaFilter()).Stretched().Holding(
                map.dragView = new ScrollView(Axes.Vertical, map.mapContent).Stretched(bottom: BarHeight),
                Buttons(map).At(Anchor.Bottom, 0, BarHeight + 82),
                SideButtons(map).At(Anchor.TopRight, -200, -214),
                map.bottomBar = Bar(map)),
            map.panelLevel = Kit.Screen(Orders.Popup, Kit.Backdrop(0.75f), map.postcard = Card(null, map.CloseLevelPage))
                .Named("LevelPage").Faded(0).Hidden().Node
        ).With(map).Named(MapUIAssistant.LayoutName).Faded(0).Node;
    }

    [Layout(DynamicLoading.LayoutFolder + LevelComingSoon.LayoutName)]
    public static Node ComingSoon()
    {
        var page = new LevelComingSoon();
        // The card starts at scale 0, so the page shows only its backdrop until main is scaled up.
        return Kit.Screen(Orders.Popup, Kit.Backdrop(0.75f), page.main = Card(City.Next, page.Close).Scaled(0).Node)
            .With(page).Named(LevelComingSoon.LayoutName).Node;
    }

    /// <summary>
    /// The premium button's node is kept on the map, so that it can be reached apart from the rest
    /// of the row.
    /// </summary>
    private static Node Buttons(MapUIAssistant map) => Kit.Group("Buttons",
        Kit.Button(Theme.Rose, Strings.MapVote, map.GotoVotingScene, 350, 126, Art.Ui.IconHeart)
            .Named("VotingButton").Glinting(300, 90),
        Kit.Group("Offers",
            SpinButton(map).At(-286, 8),
            map.btnSubPremium = Kit.RoundButton(Art.Shop.Crown, map.ShowSubscription, Strings.PremiumTitle, 124)
                .Named("PremiumButton").At(286, 8).Node).CaptionsAlike());

    // Under the header's counters, where the balloon drifts aside for them.
    private static Node SideButtons(MapUIAssistant map) => Kit.Group("Side",
        Kit.RoundButton(DynamicLoading.GetResourceSprite("avatar_" + UserInfo.avatar), map.ShowUserProfile,
            Strings.UserProfile.ProfileTitle, 104).Named("MapProfileButton"),
        Kit.RoundButton(Art.Ui.IconTick, map.ShowDailyMission, Strings.MapMissions, 104)
            .Named("MissionsButton").At(130, 0)).CaptionsAlike();

    /// <summary>
    /// Loaded by the name in its attribute, which is why it can be private.
    /// </summary>
    [Layout(DynamicLoading.LayoutFolder + MapUIAssistant.DailyMissionLayoutName)]
    private static Node DailyMissions()
    {
        var page = new DailyMissionCanvas();
        return Kit.Popup(page, Strings.MapMissions, page.Close,
        [
            Effects.Rays(400).At(0, 90),
            Kit.Icon(Art.Ui.IconTick, 200).At(0, 90).Swaying(bob: 6, rock: 3),
            Kit.Label(Theme.Body, Strings.MapMissionsSoon).Sized(480, 110).At(0, -120),
        ], height: 560);
    }

    private static Button SpinButton(MapUIAssistant map)
    {
        // The status component sits on the button itself and is handed the lock and the red dot,
        // the two parts it can switch.
        var status = new ButtonShowDailySpin();
        return Kit.RoundButton(Art.Map.IconWheel, map.ShowDailySpin, Strings.MapSpin, 124).With(status).Holding(
            status.iconlLock = Kit.Icon(Art.Ui.IconLock, 64).At(0, 8).Named("Lock").Node,
            status.reddot = Kit.Badge(Kit.Label(Theme.On(Theme.Berry, 26), "!")).At(46, 48).Swaying(bob: 3).Node
        ).Named("SpinButton");
    }

    private static UIBottomBar Bar(MapUIAssistant map)
    {
        // The bar comes before its tab, because the tab takes it in its constructor and subscribes
        // to it on creation. btnHome must be set by the bar's first frame, which clicks it to
        // select the map.
        var bar = new UIBottomBar();
        var mapTab = bar.btnHome = new UIBottomBarButton(bar);
        // Only the unselected face has a click handler. The selected one is a hit target without
        // an action, and Follow shows one of the two at a time.
        mapTab.btnNormal = Kit.Pressable(Tab(Art.Map.IconMap, Caption(Strings.MapTabMap)), mapTab.ClickButton).Node;
        mapTab.btnSelected = new Image(Art.Ui.TabSelected) { IsHitTarget = true }.Sized(176, 156).At(0, 14).Holding(
            Kit.Icon(Art.Map.IconMap, 96).At(0, 14),
            Kit.Label(Theme.Ink(26), Strings.MapTabMap).Sized(146, 34).At(0, -52)).Node;

        // The home tab leaves the map and also answers the back key. The games tab's caption and
        // node are kept on the bar, which recolours the caption by level.
        return bar.Sized(Screen.Width, BarHeight).At(Anchor.Bottom, 0, BarHeight / 2).Holding(
            new Image(Art.Ui.BottomBar) { IsHitTarget = true }.Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0),
            Kit.Pressable(Tab(Art.Ui.IconHome, Caption(Strings.MapTabHome)), map.DestroyMapScene)
                .AnswersBackKey(OrderBackButtonType.Level0).Named("BackHomeTab").At(-TabWidth, 0),
            mapTab.Named("MapTab").Holding(mapTab.btnNormal, mapTab.btnSelected),
            bar.btnMoreGame = Kit
                .Pressable(Tab(Art.Map.IconGames, bar.txtMoreGame = Caption(Strings.MoreGamesTitle)), bar.ShowMoreGame)
                .Named("MoreGamesTab").At(TabWidth, 0).Node,
            bar.toolTip = Widgets.ToolTip<SingleToolTipUI>(230).At(TabWidth - 40, 40));
    }

    private static Label Caption(Words words) => Kit.Label(Theme.On(Theme.Lilac, 24), words);

    private static Box Tab(Sprite icon, Label caption) => Box.TouchArea().Sized(TabWidth, BarHeight)
        .Holding(Kit.Icon(icon, 78).At(0, 14), caption.Sized(TabWidth - 16, 32).At(0, -40));

    /// <summary>
    /// Gives the postcard its title, picture and words while building the dialog, so all three are
    /// set when it returns. The 500 by 440 mask trims the larger glow and rays to the picture's
    /// window.
    /// </summary>
    private static Postcard Card(City? city, Action onClose)
    {
        var card = new Postcard(city) { picture = new CityIcon() };
        return card.Holding(Kit.Dialog(card.title = Kit.Label(Theme.Title).Named("CityName"), onClose,
        [
            new Mask(30).Sized(500, 440).At(0, 40).Holding(
                new Box(Theme.Sky.Main).Stretched(),
                Effects.Glow(760, Theme.Blush.Light).At(0, -130),
                Effects.Rays(700).At(0, -40),
                Kit.Icon(Art.Ui.Cloud, 220).At(-170, 140).Swaying(bob: 5, seconds: 5),
                Kit.Icon(Art.Ui.Cloud, 170).At(180, 100).Swaying(bob: 4, seconds: 4),
                card.picture.Holding(card.picture.sprite = new Image().Sized(450, 412)),
                Effects.Twinkles(440, 380, perSecond: 4)),
            card.words = Kit.Label(Theme.Body).Sized(470, 110).At(0, -254),
        ], height: 780));
    }
}
