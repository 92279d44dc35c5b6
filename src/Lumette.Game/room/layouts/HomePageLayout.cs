/*
 * Builds the home page's buttons and connects each to a method of the menu, decor or task
 * controller. Build stores the buttons that are shown, hidden or updated later in fields of those
 * controllers, so it needs all of them beforehand. The helpers below it make the repeated shapes:
 * the side columns, round buttons, back buttons and the two large ones. The page is kept inside
 * the safe area.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>The middle page of the home: the buttons that lie over the room.</summary>
internal static class HomePageLayout
{
    /// <summary>As low as the bottom bar allows, to leave the floor and whoever stands on it in view.</summary>
    public const float ButtonY = 215;

    // Far enough in that the side buttons' captions, which are wider than their discs, keep off the screen's edges.
    private const float SideX = 80;

    /// <summary>
    /// Shared by the play, tasks and new-room buttons. They are centred at plus and minus ButtonX,
    /// so they would touch if that fell to 160.
    /// </summary>
    private const float ButtonWidth = 320;
    // Slim enough that the girl's and the cat's feet, and her shadow, stay on the floor above them.
    private const float ButtonHeight = 106;

    /// <summary>
    /// Some buttons share a place. The new-room button lies exactly over the tasks button, and the
    /// two back buttons share the top left corner; all but the tasks button start hidden, and of
    /// each pair only one should show at a time.
    /// </summary>
    public static Node Build(MenuController menu, DecorController decor, RoomTaskController tasks)
    {
        var pages = menu.holderPageController;
        return Kit.Group("HomePage",
            pages.smallLabel = RoomName(decor).At(Anchor.Top, 0, -134),
            pages.buttonView = Kit.Group("SideButtons",
                Side(Anchor.TopLeft, SideX,
                    menu.btnDailyCheckin =
                        Round("DailyButton", Art.Ui.IconGift, Strings.Menu.HomeDaily, menu.ShowDailyReward),
                    Round("MapButton", Art.Home.IconMap, Strings.Menu.HomeMap, menu.ShowCityMap)),
                Side(Anchor.TopRight, -SideX,
                    RewardedButtons.FreeCoins(),
                    menu.btnRemoveAdsFull =
                        Round("RemoveAdsButton", Art.Shop.NoAds, Strings.RemoveAdsTitle, menu.ShowRemoveAdsFullPanel))
            ).Pivoted(Anchor.Top).Stretched().CaptionsAlike(),
            menu.taskBtn = TaskButton(tasks).At(Anchor.Bottom, -MenuController.ButtonX, ButtonY).Node,
            menu.newRoomBtn = Kit
                .Button(Theme.Gold, Strings.NewRoom, decor.OpenNewRoom, ButtonWidth, ButtonHeight, Art.Home.IconRoom)
                .Named("NewRoomButton").At(Anchor.Bottom, -MenuController.ButtonX, ButtonY).Hidden(),
            menu.playBtn = PlayButton(menu).At(Anchor.Bottom, MenuController.ButtonX, ButtonY).Node,
            pages.buttonBackView = Back("LeaveFullViewButton", FullRoomEditButton.Exit),
            menu.backRoomBtn = Back("LeaveRoomButton", decor.BackRoomList)
        ).Stretched().With(new SafeAreaFilter());
    }

    /// <summary>The room's name, which opens the full-room view.</summary>
    private static Node RoomName(DecorController decor)
    {
        var name = Kit.Label(Theme.Ink(26));
        // The label gets its text only once RoomShown is raised. The binding is a function, so it
        // reads the current room when it is evaluated and not when the page is built.
        void Write() => name.Binding = () => LanguageLoader.instace.GetLocalizeString(decor.CurrentRoomData.name);
        decor.RoomShown += Write;
        var plate = Kit.Counter(Art.Ui.IconEye, name, 250).Scaled(0.9f);
        // The touch area is larger than what is seen: the plate is 250 × 0.9 = 225 wide, so a tap
        // counts up to 32.5 beyond either side.
        return Kit.Pressable(Box.TouchArea().Sized(290, 76).Holding(plate), FullRoomEditButton.Edit)
            .Named("FullViewButton").Node;
    }

    /// <summary>
    /// Pivoted at the top, so a column grows downwards and its first button stays put when more are
    /// added. The caller gives x its sign: positive from the left corner, negative from the right.
    /// </summary>
    private static StackLayout Side(Vector2 corner, float x, params ReadOnlySpan<IElement> buttons) =>
        Kit.Column(20, buttons).Pivoted(Anchor.Top).At(corner, x, -158);

    private static Node Round(string name, Sprite icon, Words caption, Action onClick) =>
        Kit.RoundButton(icon, onClick, caption).Named(name).Node;

    /// <summary>
    /// Both back buttons start hidden at AwayX and differ only in name and action.
    /// </summary>
    private static Node Back(string name, Action onClick) =>
        Kit.BackButton(onClick).Named(name).At(Anchor.TopLeft, FullRoomEditButton.AwayX, -80).Hidden().Node;

    private static ToneButton PlayButton(MenuController menu)
    {
        var button = Kit.Button(Theme.Mint, Strings.Menu.HomePlay, menu.ShowBattle, ButtonWidth, ButtonHeight);
        // Replaces the style that the button was made with, so it has to follow the call to
        // Kit.Button.
        button.Caption.Style = Theme.On(Theme.Mint, 68);
        return button.Named("PlayButton").Glinting(270, 80);
    }

    private static ToneButton TaskButton(RoomTaskController tasks)
    {
        var button = Kit.Button(
            Theme.Rose, Strings.Menu.HomeTasks, tasks.ShowPanel, ButtonWidth, ButtonHeight, Art.Ui.IconStar);
        button.Caption.Style = Theme.On(Theme.Rose, 38);
        // Moves the icon and caption up to make room for the progress bar, which is 32 high and
        // centred at −15. This relies on the icon being the content's first child, so a button
        // made without an icon would have something else resized.
        button.Content.At(-6, 28).Children[0].Sized(46, 46);
        // Building the bar also fills the task controller's progress and progressText through the
        // out arguments.
        return button.Named("TaskButton").Tagged("btn_task").Holding(
            TaskLayouts.Bar(240, 32, out tasks.progress, out tasks.progressText).At(0, -15),
            tasks.noticeIcon = Kit.Badge(Kit.Label(Theme.On(Theme.Berry, 26), "!")).Scaled(1.15f)
                .At(Anchor.TopRight, -16, -10).Swaying(bob: 4, seconds: 1.2f).Node);
    }
}
