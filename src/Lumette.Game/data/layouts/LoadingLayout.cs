/*
 * Builds the node tree of the loading screen and the popup for a failed start. Screen assembles
 * the tree and, as it goes, stores the bar, glow, percent and version elements in the
 * LoadingScenes component, which it attaches afterwards, so that component can reach them without
 * searching the tree. Failure stands apart: it needs no LoadingScenes, only the path to show and
 * the action for its quit button.
 */
namespace Lumette.Game.Data;

/// <summary>The loading screen: the logo, a model on a podium above the clouds, and the bar.</summary>
internal static class LoadingLayout
{
    /// <summary>
    /// Twice the glow's end position, because the glow's travel is centred on the bar: it starts at
    /// -BarLength / 2, which is -GlowEndX.
    /// </summary>
    private const float BarLength = 2 * LoadingScenes.GlowEndX;

    public static Node Screen(LoadingScenes screen) => Kit.Screen(Orders.Screen,
        Kit.Picture(Art.Loading.Backdrop),
        Effects.Rays(900).Faded(0.45f).At(0, 40),
        Model().At(0, -432),
        Effects.Twinkles(640, 900, perSecond: 9).At(0, 40),
        Kit.Picture(Art.Ui.Logo).Scaled(0.86f).At(0, 480).Swaying(bob: 6, seconds: 3.2f),
        screen.barGroup = Bar(screen).At(Anchor.Bottom, 0, 118).Faded(0),
        screen.txtVersion = Kit.Label(new TextStyle(22, Theme.Lilac.Shade)).Named("Version").At(Anchor.Bottom, 0, 28))
        .With(screen).Named("LoadingScreen").Node;

    /// <summary>The notice of a start that failed.</summary>
    public static Node Failure(string culprit, Action quit) =>
        Kit.Popup(new PopUpAnimation(), Strings.StartupFailedTitle, null,
        [
            Kit.Picture(Art.Popups.SadHeart).Scaled(0.8f).At(0, 175),
            CommonPopups.Message(Strings.StartupFailed, 110).At(0, 20),
            Kit.Well(500, 110).At(0, -100).Holding(
                Kit.Label(Theme.Ink(26) with { Wrap = true, RichText = false }, BreakablePath(culprit)).Named("Culprit")
                    .Stretched(20, 12, 20, 12)),
            Kit.Button(Theme.Rose, Strings.QuitConfirm, quit).Named("QuitButton").At(0, -235),
        ], height: 710).Named("StartUpFailure");

    // A path wraps after its separators rather than shrinking to fit on one line.
    private static string BreakablePath(string path) => path.Replace("/", "/\u200B").Replace("\\", "\\\u200B");

    /// <summary>
    /// Using the picture's own pivot makes the -432 given in Screen the height of that point, not
    /// of the picture's centre.
    /// </summary>
    private static Image Model()
    {
        var picture = Catalogue.Picture("art/loading/model.png");
        return Kit.Picture(picture).Pivoted(picture.Pivot).Scaled(0.86f);
    }

    private static Node Bar(LoadingScenes screen)
    {
        // The extra 48 carries the bar 24 past the glow's end positions on each side.
        screen.loadingBar = Kit.Bar(BarLength + 48, 48);
        return Kit.Group("LoadingBar",
            screen.loadingBar,
            screen.vfxLoadingBar = Kit.Picture(Art.Loading.Glow).Swaying(spin: 90).At(-BarLength / 2, 0).Hidden().Node,
            screen.txt_percent = Kit.Label(Theme.On(Theme.Lilac, 28), "0%").Named("Percent").At(0, 2),
            Kit.Label(Theme.On(Theme.Rose, 30), Strings.Loading).At(0, -52));
    }
}
