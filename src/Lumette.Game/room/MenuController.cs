using Lumette.Game.Match;

namespace Lumette.Game.Room;

/// <summary>The controller of the home scene.</summary>
public sealed class MenuController : DynamicLoading
{
    public FlyingCoin flyingCoin = null!;
    public FlyingHeart flyingHeart = null!;
    public FlyingStar flyingStar = null!;
    public Node confirmQuitPanel = null!;

    /// <summary>A room opened from the room book is on show.</summary>
    public bool isInPanel;

    public static MenuController? instance => Singleton.Of<MenuController>();

    public void ShowConfirmQuit() => Motion.ShowPanel(confirmQuitPanel);

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFirstFrame() => LoadingController.instances.HideSplash();
}
