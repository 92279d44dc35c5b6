using Lumette.Game.Tutorials;

namespace Lumette.Game.Room;

/// <summary>The room camera, and the two switches with which a flow keeps the player from interrupting it.</summary>
public sealed class MenuCameraController : Component
{
    public const float CameraSize = 5;

    public Camera mainCamera = null!;
    public DragCamera dragCamera = null!;
    public LayerMask dragItemLayer = LayerMask.All;

    public static MenuCameraController? instance => Singleton.Of<MenuCameraController>();

    public void DisableUiInput() => UiInput.Enabled = false;

    public void EnableUIInput() => UiInput.Enabled = true;

    public void DisableRoomDrag()
    {
        Configs.IsBockInput = true;
        DisableDragCam();
    }

    public void EnableRoomDrag()
    {
        if (TutorialDecor.instance is not null) return;
        Configs.IsBockInput = false;
        EnableDragCam();
    }

    public void DisableDragCam() => dragCamera.Enabled = false;

    public void EnableDragCam()
    {
        if (TutorialDecor.instance is null || Configs.IsFinishTut) dragCamera.Enabled = true;
    }

    public void DisableInput()
    {
        DisableUiInput();
        DisableRoomDrag();
    }

    public void EnableInput()
    {
        EnableUIInput();
        EnableRoomDrag();
    }

    public void DisableZoomCamera() => mainCamera.SizeTo(CameraSize, 0.25f);

    protected override void OnCreated()
    {
        Singleton.Claim(this);
        mainCamera.EventMask = dragItemLayer;

        // The flag outlives the scene, and the last visit may have ended in the middle of a flow.
        Configs.IsBockInput = false;
    }
}
