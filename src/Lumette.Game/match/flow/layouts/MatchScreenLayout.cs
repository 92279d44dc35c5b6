/*
 * Assembles the match's overlay once and hands its parts to the objects that drive them. Build
 * creates the UiGameController, the item shop and the task popup first, since the helpers wire
 * buttons to their methods and store the finished controls in their fields. The sliding controls
 * are placed at UiGameController's away positions, so the screen opens without them until
 * StartGame or the preview slides them in. Tray also fills fields of the TopicController passed
 * in, so the match depends on Build having run.
 */
using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.Monetization;
using Lumette.Game.Tutorials;

namespace Lumette.Game.Match;

/// <summary>Everything of a match that lies over the stage.</summary>
public static class MatchScreenLayout
{
    /// <summary>The middle of the lowest row of buttons, above the tray's top edge.</summary>
    private const float ButtonRowY = 156;

    /// <summary>
    /// Only feeds the pivot and shift of the review button, which is created without a size
    /// argument. Changing this number alone moves the hand's aim and leaves the button as large as
    /// before.
    /// </summary>
    private const float ReviewSize = 136;
    /// <summary>
    /// Goes to the button and to its pivot alike, so the two stay in step.
    /// </summary>
    private const float SubmitSize = 160;

    public static Node Build(TopicController match)
    {
        var (ui, shop, info) = (new UiGameController(), ItemShopLayout.Panel(), MatchPopups.TaskInfo());
        var header = HeaderLayout.WithBack(() => HeaderUIManager.instance?.ShowAskBackHome());
        // The exit button belongs to the header, but UiGameController needs it too: SetPreview
        // switches it off during the preview.
        ui.btnExit = header.GetInChildren<HeaderUIManager>()!.btnBackToMap.Named("ExitButton");
        var safeArea = new Node("SafeArea").Stretched().With(new SafeAreaFilter()).Holding(
            ui.panelDressUp = Kit.Group("DressUpPanel", shop, Tray(match, ui, shop)).At(Anchor.Bottom, 0, 0),
            RewardedButtons.FreeCoins(plated: true).At(Anchor.TopRight, -RewardedButtons.FreeCoinsInset, -180),
            ui.previewTitle = PreviewTitle().At(Anchor.Top, 0, -138),
            LeftEdge(ui, info).At(Anchor.TopLeft, 19, 0),
            SubmitCorner(match, ui).At(Anchor.BottomRight, -94, -28));
        ui.controls = Kit.Screen(Orders.Screen, safeArea).Node;
        // Taps stay off until UiGameController.AllowPlay sets this to true.
        ui.controls.BlocksInput = false;
        // The one shop panel sits in the tray and is also given to VyShopController, so both work
        // on the same object. The two empty nodes at the end are parents for later popups: the
        // waiting and result panels go into Panels, the hints into Popups.
        return ui.Named("MatchScreen").With(new VyShopController(shop)).Holding(
            ui.controls,
            header,
            ui.panelTaskInfo = info.Node,
            IdleHint(),
            ui.tfParentCanvasNormal = new Node("Panels"),
            ui.tfParentCanvasScale = new Node("Popups")).Node;
    }

    private static Node Tray(TopicController match, UiGameController ui, ShopItemController shop)
    {
        match.dressCategoryButton = CatalogueLayout.ModeButton(true, Art.Ui.IconHanger, Strings.ModeDress);
        match.makeUpCategoryButton = CatalogueLayout.ModeButton(false, Art.Ui.IconLipstick, Strings.ModeMakeUp);
        var review = Kit.TileButton(Theme.Mint, Art.Ui.IconStar, Strings.MatchReview, ui.ShowPrivewScreen);
        ui.btnReview = review;
        TextSizeGroup.Of(match.dressCategoryButton.txtlable, match.makeUpCategoryButton.txtlable, review.Caption);

        // Pivoted where the first match's hand is placed from, so that it points at the middle.
        var pivot = HandLayout.PivotUnderMirroredHand(TutorialRunner.OnReview, ReviewSize);
        // Moving the pivot off the middle would move the button too, so its group is shifted by
        // the same amount. Slide positions can then be read as the button's middle: with a size of
        // 136, x = 95.5 puts its left edge 27.5 beyond the screen's right edge, and x = -80 puts
        // its right edge 12 inside.
        var shift = HandLayout.FromMiddle(pivot, ReviewSize);
        return CatalogueLayout.Tray(match.categoriesController = new(), shop,
            match.dressCategoryButton.At(-303, ButtonRowY + 128),
            match.makeUpCategoryButton.At(-303, ButtonRowY),
            Kit.Group("RightEdge", ui.btnReview.Named("ReviewButton").Pivoted(pivot).At(UiGameController.ReviewAwayX, 0))
                .At(Screen.Width / 2f + shift.X, ButtonRowY + 6 + shift.Y));
    }

    /// <summary>
    /// Both buttons start at the away position and take turns: the task button slides in for play,
    /// the back button for the preview.
    /// </summary>
    private static Node LeftEdge(UiGameController ui, PuInfo info) => Kit.Group("LeftEdge",
        ui.btnBackPreview = Kit.BackButton(() => ui.BackPreviewScreen(isBackToDressUp: false))
            .Named("LeavePreviewButton").At(UiGameController.LeftAwayX, -62),
        ui.btnInfoTask = Kit.RoundButton(Art.Ui.IconInfo, info.ShowTaskInfo, Strings.MatchTheme, 92, plated: true)
            .Named("TaskButton").At(UiGameController.LeftAwayX, -182));

    /// <summary>
    /// Two groups are nested because Build gives the outer one its corner position, which would
    /// overwrite the pivot's shift if both were set on one node. The button's own y is left for
    /// sliding: from -175, below the screen, to 125 in the preview.
    /// </summary>
    private static Node SubmitCorner(TopicController match, UiGameController ui)
    {
        ui.btnSubmit = Kit.TileButton(
            Theme.Mint, Art.Ui.IconCrown, Strings.MatchSubmit, () => match.Submit(isQuickSubmit: false), SubmitSize);
        var pivot = HandLayout.PivotUnderMirroredHand(TutorialRunner.OnSubmit, SubmitSize);
        var shift = HandLayout.FromMiddle(pivot, SubmitSize);
        return Kit.Group("SubmitCorner", Kit.Group("Pivoted",
            ui.btnSubmit.Named("SubmitButton").Pivoted(pivot).At(0, UiGameController.SubmitAwayY)).At(shift.X, shift.Y));
    }

    /// <summary>The hand that shows an idle player how to dress the model.</summary>
    private static Node IdleHint()
    {
        // The view must exist before the hand, which is built for it and then placed inside it.
        var guide = new ExtraGuide { view = new Node("View") };
        guide.hand = HandLayout.Hand(HandRules.Reminder, guide.view);
        return Kit.Screen(Orders.Screen + 20, guide.view.Holding(guide.hand)).With(guide).Named("IdleHint").Node;
    }

    /// <summary>
    /// Starts fully transparent; SlidePreviewControls fades it in and out with the preview.
    /// </summary>
    private static Node PreviewTitle() => Kit.Ribbon(Strings.MatchPreview, 600).Named("PreviewTitle").Faded(0).Node;
}
