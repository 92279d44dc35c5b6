/*
 * Assembles the home's node tree and wires its controllers to one another as it goes. The
 * controllers are made first and handed to the layouts that need them, and many of their fields
 * are filled in the middle of the tree expression. The view and the pages share one camera and one
 * drag camera.
 */
using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Game.Monetization;
using Lumette.Game.Room;
using Lumette.Game.Tutorials;

namespace Lumette.Game.Scenes;

/// <summary>The home: a room, the pages and bars over it, and the effects that fly between them.</summary>
public static class MenuScene
{
    [Scene(SceneNames.Menu)]
    public static Node Build()
    {
        var camera = new Camera(MenuCameraController.CameraSize) { Background = Theme.Lilac.Light };
        var view = new MenuCameraController { mainCamera = camera, dragCamera = new DragCamera() };
        // One rectangle, centred on the room's resting height, limits the camera and is given to
        // the pages too, so both keep to the same area.
        var roomArea = Rect.Around(new(0, RoomController.RestY), RoomPlan.Area.Size);
        var pages = new HolderPageController { mapCam = camera, dragCamera = view.dragCamera, cameraBounds = roomArea };
        var menu = new MenuController { holderPageController = pages };
        var (decor, tasks) = (new DecorController(), new RoomTaskController());
        // Made ahead of the tree because both the bar group and the decor flight need this same
        // node.
        var taskButtonPlace = new Node("TaskButtonPlace")
            .At(Anchor.Bottom, -MenuController.ButtonX, HomePageLayout.ButtonY);
        camera.Bounds = roomArea;

        var header = HeaderLayout.Home();
        // Arguments run from top to bottom, so the home page is built before the flight reads
        // menu.taskBtn, which is not assigned here; keep that order.
        var home = new Node("Menu", menu, view, decor, tasks, new HomeStartUp(menu), new BackButtonController()).Holding(
            camera.With(view.dragCamera),
            menu.environmentLight = new AmbientLight { Dusk = Theme.Night },
            pages.canvasParent = Kit.Screen(Orders.Screen,
                PageLayouts.Strip(pages, HomePageLayout.Build(menu, decor, tasks)),
                Kit.Group("AboveBanner",
                    taskButtonPlace,
                    menu.bottomBar = PageLayouts.BottomBar(pages),
                    tasks.optionController = OptionLayouts.Picker()).Stretched().With(new SafeAreaFilter()),

                // Under the header, whose counters they pay from and into.
                tasks.popupTaskPanel = TaskLayouts.Panel(),
                menu.tf_Pu = new Node("Popups").Stretched()).Named("HomeScreen").Node,
            header,
            menu.confirmQuitPanel = CommonPopups.Quit(),
            menu.fxDecorFly = OptionLayouts.Flight(menu.taskBtn, taskButtonPlace),
            menu.dustPlaceDecor = OptionLayouts.Dust(),
            menu.flyingCoin = FlightLayouts.Coins(),
            menu.flyingStar = FlightLayouts.Stars(),
            menu.flyingHeart = FlightLayouts.Hearts());

        // Until her first match is played, the play button is all that leads on.
        var locks = new BlockButton { listBtnLock = [menu.taskBtn, pages.buttonView, pages.smallLabel, header] };
        // Joined last, when its list is complete: BlockButton goes through the list as it is
        // created.
        return home.With(locks);
    }
}
