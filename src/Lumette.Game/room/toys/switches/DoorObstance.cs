/*
 * Adds a 0.2-second sideways slide to the toggle's own on and off display.
 */
namespace Lumette.Game.Room;

/// <summary>A sliding door. On is closed.</summary>
public sealed class DoorObstance : ToggleObstance
{
    public float doorClosePos;
    public float doorOpenPos;

    protected override void ActionToggleOn()
    {
        base.ActionToggleOn();
        SlideTo(doorClosePos);
    }

    protected override void ActionToggleOff()
    {
        base.ActionToggleOff();
        SlideTo(doorOpenPos);
    }

    private void SlideTo(float x)
    {
        var box = this.Get<BoxCollider>()!;
        // Off for the whole slide, and back on only when it ends, so that the door takes no tap
        // midway.
        box.Enabled = false;
        this.LocalMoveXTo(x, 0.2f).Then(() => box.Enabled = true);
    }
}
