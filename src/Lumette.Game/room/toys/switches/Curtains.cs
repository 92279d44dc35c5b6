namespace Lumette.Game.Room;

/// <summary>The state of the curtains. The names are stored.</summary>
public enum CurtanisStt { None, Idle_Open, Idle_Close, Open, Close }

/// <summary>
/// Curtains that a tap opens and closes, whatever lies over them. A press that strays by more than half a pixel on
/// its way is a drag.
/// </summary>
public sealed class Curtains : RoomObtance, ITouchHandler
{
    public const string idle_open = "idle_open";
    public const string idle_close = "idle_close";
    public const string open = "open";
    public const string close = "close";

    private const float Daylight = 0.02f;
    private const float DragPixels = 0.5f;

    public CurtanisStt curtanisStt;
    public Animator skeletonAnimation = null!;

    private bool isDragging;
    private Vector2 dragStartPosition;

    public void OnPress()
    {
        isDragging = false;
        dragStartPosition = Pointer.Position;
    }

    public void OnHold() => isDragging |= Vector2.Distance(Pointer.Position, dragStartPosition) > DragPixels;

    public void OnRelease()
    {
        if (isDragging) return;
        bool wasOpen = curtanisStt is CurtanisStt.Idle_Open or CurtanisStt.Open;
        skeletonAnimation.Play(wasOpen ? close : open);
        SetCharacterState(wasOpen ? CurtanisStt.Idle_Close : CurtanisStt.Idle_Open);
        SetSaveState(curtanisStt.ToString());
    }

    /// <summary>With nothing stored they stay as they were hung, so that the first tap always moves them.</summary>
    public void SetLastState()
    {
        if (GetSaveState<CurtanisStt>() is not CurtanisStt.None and var stored) SetCharacterState(stored);
    }

    public void SetCharacterState(CurtanisStt state)
    {
        if (state == curtanisStt) return;
        curtanisStt = state;
        if (state is not (CurtanisStt.Idle_Open or CurtanisStt.Idle_Close)) return;
        bool isOpen = state == CurtanisStt.Idle_Open;
        MenuController.instance?.SetEnvironmentLightIntensity(isOpen ? Daylight : -Daylight);
        skeletonAnimation.Play(isOpen ? idle_open : idle_close);
    }

    protected override void OnFirstFrame() => SetLastState();
}
