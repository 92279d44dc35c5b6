/*
 * Sets the three hands anew from the current time in each frame, keeping no state between frames.
 */
namespace Lumette.Game.Room;

/// <summary>A wall clock that shows the local time.</summary>
public sealed class Clock : Component
{
    public Node hourHand = null!;
    public Node minuteHand = null!;
    public Node secondHand = null!;

    protected override void OnFrame()
    {
        var now = UnixDateTime.Now;
        // At 3:30 this is 3.5 * -30 = -105 degrees.
        hourHand.Rotated((now.Hour % 12 + now.Minute / 60f) * -30);
        minuteHand.Rotated(now.Minute * -6);
        secondHand.Rotated(now.Second * -6);
    }
}
