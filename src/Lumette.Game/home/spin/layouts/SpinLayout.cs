/*
 * Builds the wheel's screen and hands its nodes to SpinWheelController, PrizeWheel and the reward
 * panel. All that moves in starts away, faded or at scale 0, and the controller brings it on. The
 * face has no slices yet: PrizeWheel.Cut calls Slice for each one after the data has loaded. A
 * touch area above the header covers the top 140 units while the screen is open.
 */
using Lumette.Game.Match;
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>The prize wheel's screen.</summary>
public static class SpinLayout
{
    // Under the header, whose counters the prize flies to.
    private const int Order = Orders.Header - 10;
    private const float FaceSize = 524;
    private const float BulbRadius = 281;
    private const int LitBulbs = 8;
    private const float WheelY = 70;
    private const float ButtonY = -462;

    [Layout(DynamicLoading.LayoutFolder + SpinWheelController.LayoutName)]
    public static Node Spin()
    {
        var spin = new SpinWheelController();
        // Each rail offsets its child so that the controller's fixed positions land where the
        // layout wants them. The wheel's rail is at 70 + 137 = 207, so ShownY puts the stage at
        // 207 - 137 = 70, which is WheelY. The back button's rail is at -320 + 54 = -266, so
        // BackShownX puts it at -320.
        return Kit.Screen(Order,
            spin.bg = Kit.Group("Dusk",
                Kit.Backdrop(0.9f),
                Effects.Glow(1200, Theme.Rose.Main).At(0, WheelY),
                Effects.Rays(1150).At(0, WheelY),
                Effects.Twinkles(700, 1000, perSecond: 8)).Stretched().Faded(0),
            Kit.Group("Rail", spin.rectTransform = Kit.Group("Stage",
                Kit.Picture(Art.Spin.Stand).At(0, -322),
                spin.wheel = Wheel()).At(0, SpinWheelController.AwayY).Faded(0)
            ).At(0, WheelY - SpinWheelController.ShownY),
            spin.title = Kit.Ribbon(Strings.SpinTitle, 540).At(0, 474).Scaled(0).Node,
            Kit.Group("Rail", spin.btnBack = Kit.BackButton(spin.Back).AnswersBackKey()
                .At(SpinWheelController.BackAwayX, 0).Node).At(-320 - SpinWheelController.BackShownX, 462),
            spin.btnSpin = Folded(
                Kit.Button(Theme.Mint, Strings.SpinFree, spin.FreeSpineOfDay, 420, 124).Named("FreeSpinButton")),
            spin.btnWatchAdToSpin = Folded(RewardedButtons.WhenAvailable(RewardAdsPlacement.daily_spin,
                Kit.AdButton(Strings.SpinAgain, spin.WatchAdToSpin, 440, 124).Named("AdSpinButton"))),
            spin.txtOutSpin = Kit.Label(Theme.On(Theme.Lilac, 36) with { Wrap = true }, Strings.SpinNoneLeft)
                .Named("NoSpinsLeft").Sized(680, 110).At(0, ButtonY).Hidden().Node,
            spin.confetti = Effects.Confetti().At(0, 200),
            Kit.Screen(Orders.Header + 1, Box.TouchArea().Sized(Screen.Width, 140).At(Anchor.Top, 0, -70))
                .Named("HeaderGuard"),
            spin.currencyVFXController = FlightLayouts.Currency(),
            RewardPanel(spin.rewardPanel = new(), spin.OnFinishReward)
        ).With(spin).Named("SpinWheel").Node;
    }

    /// <summary>
    /// The controller shows and scales this wrapper, not the button inside. The offers share one
    /// place, as only one is out at a time.
    /// </summary>
    private static Node Folded(IElement button) => Kit.Group("Offer", button).At(0, ButtonY).Scaled(0).Hidden();

    private static PrizeWheel Wheel()
    {
        // Half the gap between lit bulbs: 8 bulbs are 45 degrees apart, so a step of 22.5 moves
        // the light to the sockets between them.
        var wheel = new PrizeWheel(Slice) { bulbStep = 180f / LitBulbs };
        return wheel.Holding(
            wheel.spinningWheelTransform = new Node("Face"),
            Kit.Picture(Art.Spin.Rim),
            wheel.bulbs = Kit.Group("Bulbs", [.. Enumerable.Range(0, LitBulbs).Select(Bulb)]),
            Kit.Picture(Art.Spin.Hub),
            wheel.pointer = Kit.Group("Pointer", Kit.Picture(Art.Spin.Pointer).At(0, -18)).At(0, 308));
    }

    private static Image Bulb(int index)
    {
        // Sine for x and cosine for y start at the top and run clockwise: index 0 is at (0, 281),
        // index 2 at (281, 0).
        var (sin, cos) = float.SinCosPi(2f * index / LitBulbs);
        return Kit.Picture(Art.Spin.Bulb).At(BulbRadius * sin, BulbRadius * cos);
    }

    private static DailySpinElement Slice(int index, int count)
    {
        float angle = 360f / count;
        var (face, style) = (index % 4) switch
        {
            0 => (Art.Spin.FaceRose, Theme.On(Theme.Rose, 46)),
            2 => (Art.Spin.FaceLilac, Theme.On(Theme.Lilac, 46)),
            _ => (Art.Spin.FaceCream, Theme.Ink(44)),
        };
        var slice = new DailySpinElement();
        // Slice k is turned clockwise by k angles, so turning the face back by as much brings it
        // under the pointer. The fill starts at the top and runs clockwise, so half an angle back
        // centres it: with 8 slices it spans -22.5 to 22.5 degrees. Beyond 8 slices the prize
        // shrinks, to 8 / 12 = 0.67 for 12. That scale is on Fit because TurnTo pulses the label's
        // parent, Prize.
        return slice.Rotated(-angle * index).Holding(
            new Image(face) { FillMode = FillMode.Clockwise, Fill = 1f / count }.Sized(FaceSize, FaceSize)
                .Rotated(angle / 2),
            Spoke(angle / 2),
            Spoke(-angle / 2),
            Kit.Group("Fit", Kit.Group("Prize",
                slice.cash = Kit.Icon(Art.Ui.IconCoin, 66).At(0, -32).Node,
                slice.gem = Kit.Icon(Art.Ui.IconStar, 74).At(0, -30).Node,
                slice.txtValue = Kit.Label(style).Sized(130, 56).At(0, 32))).At(0, 170).Scaled(Math.Min(1, 8f / count)));
    }

    /// <summary>
    /// Pivoted at its lower end, so it turns about the wheel's centre and reaches the rim, 524 / 2
    /// = 262 away.
    /// </summary>
    private static Box Spoke(float angle) =>
        new Box(Theme.Gold.Main).Sized(5, FaceSize / 2).Pivoted(Anchor.Bottom).Rotated(angle);

    /// <summary>
    /// The button and the back key both run onDismiss, which closes the panel and gives the spin
    /// buttons back. One order above the screen still keeps it below the header.
    /// </summary>
    private static Node RewardPanel(DailySpinRewardPanel panel, Action onDismiss) => Kit.Popup(panel,
        Kit.Dialog(Strings.SpinWon, null,
        [
            Effects.Rays(440).At(0, 90),
            panel.cash = Kit.Icon(Art.Popups.CoinPile, 290).At(0, 100).Swaying(bob: 5).Node,
            panel.gem = Kit.Icon(Art.Ui.StarBig, 260).At(0, 100).Swaying(rock: 4).Node,
            Effects.Twinkles(400, 280).At(0, 100),
            panel.txtReward = Kit.Label(Theme.On(Theme.Gold, 76)).Named("Reward").At(0, -80),
            Kit.Button(Theme.Mint, Strings.OfferGreat, onDismiss).AnswersBackKey().Named("OkButton").At(0, -210),
        ], 580, 680), Order + 1).Hidden();
}
