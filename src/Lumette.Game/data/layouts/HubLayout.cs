using Lumette.Game.Monetization;

namespace Lumette.Game.Data;

/// <summary>What the data hub carries from scene to scene: the clouds, the waiting overlay and the banner's area.</summary>
internal static class HubLayout
{
    // Above every popup, below the waiting overlay.
    private const int CloudOrder = 900;

    public static Node Hub()
    {
        var hub = new LoadingController { waitingPanelController = new(), whiteCloud = new(), splash = new(Color.White) };
        return new Node("Hub", hub).Add(
            hub.adsArea = MonetizationLayouts.AdsArea(),
            Clouds(hub.whiteCloud),
            new Node("Fade", new Canvas(SortingLayer.Drag, CloudOrder), hub.splash).Faded(0).Hidden(),
            MonetizationLayouts.WaitingPanel(hub.waitingPanelController));
    }

    private static Node Clouds(WhiteCloudScene clouds)
    {
        clouds.banks =
        [
            Bank(Art.Clouds.BankFar, side: -1, reach: 450, from: 0, to: 0.7f),
            Bank(Art.Clouds.BankFar, side: 1, reach: 450, from: 0.04f, to: 0.74f),
            Bank(Art.Clouds.BankRight, side: 1, reach: 480, from: 0.16f, to: 0.92f),
            Bank(Art.Clouds.BankLeft, side: -1, reach: 470, from: 0.12f, to: 0.88f),
        ];
        return new Node("Clouds", clouds, new Canvas(SortingLayer.Drag, CloudOrder), Box.TouchArea())
            .Holding([.. clouds.banks.Select(bank => bank.Node)])
            .Holding(clouds.emblem = new Node("Emblem").Holding(new Image(Art.Ui.Logo).Scaled(0.72f).At(0, 40)))
            .Hidden();
    }

    /// <summary>A bank that comes from one side until its puffs reach that far into the screen.</summary>
    private static CloudBank Bank(Sprite sprite, int side, float reach, float from, float to)
    {
        const float PuffsEnd = 570;
        var image = new Image(sprite).Pivoted(Anchor.Left);
        if (side > 0) image.Mirrored();

        var (width, edge) = (sprite.NativeSize.X, Screen.Width / 2f);
        var drift = new Vector2(0, side * 28);
        return new(image.Node, new Vector2(side * (edge + width), 0) + drift, new(side * (edge + PuffsEnd - reach), 0), from, to);
    }
}
