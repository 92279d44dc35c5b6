namespace Lumette.Engine.Timing;

/// <summary>Counts frames, game time and fixed steps.</summary>
internal sealed class FrameClock
{
    // After a stall the game goes on from where it was rather than leap ahead.
    private const float LongestFrame = 1 / 3f;

    private float unstepped;

    public float Delta { get; private set; }
    public double Now { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, LongestFrame);
        Now += Delta;
        unstepped += Delta;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (unstepped < Time.FixedDelta) return false;
        unstepped -= Time.FixedDelta;
        return true;
    }
}
