namespace Lumette.Game.Core.UI;

/// <summary>The panel that asks whether to quit the game.</summary>
public sealed class PUQuit : Component
{
    public void BackToMenu() => Motion.ClosePanel(Node);

    public void QuitGame() => App.Current.Quit(0);
}
