namespace Lumette.Engine.Timing;

/// <summary>The running App's clocks.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>The seconds that this frame stands for.</summary>
    public static float Delta => App.Current.Clock.Delta;

    /// <summary>The seconds of play since the start. It stands still while the game is paused.</summary>
    public static float Now => (float)App.Current.Clock.Now;

    public static long Frame => App.Current.Clock.Frame;

    /// <summary>The wall clock.</summary>
    public static TimeProvider Clock => App.Current.Options.Clock;
}
