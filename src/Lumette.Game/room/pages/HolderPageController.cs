/*
 * Brings a page of the home into view when the bottom bar asks for it through ChangePage. That
 * loads the page's layout if it is missing, turns all canvases on, slides the strip and the camera
 * together, and turns the other canvases off at the end. InitHoldePage has to run first, because
 * it takes the canvas size that sets the length of a slide. The home page is the exception
 * throughout: it has its own size, the side buttons and a camera that can be panned.
 */
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>The strip of five pages: slides to one, fills it on its first visit, and moves the camera.</summary>
public sealed class HolderPageController : Component
{
    private const string ShopKey = DynamicLoading.LayoutFolder + "HomeShop";
    private const string SettingsKey = DynamicLoading.LayoutFolder + "HomeSetting";
    private const float SlideSeconds = 0.25f;
    private const float PopSeconds = 0.3f;

    /// <summary>From right to left: settings, wardrobe, home, book, shop.</summary>
    public PageView[] pageView = [];

    public Node canvasParent = null!;
    public Camera mapCam = null!;
    public DragCamera dragCamera = null!;
    public Rect cameraBounds;

    /// <summary>The round buttons down the sides of the home page.</summary>
    public Node buttonView = null!;

    public Node buttonBackView = null!;
    public Node smallLabel = null!;
    public Node? settingPage;
    public Node? shopPage;

    /// <summary>
    /// The screen's size serves until InitHoldePage puts the canvas's own in its place.
    /// </summary>
    private float canvasWidth = Screen.Width;
    private float canvasHeight = Screen.Height;

    public static HolderPageController? instance => Singleton.Of<HolderPageController>();

    public void InitHoldePage()
    {
        (canvasWidth, canvasHeight) = (canvasParent.Size.X, canvasParent.Size.Y);
        // Home is left out because it keeps its own size while it is shown; ShowHomeControls
        // stretches it when another page comes.
        foreach (var view in pageView.Where(view => view != ViewOf(HomePage.Home)))
        {
            view.ChangeSize(canvasWidth, canvasHeight);
        }

        DisableOutSizeCamCanvas(HomePage.Home);
    }

    /// <summary>Ends when the slide has. The wardrobe is a scene of its own, so for it nothing slides.</summary>
    public async Task ChangePage(HomePage page)
    {
        if (page == HomePage.Wardrobe)
        {
            LeaveForWardrobe();
            return;
        }

        // The book is awaited, so the slide starts once its layout is there. The shop and the
        // settings load while the strip already moves.
        if (page == HomePage.Book && BookPageController.instance is null) await LoadBookPage();
        if (page == HomePage.Shop && shopPage is null) LoadShopPage().Forget();
        if (page == HomePage.Settings && settingPage is null) LoadSettingPage().Forget();

        // Pages between the old and the new one pass through view, so all are drawn until the
        // slide ends.
        ActiveAllCanvas();
        ShowHomeControls(page == HomePage.Home);
        MoveCamera(page);
        Node.KillTweens();
        // With a canvas 1000 wide, the book puts the strip at 1000, the shop at 2000 and the
        // settings at -2000.
        await Node.AnchoredMoveXTo(canvasWidth * (int)page, SlideSeconds).Then(() => DisableOutSizeCamCanvas(page));
    }

    public void ActiveButtonView()
    {
        buttonView.KillTweens();
        buttonView.Scaled(0).Active = true;
        buttonView.ScaleTo(1, PopSeconds, Ease.OutBack);
    }

    public void DeactiveButtonView()
    {
        // A pop still under way would work against this one on the same scale.
        buttonView.KillTweens();
        buttonView.ScaleTo(0, PopSeconds, Ease.InBack).Then(() => buttonView.Active = false);
    }

    public void ActiveAllCanvas()
    {
        foreach (var view in pageView) view.EnableCanvas();
    }

    public void DisableOutSizeCamCanvas(HomePage shown)
    {
        // This only turns canvases off; the shown page depends on its canvas being on already.
        foreach (var view in pageView.Where(view => view != ViewOf(shown))) view.DisableCanvas();
    }

    public void DisablePanCam() => (mapCam.Bounds, dragCamera.Enabled) = (null, false);

    public void EnabledPanCam() => (mapCam.Bounds, dragCamera.Enabled) = (cameraBounds, true);

    /// <summary>
    /// If nothing could be loaded, the field stays null and the next visit tries again.
    /// </summary>
    public async Task LoadSettingPage() => settingPage = await Fill(HomePage.Settings, SettingsKey);

    public async Task LoadShopPage() => shopPage = await Fill(HomePage.Shop, ShopKey);

    protected override void OnCreated() => Singleton.Claim(this);

    private static void LeaveForWardrobe()
    {
        TrackingEventController.instance.TrackEvent_OtherMetrics(new TrackOtherMetricsEvent
        {
            eventName = TrackOtherMetricsEvent.EventName.loading_start,
            placement = OtherMetricsPlacement.wardrobe,
        });
        LoadingController.instances.TravelTo(SceneNames.Wardrobe);
    }

    /// <summary>
    /// Settings is -2, so the index starts at 0 for it, is 2 for home and 4 for the shop. The array
    /// must keep that order.
    /// </summary>
    private PageView ViewOf(HomePage page) => pageView[page - HomePage.Settings];

    private Task<Node?> Fill(HomePage page, string key) =>
        DynamicLoading.InstantiateGameObjectWithParent(key, ViewOf(page).Node);

    private async Task LoadBookPage()
    {
        await Fill(HomePage.Book, BookPageController.LayoutKey);
        // The page's controller is looked up a frame after its layout was made, and InitPage then
        // runs on without holding up the slide.
        await NextFrame();
        BookPageController.instance?.InitPage().Forget();
    }

    private void ShowHomeControls(bool isHome)
    {
        if (isHome) ViewOf(HomePage.Home).BackSize();
        else ViewOf(HomePage.Home).ChangeSize(canvasWidth, canvasHeight);

        // A room that is only being looked at stays uncovered.
        bool isShown = isHome && !MenuController.instance!.AreButtonsHidden;
        smallLabel.Active = buttonView.Active = isShown;
        if (isShown) HeaderUIManager.instance?.ShowBar();
        else HeaderUIManager.instance?.HideBar();
    }

    private void MoveCamera(HomePage page)
    {
        // The camera goes the opposite way to the strip: the book moves the strip right and the
        // camera left, to -8.2. Wardrobe doesn't get here, as ChangePage returns before.
        float x = page switch { HomePage.Book => -8.2f, HomePage.Shop => -12.9f, HomePage.Settings => 12.9f, _ => 0 };
        mapCam.KillTweens();
        var move = mapCam.MoveXTo(x, SlideSeconds);
        // Panning comes back when the camera has reached 0, but stops at once when home is left,
        // so that a drag can't disturb the move.
        if (page == HomePage.Home) move.Then(EnabledPanCam);
        else DisablePanCam();
    }
}
