/*
 * Builds the gift popup's tree and stores its parts in the popup and in a new GiftBox. The order
 * of the children is the drawing order: light, confetti, title, box, rewards and claim button. The
 * light, title, built-in rewards and button start hidden, leaving the box alone on the stage.
 */
namespace Lumette.Game.Room;

/// <summary>The present of the room's tasks and of the check-in.</summary>
internal static class GiftLayout
{
    /// <summary>
    /// The extra badges are placed after the coin and life rewards and below the claim button. They
    /// are taken as they come, so the caller decides whether they start hidden.
    /// </summary>
    public static Node Build(GiftPopup popup, params ReadOnlySpan<IElement> moreBadges)
    {
        // Made before the tree, as its confetti lies on the stage beside it and not inside it.
        var box = new GiftBox();
        var stage = Kit.Group("Box",
        [
            popup.fxRotate = Kit.Group("Light",
                Effects.Glow(1000, Theme.Rose.Main), Effects.Glow(640, Theme.Gold.Light), Effects.Rays(720),
                Effects.Twinkles(560, 520, 10)).Hidden(),
            // Behind the words and the button, so that the paper flies out from behind the box.
            box.confetti = Effects.Confetti(),
            popup.rewardTitle = Kit.Ribbon(Strings.Menu.TaskGiftTitle).At(0, 340).Hidden().Node,
            popup.giftBox = box.Holding(box.parcel = Kit.Group("Parcel",
                Kit.Picture(Art.Home.GiftBox).At(0, -50),
                box.lid = Kit.Picture(Art.Home.GiftLid).At(0, 96).Node)),
            popup.coinReward = Prize("Coins", Art.Ui.IconCoin),
            popup.liveReward = Prize("Lives", Art.Shop.EndlessHeart),
            .. moreBadges,
            popup.claimButton = Kit.Button(Theme.Mint, Strings.Menu.TaskGiftClaim, popup.Claim, 380, 120)
                .Named("ClaimButton").At(0, -290).Hidden(),
        ]);
        return new Image(Art.Ui.Night) { IsHitTarget = true, Alpha = 0 }.With(popup).Named("Gift").Stretched()
            .Holding(stage).Node;
    }

    private static Node Prize(string name, Sprite icon) => Kit.Tile(188, 228, prized: true).Named(name).Holding(
        Kit.Icon(icon, 132).At(0, 34).Swaying(bob: 4),
        Kit.Label(Theme.Ink(46)).Sized(150, 56).At(0, -62)).Hidden().Node;
}
