namespace Lumette.Game.Monetization;

/// <summary>The waiting overlay and the banner's area.</summary>
public static class MonetizationLayouts
{
    public static Node WaitingPanel(WaitingPanelController panel) => panel.Hidden().Node;

    public static Node AdsArea() => new Node("AdsArea").Hidden();
}
