using Lumette.Game.Room;

namespace Lumette.Game.Tutorials;

/// <summary>
/// The last hand of the tutorials. It taps on the task button once the girl is in bed, follows into the task
/// panel, and goes at the player's next tap elsewhere, or her first long press.
/// </summary>
public sealed class TutFinalSesion : Component
{
    public const string LayoutName = "TutFinalSesion";
    public const string TaskButtonTag = "btn_task";

    private const float LongPressSeconds = 0.2f;

    public TutorialHand hand = null!;
    public bool isClicking;
    public float clickTime;

    /// <summary>The press came down on the task button, which the tap then opens, covering it.</summary>
    private bool isOnTaskButton;

    public static TutFinalSesion? instance => Singleton.Of<TutFinalSesion>();

    /// <summary>Points into the task panel that has just opened.</summary>
    public void MoveToButton() => hand.ShowHand(687, -252, isAnimationClick: true, isRotationRight: false).Forget();

    protected override void OnCreated()
    {
        if (!Singleton.Claim(this)) Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        hand.IsClick = true;
        if (MenuController.instance?.taskBtn is { } tasks) hand.PointAt(tasks);
    }

    protected override void OnFrame()
    {
        if (Pointer.Pressed)
        {
            (isClicking, clickTime) = (true, Time.Now);
            isOnTaskButton = IsOnTaskButton(UiInput.HitTest(Pointer.Position));
        }

        if (!Pointer.Released || !isClicking) return;

        isClicking = false;
        if (Time.Now - clickTime < LongPressSeconds)
        {
            Pray.Log("User đã thực hiện click");
            if (!isOnTaskButton) Node.Destroy();
            return;
        }

        Pray.Log("User đã giữ chuột quá lâu (drag) và không tính là click");
        MenuCameraController.instance?.EnableRoomDrag();
        Node.Destroy();
    }

    private static bool IsOnTaskButton(Node? hit) =>
        hit is not null && (hit.Tag == TaskButtonTag || IsOnTaskButton(hit.Parent));
}
