using Lumette.Game.DressUp;
using Lumette.Game.Home;
using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>Everything of a match that lies over the stage.</summary>
public static class MatchScreenLayout
{
    /// <summary>The middle of the lowest row of buttons, above the tabs.</summary>
    private const float ButtonRowY = CatalogueLayout.TrayHeight + 158;

    public static Node Build(TopicController match)
    {
        var ui = new UiGameController();
        var header = HeaderLayout.WithBack(() => HeaderUIManager.instance?.ShowAskBackHome());
        ui.btnExit = header.GetInChildren<HeaderUIManager>()!.btnBackToMap.Named("ExitButton");
        var shop = ItemShopLayout.Panel();
        var info = MatchPopups.TaskInfo();
        ui.controls = Kit.Screen(Orders.Screen, new Node("SafeArea").Stretched().With(new SafeAreaFilter()).Holding(
            ui.btnReview = Kit.TileButton(Theme.Mint, Art.Ui.IconStar, Strings.MatchReview, ui.ShowPrivewScreen)
                .Named("ReviewButton").At(Anchor.BottomRight, UiGameController.ReviewAwayX, ButtonRowY + 4),
            ui.panelDressUp = Kit.Group("DressUpPanel",
                shop,
                CatalogueLayout.Tray(match.categoriesController = new(), shop),
                match.dressCategoryButton = CatalogueLayout.ModeButton(true, Art.Ui.IconHanger, Strings.ModeDress)
                    .At(-303, ButtonRowY + 128),
                match.makeUpCategoryButton = CatalogueLayout.ModeButton(false, Art.Ui.IconLipstick, Strings.ModeMakeUp)
                    .At(-303, ButtonRowY)).At(Anchor.Bottom, 0, 0),
            RewardedButtons.FreeCoins().At(Anchor.TopRight, -66, -180),
            ui.previewTitle = PreviewTitle().At(Anchor.Top, 0, -160),
            Kit.Group("LeftEdge",
                ui.btnBackPreview = Kit.BackButton(() => ui.BackPreviewScreen(isBackToDressUp: false))
                    .Named("LeavePreviewButton").At(UiGameController.LeftAwayX, -62),
                ui.btnInfoTask = Kit.RoundButton(Art.Ui.IconInfo, info.ShowTaskInfo, Strings.MatchTheme, 88)
                    .Named("TaskButton").At(UiGameController.LeftAwayX, -178)).At(Anchor.TopLeft, 19, 0),
            Kit.Group("SubmitCorner",
                ui.btnSubmit = Kit.TileButton(Theme.Mint, Art.Ui.IconCrown, Strings.MatchSubmit, () => match.Submit(false), 160)
                    .Named("SubmitButton").At(0, UiGameController.SubmitAwayY)).At(Anchor.BottomRight, -94, -28))).Node;
        ui.controls.BlocksInput = false;
        return ui.Named("MatchScreen").With(new VyShopController(shop)).Holding(
            ui.controls,
            header,
            ui.panelTaskInfo = info.Node,
            ui.tfParentCanvasNormal = new Node("Panels"),
            ui.tfParentCanvasScale = new Node("Popups")).Node;
    }

    private static Node PreviewTitle() =>
        Kit.Ribbon(Strings.MatchPreview, 600).Holding(Effects.Twinkles(520, 110, 4)).Named("PreviewTitle").Faded(0).Node;
}
