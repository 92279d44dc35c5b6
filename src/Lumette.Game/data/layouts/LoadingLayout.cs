namespace Lumette.Game.Data;

/// <summary>The loading screen.</summary>
internal static class LoadingLayout
{
    public static Node Screen(LoadingScenes screen)
    {
        var style = new TextStyle(28, Color.White);
        return new Node("LoadingScreen", screen, new Canvas()).Holding(
            new Image(Art.Loading.Backdrop),
            screen.barGroup = new Node("Bar").Holding(
                screen.loadingBar = new Image(Art.Ui.BarFill) { Fill = 0 },
                screen.vfxLoadingBar = new Image(Art.Loading.Glow).Node,
                screen.txt_percent = new Label(style)),
            screen.txtVersion = new Label(style));
    }

    public static Node Failure(string culprit, Action quit) => new(culprit, new Button(quit));
}
