/*
 * Builds the nodes for waiting, for the banner and for the restore message, and wires each to its
 * controller. The controllers' fields are assigned inside the tree expressions, so they are set by
 * the time a method returns.
 */
namespace Lumette.Game.Monetization;

/// <summary>The waiting overlay, the banner's area and the message that ends a restore.</summary>
public static class MonetizationLayouts
{
    private const int WaitingOrder = 1000;

    /// <summary>
    /// The outer panel, its content and the close button are hidden separately, so each has to be
    /// shown in its own right.
    /// </summary>
    public static Node WaitingPanel(WaitingPanelController panel) =>
        new Node("Waiting", panel, new Canvas(SortingLayer.Drag, WaitingOrder), Box.TouchArea()).Hidden().Holding(
            panel.container = new Node("WaitingContent").Stretched().Hidden().Holding(
                Kit.Backdrop(0.75f),
                Effects.Glow(420, Theme.Lilac.Main.WithAlpha(0.55f)).At(0, 60),
                Kit.Icon(Art.Services.Spinner, 200).At(0, 60).Swaying(spin: -200),
                panel.txtText = Kit.Label(Theme.On(Theme.Lilac, 42)).Sized(640, 64).At(0, -100)),
            panel.buttonCloseIap = Kit.CloseButton(panel.CloseButtonClick).At(0, -230).Hidden().Node);

    /// <summary>The strip that the banner sits on, which also stands in for one that did not load.</summary>
    public static Node AdsArea()
    {
        // The strip starts with no height and is held by its bottom edge, so a height given to
        // area.banner makes it grow upwards.
        var area = new UIBanerSize();
        return new Node("AdsArea", area, new Canvas(SortingLayer.UI, Orders.Header)).Hidden().Holding(
            area.banner = new Box(Theme.Night).With(new Mask()).Sized(Screen.Width, 0)
                .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0)
                .Holding(Kit.Icon(Art.Ui.Logo, 180).Faded(0.35f).At(0, -2)).Node);
    }

    public static IAPGlobalPopup RestoreMessage()
    {
        var popup = new IAPGlobalPopup();
        Kit.Popup(popup, Strings.PopupNotice, Close,
        [
            popup.txtContent = Kit.Label(Theme.Body).Sized(500, 150).At(0, 40),
            Kit.Button(Theme.Mint, Strings.PopupOk, Close, 280).At(0, -105).Named("OkButton"),
        ], height: 460, order: Orders.Notice);
        // Returns the popup, not its node, so that the caller can fill txtContent, which starts
        // without words.
        return popup;

        void Close() => popup.ClosePopUp(true);
    }
}
