namespace Lumette.Game.Core.UI;

/// <summary>Makes its node follow the pointer from a press to the release.</summary>
public sealed class UIElementDragger : Component, IPressHandler
{
    private bool dragging;
    private Vector2 offset;

    public void OnPointerDown(PointerEvent pointer)
    {
        dragging = true;
        offset = pointer.World - Node.Position.XY;
    }

    public void OnPointerUp(PointerEvent pointer) => dragging = false;

    protected override void OnFrame()
    {
        if (dragging) Node.Position = (Pointer.World - offset).WithZ();
    }
}
