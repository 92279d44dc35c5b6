using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Game.Room;

namespace Lumette.Game.Scenes;

/// <summary>The home.</summary>
public static class MenuScene
{
    [Scene(SceneNames.Menu)]
    public static Node Build()
    {
        var home = new MenuController();
        return new Node("Menu", home, new BackButtonController()).Holding(
            new Camera(),
            Kit.Screen(Orders.Screen, Kit.Wallpaper()),
            HeaderLayout.Home(),
            home.confirmQuitPanel = CommonPopups.Quit(),
            home.flyingCoin = FlightLayouts.Coins(),
            home.flyingHeart = FlightLayouts.Hearts(),
            home.flyingStar = FlightLayouts.Stars());
    }
}
