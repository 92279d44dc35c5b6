namespace Lumette.Game.Core.UI;

public static partial class Kit
{
    /// <summary>A whole popup on its own canvas: the dusk, and a dialog that springs up. Children sit around its centre.</summary>
    /// <param name="onClose">What the cross does; without it there is none.</param>
    public static Node Popup(
        PopUpAnimation popup, Words title, Action? onClose, ReadOnlySpan<IElement> children,
        float width = 620, float height = 620, int order = Orders.Popup) =>
        Popup(popup, Dialog(title, onClose, children, width, height), order);

    /// <summary>A popup around a body of any shape.</summary>
    public static Node Popup(PopUpAnimation popup, IElement body, int order = Orders.Popup) =>
        Screen(order,
            popup.background = Backdrop(),
            popup.puMain = body.Node.Scaled(0)).With(popup).Named(popup.GetType().Name).Node;

    /// <summary>The dusk with a box on it, as <see cref="Motion"/> opens and closes them. It starts hidden.</summary>
    public static Image MotionPanel(IElement box) =>
        new Image(Art.Ui.Dusk) { IsHitTarget = true }.Stretched().Holding(box).Hidden();

    /// <summary>A panel under a title ribbon.</summary>
    public static Node Dialog(
        Words title, Action? onClose, ReadOnlySpan<IElement> children, float width = 620, float height = 620) =>
        Dialog(Label(Theme.Title, title), onClose, children, width, height);

    /// <summary>The ribbon covers the panel's top 80.</summary>
    public static Node Dialog(
        Label title, Action? onClose, ReadOnlySpan<IElement> children, float width = 620, float height = 620)
    {
        var panel = Panel(width, height).At(0, 20).Holding(children)
            .Holding(Ribbon(title, Math.Min(width + 30, 690)).At(Anchor.Top, 0, -24));
        if (onClose is not null) panel.Holding(CloseButton(onClose).At(Anchor.TopRight, -20, 16));
        return panel.Node;
    }

    /// <summary>Dusk over the whole screen, which takes every tap. It starts clear, for a popup to fade in.</summary>
    public static Image Backdrop(float alpha = 0) =>
        new Image(Art.Ui.Night) { IsHitTarget = true }.Stretched().Faded(alpha).Named("Backdrop");
}
