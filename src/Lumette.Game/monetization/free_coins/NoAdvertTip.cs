namespace Lumette.Game.Monetization;

/// <summary>The bubble that explains a greyed rewarded button. Any press puts it away.</summary>
public sealed class NoAdvertTip : Component
{
    private const float Seconds = 0.2f;

    private bool isOpen;
    private bool wasClosedByThisPress;

    /// <summary>For the button's click, whose own press has already closed a bubble that was open.</summary>
    public void Toggle()
    {
        if (!wasClosedByThisPress) SetOpen(!isOpen);
    }

    protected override void OnShown()
    {
        Node.KillTweens();
        (isOpen, Node.LocalScale) = (false, Vector3.Zero);
    }

    protected override void OnFrame()
    {
        if (!Pointer.Pressed) return;
        wasClosedByThisPress = isOpen;
        if (isOpen) SetOpen(false);
    }

    private void SetOpen(bool open)
    {
        isOpen = open;
        Node.KillTweens();
        Node.ScaleTo(open ? 1 : 0, Seconds);
    }
}
