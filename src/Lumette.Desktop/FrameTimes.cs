namespace Lumette.Desktop;

/// <summary>What one frame cost. Presenting includes any wait for the display.</summary>
public readonly record struct FrameTimes(TimeSpan Step, TimeSpan Draw, TimeSpan Present);
