using Lumette.Game.Room;

namespace Lumette.Game.Scenes;

/// <summary>The home.</summary>
public static class MenuScene
{
    [Scene(SceneNames.Menu)]
    public static Node Build() => new Node("Menu", new MenuController(), new BackButtonController()).Holding(
        new Camera { Background = Color.Hex(0xE2D3FB) });
}
