/*
 * Builds the heart counter of the header and the popup that sells a refill, and hands their nodes
 * to EnergyUiDisplay and OutOfLifePopup. Each component is created first, because its fields and
 * handlers are used while the nodes are built.
 */
namespace Lumette.Game.Match;

/// <summary>The lives in the header, and the popup for when they have run out.</summary>
public static class LivesLayout
{
    /// <summary>A heart with the count on it, beside the wait for the next life.</summary>
    public static Node Counter()
    {
        var lives = new EnergyUiDisplay { txtEnergyTime = Kit.Label(Theme.Ink(27)).Named("LifeTimer") };
        var pill = Kit.Counter(Art.Ui.IconHeart, lives.txtEnergyTime, 162).With(lives).Named("LifeBar");
        lives.txtDecreased = Kit.Label(Theme.On(Theme.Berry, 44), "-1").Faded(0);
        // The group's offset cancels the X of SpentFrom, so the "-1" starts at 138.6 - 138.6 = 0,
        // over the heart, and drifts to 138.6 - 163.7 = -25.1.
        pill.Find("Icon")!.Holding(
            lives.txtEnergy = Kit.Label(Theme.On(Theme.Berry, 32)).Named("Lives").At(0, 2),
            lives.infinity = Kit.Icon(Art.Header.Infinity, 46).Named("Unlimited").At(0, 3).Node,
            Kit.Group("Spent", lives.txtDecreased).At(-EnergyUiDisplay.SpentFrom.X, 0));
        // Shares the place of the timer; EnergyUiDisplay shows one or the other.
        lives.textFull = Kit.Label(Theme.Ink(27), Strings.LivesFull).Named("LivesFull").Stretched(54, 6, 18, 12).Node;
        return pill.Holding(lives.textFull).Node;
    }

    [Layout(DynamicLoading.LayoutFolder + OutOfLifePopup.LayoutName)]
    public static Node OutOfLife()
    {
        var popup = new OutOfLifePopup();
        var refill = Kit.Button(Theme.Mint, Strings.LivesRefill, popup.FillUpClick, 440, 120).Named("RefillButton");
        // The canvas stays off until Refill turns it on, so at rest the words sort with their
        // button.
        refill.Content.With(popup.priceOverCoins = new Canvas(SortingLayer.Vfx, 1) { OverridesSorting = false }).Holding(
            popup.icnCoin = Kit.Icon(Art.Ui.IconCoin, 58).Node,
            popup.txtPriceFill = Kit.Label(refill.Caption.Style).Named("Price"));
        popup.btnFillUp = refill.Node;
        // The wait is a single group so that Refill can fade its words and its clock together.
        return Kit.Popup(popup, Strings.LivesOutTitle, popup.ClosePopUp,
        [
            Effects.Rays(420).At(0, 130),
            Kit.Picture(Art.Popups.SadHeart).At(0, 135).Swaying(rock: 3),
            popup.wait = Kit.Group("Wait",
                Kit.Label(Theme.Body, Strings.LivesNextIn).Sized(490, 44).At(0, -18),
                Kit.Counter(Art.Ui.IconClock, popup.txtTimer = Kit.Label(Theme.Number).Named("Timer"), 220).At(8, -82)),
            refill.At(0, -205),
            popup.txtMinusPrice = Kit.Label(Theme.Spent(44)).At(190, -130).Faded(0),
        ], height: 670);
    }
}
