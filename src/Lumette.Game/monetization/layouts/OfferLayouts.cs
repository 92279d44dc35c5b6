/*
 * Lays out the free-coins and ad-removal popups and supplies the benefit rows, showpieces and
 * closing panels that the premium and shop layouts reuse. Each popup holds an offer group and a
 * success panel that starts hidden, and its controller keeps references to both so that it can
 * swap them.
 */
namespace Lumette.Game.Monetization;

/// <summary>The popups that offer free coins and ad removal, and the pieces that all the offers share.</summary>
internal static class OfferLayouts
{
    [Layout(DynamicLoading.LayoutFolder + FreeCoinsPopup.LayoutName)]
    public static Node FreeCoins()
    {
        // The showpiece stands outside both groups, so it stays in view when Grant hides the offer
        // and shows the result. Its rays would be 320 × 1.6 = 512 across but are capped at 430.
        var popup = new FreeCoinsPopup();
        return Kit.Popup(popup, Strings.FreeCoinsTitle, popup.CloseReward,
        [
            Showpiece(Art.Shop.Pack3, 320).At(0, 130),
            popup.main = Kit.Group("Offer",
                Kit.Amount(Art.Ui.IconCoin, popup.txtValue = Kit.Label(Theme.Ink(52))).At(0, -36),
                Kit.Label(Theme.Body, Strings.FreeCoinsPitch).Sized(480, 80).At(0, -120),
                RewardedButtons.WhenAvailable(
                    FreeCoinOffers.PopupPlacement,
                    Kit.AdButton(Strings.OfferWatch, popup.WatchAdClick).Named("WatchButton"), tipBelow: true)
                    .At(0, -230)),
            popup.rewardPopup = Won(popup.txtResult = Kit.Label(Theme.Heading), popup.CloseReward, -230).Hidden(),
        ], height: 720);
    }

    [Layout(DynamicLoading.LayoutFolder + RemoveAdsController.LayoutName)]
    public static Node RemoveAds()
    {
        var popup = new RemoveAdsController();
        // The buttons are made ahead of the tree because their captions serve as the popup's price
        // and trial texts. Both start empty.
        var buy = Kit.Button(Theme.Mint, "", popup.RemoveAdClick, 400).Named("BuyButton");
        var trial = Kit.AdButton("", popup.FreeTrialClick, 400, 88).Named("TrialButton");
        (popup.txtPrice, popup.txtTrial) = (buy.Caption, trial.Caption);
        return Kit.Popup(popup, Strings.RemoveAdsTitle, popup.CloseAll,
        [
            popup.removeAdsMainPanel = Kit.Group("Offer",
                Showpiece(Art.Shop.NoAds, 230).At(0, 215),
                Benefit(Art.Ui.IconTick, popup.txtBenifit1 = Kit.Label(BenefitStyle)).At(0, 30),
                Benefit(Art.Ui.IconGift, popup.txtBenifit2 = Kit.Label(BenefitStyle)).At(0, -70),
                Kit.Column(6,
                    buy,
                    popup.btnTrial = RewardedButtons.WhenAvailable(
                        RewardAdsPlacement.remove_ads_full_free_trial, trial),
                    popup.txtTrialLeft = Kit.Label(Theme.Ink(28)).Sized(440, 56).Named("TrialLeft")).At(0, -245)),
            popup.successPurchasePanel = Kit.Group("Success",
                Showpiece(Art.Shop.NoAds, 300).At(0, 150),
                Won(Kit.Label(Theme.Heading, Strings.RemoveAdsDone), popup.CloseAll, -270)).Hidden(),
        ], height: 880);
    }

    public static TextStyle BenefitStyle => Theme.Body with { Size = 28, Align = TextAlign.Left };

    /// <summary>
    /// The words are 390 wide and centred at 40, so they start at -155, clear of the icon, which
    /// ends at -202 + 32 = -170.
    /// </summary>
    public static Image Benefit(Sprite icon, Label words) =>
        Kit.Well(500, 88).Holding(Kit.Icon(icon, 64).At(-202, 0), words.Sized(390, 76).At(40, 0));

    /// <summary>What is on offer, afloat in turning light.</summary>
    public static Node Showpiece(Sprite picture, float size) => Kit.Group("Showpiece",
        Effects.Rays(Math.Min(size * 1.6f, 430)),
        Kit.Icon(picture, size).Swaying(bob: 5),
        Effects.Twinkles(size * 1.3f, size * 0.9f));

    /// <summary>The good news, and the button that takes it.</summary>
    public static Node Won(Label news, Action onClose, float buttonY)
    {
        // Wrapping is switched on in a copy of the style, so callers can pass a plain heading.
        news.Style = news.Style with { Wrap = true };
        // The news stands 150 above the button: a buttonY of -230 puts it at -80.
        return Kit.Group("Won",
            news.Sized(480, 130).At(0, buttonY + 150).Named("News"),
            Kit.Button(Theme.Mint, Strings.OfferGreat, onClose).At(0, buttonY).Named("OkButton"));
    }
}
