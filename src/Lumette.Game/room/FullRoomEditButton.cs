using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>Opens and closes the full-room view, in which nothing but a back button covers the room.</summary>
public static class FullRoomEditButton
{
    /// <summary>Where a back button waits, off the left edge.</summary>
    public const float AwayX = -83;

    private const float BackViewX = 108.2f;
    private const float SlideSeconds = 0.3f;

    private static MenuController Menu => MenuController.instance!;

    private static Node BackView => Menu.holderPageController.buttonBackView;

    public static void Edit()
    {
        Menu.HideBottomBar();
        Menu.HideUIButton();
        SlideIn(BackView, BackViewX);
    }

    public static void Exit() => Interstitial.Then(FullAdsPlacement.room_view_back, () =>
    {
        Menu.ShowBottomBar();
        Menu.ShowUIButton();
        MenuCameraController.instance!.DisableZoomCamera();
        BackView.KillTweens();
        BackView.AnchoredMoveXTo(AwayX, SlideSeconds).Then(() => BackView.Active = false);
    });

    /// <summary>Brings a back button in from the left edge.</summary>
    public static void SlideIn(Node backButton, float x)
    {
        backButton.KillTweens();
        backButton.AnchoredPosition = backButton.AnchoredPosition with { X = AwayX };
        backButton.Active = true;
        backButton.AnchoredMoveXTo(x, SlideSeconds);
    }
}
