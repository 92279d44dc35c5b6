using Lumette.Game.Monetization;

namespace Lumette.Game.Data;

/// <summary>What the data hub carries between scenes: the clouds, the waiting overlay and the banner's area.</summary>
internal static class HubLayout
{
    // Above every popup, below the waiting overlay.
    private const int CloudOrder = 900;

    // How far from its outer edge a bank is solid cloud.
    private const float BankDepth = 570;

    public static Node Hub()
    {
        var hub = new LoadingController { splash = new(Color.White) };
        return new Node("Hub", hub).Holding(
            hub.adsArea = MonetizationLayouts.AdsArea(),
            Clouds(hub.whiteCloud = new()),
            new Node("Fade", new Canvas(SortingLayer.Drag, CloudOrder), hub.splash).Faded(0).Hidden(),
            MonetizationLayouts.WaitingPanel(hub.waitingPanelController = new()));
    }

    private static Node Clouds(WhiteCloudScene clouds)
    {
        clouds.banks =
        [
            Bank(Art.Clouds.BankFar, side: -1, reach: 480, from: 0, to: 0.7f),
            Bank(Art.Clouds.BankFar, side: 1, reach: 480, from: 0.04f, to: 0.74f),
            Bank(Art.Clouds.BankRight, side: 1, reach: 520, from: 0.16f, to: 0.92f),
            Bank(Art.Clouds.BankLeft, side: -1, reach: 450, from: 0.12f, to: 0.88f),
        ];
        clouds.emblem = Kit.Group("Emblem", Kit.Picture(Art.Ui.Logo).Scaled(0.72f).Swaying(bob: 6)).At(0, 40);
        return new Node("Clouds", clouds, new Canvas(SortingLayer.Drag, CloudOrder), Box.TouchArea())
            .Holding([.. clouds.banks.Select(bank => bank.Node), clouds.emblem])
            .Hidden();
    }

    /// <summary>A bank that drifts in from one side until it reaches that far into the screen.</summary>
    private static CloudBank Bank(Sprite sprite, int side, float reach, float from, float to)
    {
        var bank = Kit.Picture(sprite).Pivoted(Anchor.Left);
        if (side > 0) bank.Mirrored();
        var open = side * new Vector2(Screen.Centre.X + sprite.NativeSize.X, 28);
        var shut = side * new Vector2(Screen.Centre.X + BankDepth - reach, 0);
        return new(bank.Node, open, shut, from, to);
    }
}
