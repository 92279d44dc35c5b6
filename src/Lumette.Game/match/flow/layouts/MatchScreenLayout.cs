using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>Everything of a match that lies over the stage.</summary>
public static class MatchScreenLayout
{
    /// <summary>The middle of the lowest row of buttons, above the tray's top edge.</summary>
    private const float ButtonRowY = 156;

    public static Node Build(TopicController match)
    {
        var (ui, shop, info) = (new UiGameController(), ItemShopLayout.Panel(), MatchPopups.TaskInfo());
        var header = HeaderLayout.WithBack(() => HeaderUIManager.instance?.ShowAskBackHome());
        ui.btnExit = header.GetInChildren<HeaderUIManager>()!.btnBackToMap.Named("ExitButton");
        var safeArea = new Node("SafeArea").Stretched().With(new SafeAreaFilter()).Holding(
            ui.panelDressUp = Kit.Group("DressUpPanel", shop, Tray(match, ui, shop)).At(Anchor.Bottom, 0, 0),
            RewardedButtons.FreeCoins().At(Anchor.TopRight, -66, -180),
            ui.previewTitle = PreviewTitle().At(Anchor.Top, 0, -138),
            LeftEdge(ui, info).At(Anchor.TopLeft, 19, 0),
            SubmitCorner(match, ui).At(Anchor.BottomRight, -94, -28));
        ui.controls = Kit.Screen(Orders.Screen, safeArea).Node;
        ui.controls.BlocksInput = false;
        return ui.Named("MatchScreen").With(new VyShopController(shop)).Holding(
            ui.controls,
            header,
            ui.panelTaskInfo = info.Node,
            ui.tfParentCanvasNormal = new Node("Panels"),
            ui.tfParentCanvasScale = new Node("Popups")).Node;
    }

    private static Node Tray(TopicController match, UiGameController ui, ShopItemController shop)
    {
        match.dressCategoryButton = CatalogueLayout.ModeButton(true, Art.Ui.IconHanger, Strings.ModeDress);
        match.makeUpCategoryButton = CatalogueLayout.ModeButton(false, Art.Ui.IconLipstick, Strings.ModeMakeUp);
        ui.btnReview = Kit.TileButton(Theme.Mint, Art.Ui.IconStar, Strings.MatchReview, ui.ShowPrivewScreen);
        return CatalogueLayout.Tray(match.categoriesController = new(), shop,
            match.dressCategoryButton.At(-303, ButtonRowY + 128),
            match.makeUpCategoryButton.At(-303, ButtonRowY),
            Kit.Group("RightEdge", ui.btnReview.Named("ReviewButton").At(UiGameController.ReviewAwayX, 0))
                .At(Screen.Width / 2f, ButtonRowY + 6));
    }

    private static Node LeftEdge(UiGameController ui, PuInfo info) => Kit.Group("LeftEdge",
        ui.btnBackPreview = Kit.BackButton(() => ui.BackPreviewScreen(isBackToDressUp: false))
            .Named("LeavePreviewButton").At(UiGameController.LeftAwayX, -62),
        ui.btnInfoTask = Kit.RoundButton(Art.Ui.IconInfo, info.ShowTaskInfo, Strings.MatchTheme, 92)
            .Named("TaskButton").At(UiGameController.LeftAwayX, -182));

    private static Node SubmitCorner(TopicController match, UiGameController ui)
    {
        ui.btnSubmit = Kit.TileButton(
            Theme.Mint, Art.Ui.IconCrown, Strings.MatchSubmit, () => match.Submit(isQuickSubmit: false), size: 160);
        return Kit.Group("SubmitCorner", ui.btnSubmit.Named("SubmitButton").At(0, UiGameController.SubmitAwayY));
    }

    private static Node PreviewTitle() => Kit.Ribbon(Strings.MatchPreview, 600).Named("PreviewTitle").Faded(0).Node;
}
