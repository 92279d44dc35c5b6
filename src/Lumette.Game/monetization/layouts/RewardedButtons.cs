namespace Lumette.Game.Monetization;

/// <summary>The buttons that any screen may carry to offer something for an advert.</summary>
public static class RewardedButtons
{
    /// <summary>How far in from the screen's side the free coins stand, so that their caption keeps off the edge.</summary>
    public const float FreeCoinsInset = 80;

    /// <summary>The round free-coins button with its cool-down. A scene has one at most.</summary>
    /// <param name="plated">Whether its words sit on plates, for a button over a busy picture such as a hat.</param>
    public static Node FreeCoins(bool plated = false)
    {
        var offer = new BtnFreeCoins { txtCountdown = Kit.Label(Theme.On(Theme.Lilac, 24)).Named("Countdown") };
        var greyed = Kit.Picture(Art.Ui.ButtonRound).Faded(0.6f).Holding(Kit.Icon(Art.Ui.IconVideo, 66).At(0, 7));
        offer.enableWatchButton = Kit
            .RoundButton(Art.Ui.IconVideo, offer.GetCoinsClick, Strings.FreeCoinsButton, plated: plated)
            .Named("FreeCoinsButton").Holding(Kit.Icon(Art.Ui.IconCoin, 42).At(34, 34).Swaying(rock: 12)).Node;
        var button = new Node("FreeCoins", offer).Sized(100, 108);
        if (!plated)
        {
            offer.dissableWatchButton = greyed.Node;
            return button.Holding(offer.enableWatchButton, greyed, offer.txtCountdown.Sized(110, 32).At(0, -48));
        }

        // The count's plate waits with the greyed disc, which stands in only while it counts.
        offer.dissableWatchButton = Kit.Group("Waiting", greyed, Kit.CaptionPlate(offer.txtCountdown, 120).At(0, -52));
        return button.Holding(offer.enableWatchButton, offer.dissableWatchButton);
    }

    /// <summary>Wraps a rewarded button, so that a grey one of its size stands in while there is no advert.</summary>
    /// <param name="tipBelow">Whether the bubble that says so hangs under the button, where what is above it matters.</param>
    public static Node WhenAvailable(RewardAdsPlacement placement, IElement button, bool tipBelow = false)
    {
        var gate = new ButtonX2Reward(placement) { btnX2Reward = button.Node };
        var size = button.Node.Size;
        return new Node("RewardedOffer", gate).Sized(size.X, size.Y).Holding(
            button,
            gate.btnNoAds = NoAdvertButton(gate.BtnNoAdsClick, size.X, size.Y).Node,
            gate.toolTips = Tip(tipBelow).At(0, tipBelow ? 10 - size.Y / 2 : size.Y / 2 - 10));
    }

    private static ToneButton NoAdvertButton(Action onClick, float width, float height) =>
        Kit.Button(Theme.Grey, Strings.OfferNoAdvert, onClick, width, height, Art.Ui.IconVideo).Named("NoAdvertButton");

    /// <summary>A bubble that grows from its place to the left, upwards or, turned over, downwards.</summary>
    internal static NoAdvertTip Tip(bool below = false)
    {
        // The words sit in the bubble's body, a little off its middle and away from the tail.
        var (y, bodyY) = below ? (-80, -96) : (80, 96);
        // Wide enough that the longer languages break once, into two lines of a few words each.
        var bubble = Kit.Picture(Art.Ui.SpeechBubble).Sized(370, 160);
        var words = Kit.Label(Theme.Body with { Size = 24 }, Strings.OfferNoAdvertTip).Sized(320, 92).At(-90, bodyY);
        return new NoAdvertTip().Named("NoAdvertTip").Holding(
            (below ? bubble.Rotated(180) : bubble.Mirrored()).At(-90, y), words);
    }
}
