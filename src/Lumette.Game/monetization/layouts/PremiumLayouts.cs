/*
 * Lays out the premium offer and the daily gift that comes with it. Both read their amounts from
 * PanelRewardPremium's Coins and Stars, so what the offer promises and what the gift shows change
 * together. Benefit rows and the showpiece come from OfferLayouts.
 */
using Lumette.Game.Home;

namespace Lumette.Game.Monetization;

/// <summary>The premium offer and the premium daily gift.</summary>
internal static class PremiumLayouts
{
    [Layout(DynamicLoading.LayoutFolder + SubscriptionController.LayoutName)]
    public static Node Subscription()
    {
        var panel = new SubscriptionController();
        // The price is wrapped in a function, so it is not fixed as text at this point.
        var price = Words.Of(() => Strings.PremiumPrice.With(PremiumOffer.PriceText));
        var small = new TextStyle(22, Theme.Blush.Line);
        // The order is ten above Orders.Popup, which the shop over a match uses, so the offer can
        // stand over that shop.
        var layout = Kit.Popup(panel, Strings.PremiumTitle, panel.BackClick,
        [
            OfferLayouts.Showpiece(Art.Shop.Crown, 290).At(0, 318),
            Kit.Tile(508, 104, prized: true).At(0, 138).Holding(Kit.Row(22, 460,
                Kit.Label(Theme.Ink(30), Strings.PremiumDaily),
                Daily(Art.Ui.IconCoin, PanelRewardPremium.Coins),
                Daily(Art.Ui.IconStar, PanelRewardPremium.Stars)).At(0, 4)),
            Benefit(Art.Shop.NoAds, Strings.PremiumNoAds).At(0, 32),
            Benefit(Art.Ui.IconDress, Strings.PremiumUnlock).At(0, -64),
            Benefit(Art.Ui.IconBook, Strings.PremiumTopics).At(0, -160),
            Kit.Label(Theme.Heading with { Size = 36 }, price).Sized(480, 48).At(0, -242),
            Kit.Button(Theme.Mint, Strings.PremiumSubscribe, panel.StartSubscriptionClick, 420)
                .At(0, -330).Named("SubscribeButton"),
            Kit.LinkButton(Strings.PremiumTerms, panel.TermsClick, small, 200).At(-105, -420).Named("TermsLink"),
            Kit.LinkButton(Strings.PremiumPrivacy, panel.PrivacyClick, small, 200).At(105, -420).Named("PrivacyLink"),
        ], height: 1040, order: Orders.Popup + 10);
        // Kit.Popup makes the close button itself, so it can only be fetched by name once the tree
        // exists. If that name changed, the code would still compile and the trouble would show
        // only at run time.
        panel.btnBack = layout.Find("CloseButton")!.Get<Button>()!;
        return layout;
    }

    [Layout(DynamicLoading.LayoutFolder + PanelRewardPremium.LayoutName)]
    public static Node DailyGift()
    {
        var gift = new PanelRewardPremium { vFXController = new() };
        // Several parts are built in a starting state, not their final one: the light, box, plate
        // and ribbon are transparent, the box is inactive too, the ribbon has no width and the
        // crown waits high up at 900. Until code brings the box in, the claim button inside it
        // cannot be seen.
        return Kit.Screen(Orders.Popup,
            gift.bg = Kit.Backdrop(0.5f).Node,
            gift.light1 = Kit.Group("Light", Effects.Rays(760), Effects.Twinkles(560, 420)).At(0, 271).Faded(0),
            gift.crown = Kit.Icon(Art.Shop.Crown, 400).At(0, 900).Node,
            gift.rewardBox = Kit.Group("RewardBox",
                Prize(Art.Shop.Pack2, gift.txtCash = Amount(PanelRewardPremium.Coins), 210).At(-125, -190),
                Prize(Art.Ui.StarBig, gift.txtGem = Amount(PanelRewardPremium.Stars), 130).At(125, -190),
                gift.btnClaim = Kit.Button(Theme.Mint, Strings.PremiumGiftClaim, gift.ClaimClick)
                    .At(0, -410).Named("ClaimButton").Node).Faded(0).Hidden(),
            gift.vip = Kit.Plate(Kit.Label(Theme.On(Theme.Rose, 28), Strings.PremiumTitle), 220)
                .At(0, -120).Faded(0).Node,
            gift.textArea = Kit.Ribbon(Strings.PremiumGiftTitle).At(0, 66).Faded(0).ScaledX(0).Node,
            gift.vFXController.Holding(
                gift.vFXController.vfxCash = Kit.Icon(Art.Ui.IconCoin, 90).Hidden().Node,
                gift.vFXController.vfxGem = Kit.Icon(Art.Ui.IconStar, 90).Hidden().Node)
        ).With(gift).Named("PremiumGift").Node;
    }

    /// <summary>
    /// The words are fixed here, so the label is made on the spot; the ad-removal popup passes in
    /// labels that it keeps.
    /// </summary>
    private static Image Benefit(Sprite icon, TextKey words) =>
        OfferLayouts.Benefit(icon, Kit.Label(OfferLayouts.BenefitStyle, words));

    private static StackLayout Daily(Sprite icon, int amount) =>
        Kit.Amount(icon, Kit.Label(Theme.Ink(40), Numbers.Text(amount)));

    private static Label Amount(int amount) => Kit.Label(Theme.Ink(44), "+" + Numbers.Text(amount));

    /// <summary>
    /// The size applies to the picture alone. The tiles are 226 wide and stand at -125 and 125,
    /// which leaves a gap of 250 - 226 = 24.
    /// </summary>
    private static Image Prize(Sprite picture, Label amount, float size) =>
        Kit.Tile(226, 250, prized: true).Holding(Kit.Icon(picture, size).At(0, 34), amount.At(0, -72));
}
