/*
 * Builds the task list with its rows, and the popups for missing stars and for the gift. Panel
 * hands PopupTaskPanel its parts while it builds the tree, along with Row and GiftMarker as
 * factories that make a new node at each call. The paper hangs from its top edge, and HugsRows
 * keeps fitting its height to taskHolder, so the list can change length while it is shown.
 */
namespace Lumette.Game.Room;

/// <summary>The task list, and the two popups that come of it.</summary>
internal static class TaskLayouts
{
    private const float PanelWidth = 690;
    private const float RowWidth = 584;
    private const float RowHeight = 132;
    private const float AboveRows = 410;
    private const float BelowRows = 100;

    public static PopupTaskPanel Panel()
    {
        var panel = new PopupTaskPanel { taskTemplate = Row, subGiftBox = GiftMarker };
        var paper = Kit.Dialog(panel.titleText = Kit.Label(Theme.Title), panel.CloseOnClick,
        [
            // The room hangs in a raised frame, as its card in the room book does.
            Kit.Tile(RowWidth, 212).At(Anchor.Top, 0, -200).Holding(
                new Mask(24).Sized(RowWidth - 22, 186).At(0, 4).Holding(
                    panel.cover = new Image().Sized(620, 320).At(0, 0),
                    Effects.Twinkles(540, 170, perSecond: 3))),
            // The bar and the box at its end keep to the paper's margin.
            Bar(504, 44, out panel.progress, out panel.progressText).At(Anchor.Top, -38, -358),
            panel.giftBox = Kit.Icon(Art.Ui.IconGift, 92).At(Anchor.Top, 242, -350).Swaying(rock: 5).Node,
            panel.taskHolder = Kit.Column(0).Pivoted(Anchor.Top).At(Anchor.Top, 0, -AboveRows).Node,
        ], PanelWidth);
        // The paper's top is at 410 + 66 = 476, so the first row, 410 further down, spans 66 to
        // -66 and is centred in the box. This has to follow the dialog, whose contents set
        // taskHolder.
        paper.Pivoted(Anchor.Top).At(0, AboveRows + RowHeight / 2).With(new HugsRows(panel.taskHolder));
        Kit.MotionPanel(Kit.Group("Box", paper)).With(panel).Named("TaskPanel");
        return panel;
    }

    /// <summary>A gold bar with its count written on it.</summary>
    public static Image Bar(float width, float height, out FilledImageSliced progress, out Label count)
    {
        // For the panel's bar of 504 by 44 the rim is 5.5 and the fill 493 by 33, so minSize is 33
        // / 493, about 0.067: the share at which the fill is as wide as it is high. The count's
        // type is 0.6 of the height, here 26.4, but never under 24.
        float rim = height / 8;
        progress = new FilledImageSliced { minSize = (height - 2 * rim) / (width - 2 * rim) };
        return new Image(Art.Ui.BarTrack).Named("TaskBar").Sized(width, height).Holding(
            new Image(Art.Ui.BarFill).With(progress).Sized(width - 2 * rim, height - 2 * rim)
                .Pivoted(Anchor.Left).At(Anchor.Left, rim, 0),
            count = Kit.Label(Theme.On(Theme.Lilac, Math.Max(24, height * 0.6f))).At(0, 1));
    }

    [Layout(PUNotEnoughStar.LayoutKey)]
    private static Node NotEnoughStars()
    {
        // The popup is made before its dialog because the close action and the button are bound to
        // its methods.
        var popup = new PUNotEnoughStar();
        var panel = Kit.MotionPanel(Kit.Dialog(Strings.Menu.StarsShortTitle, popup.ClosePu,
        [
            Effects.Rays(400).At(0, 110),
            Kit.Icon(Art.Ui.StarBig, 230).At(0, 110).Swaying(bob: 6, rock: 3),
            Effects.Twinkles(400, 240).At(0, 110),
            Kit.Label(Theme.Body, Strings.Menu.StarsShortMessage).Sized(490, 100).At(0, -84),
            Kit.Button(Theme.Mint, Strings.Menu.HomePlay, popup.ShowBatteleMode).Named("BattleButton").At(0, -216),
        ], height: 680)).With(popup).Named("NotEnoughStars").Node;
        panel.Active = true;
        return panel;
    }

    [Layout(PopupRewardTask.LayoutKey)]
    private static Node Gift() => GiftLayout.Build(new PopupRewardTask());

    private static Node GiftMarker() => Kit.Group("GiftMarker", Kit.Icon(Art.Ui.IconGift, 58).At(0, 8));

    private static TaskModel Row()
    {
        // The price button, the hidden tick and the spark share this centre. The button, 170 wide,
        // spans 107 to 277, while the description ends at 99 and the row at 292, so a wider one
        // has only 8 to spare on the left and 15 on the right.
        const float buttonX = 192;
        var row = new TaskModel();
        // It takes taps once the row has settled in.
        var buy = Kit.PriceButton(Art.Ui.IconStar, row.OnBuy, 170, 88).Named("BuyButton");
        buy.Interactable = false;
        (row.buyValue, row.currencyIcon) = (buy.Caption, buy.Content.GetInChildren<Image>()!);
        // The row starts out transparent. Its tile is 4 lower than the row itself, which leaves a
        // gap between rows although their column adds none.
        return row.Sized(RowWidth, RowHeight).Faded(0).Holding(
            Kit.Tile(RowWidth, RowHeight - 4),
            Kit.Well(112, 100).At(-223, 4).Holding(row.icon = Kit.Icon(null, 90)),
            row.description = Kit.Label(Theme.Body with { Size = 28, Align = TextAlign.Left })
                .Sized(252, 96).At(-27, 4),
            row.buyButton = buy.At(buttonX, 1),
            row.tick = Kit.Icon(Art.Ui.IconTick, 84).At(buttonX, 4).Hidden().Node,
            row.minusImge = Kit.Icon(null, 50).At(buttonX + 36, 10).Holding(
                row.txtMinusPrice = Kit.Label(Theme.Spent(38) with { Align = TextAlign.Right })
                    .Sized(110, 50).At(-84, 0)),
            row.currencySpark = Effects.Burst().At(buttonX, 4));
    }

    /// <summary>Lets the paper grow and shrink with its list.</summary>
    private sealed class HugsRows(Node rows) : Component
    {
        /// <summary>
        /// An empty list counts as one row: 410 + 132 + 100 = 642. Three rows, 396 high, ask for
        /// 906.
        /// </summary>
        private float Wanted => AboveRows + Math.Max(rows.Size.Y, RowHeight) + BelowRows;

        /// <summary>
        /// The exponential keeps the pace alike at any frame rate: after 0.05 seconds about 37% of
        /// the gap is left, and a very long frame ends at Wanted, not beyond it.
        /// </summary>
        protected override void OnLateFrame() =>
            Node.Size = new(PanelWidth, float.Lerp(Wanted, Node.Size.Y, float.Exp(-20 * Time.Delta)));
    }
}
