/*
 * Holds tasks that the frame loop completes: Tick checks each wait against the App's clock, then
 * drops those that have ended.
 */
namespace Lumette.Engine.Timing;

internal sealed class PendingWait(long frame, double time, Func<bool>? condition, CancellationToken token, IElement? owner)
    : TaskCompletionSource
{
    public void Check(FrameClock clock)
    {
        try
        {
            // The condition is only asked once both the frame and the time have been reached.
            if (token.IsCancellationRequested || owner is { IsDestroyed: true }) SetCanceled(CancellationToken.None);
            else if (clock.Frame >= frame && clock.Now >= time && (condition?.Invoke() ?? true)) SetResult();
        }
        catch (Exception exception)
        {
            TrySetException(exception);
        }
    }
}

/// <summary>The waits that are due at one point of the frame. They resume in the order in which they began.</summary>
internal sealed class WaitList
{
    private readonly List<PendingWait> waits = [];

    public Task Add(PendingWait wait)
    {
        waits.Add(wait);
        return wait.Task;
    }

    public void Tick()
    {
        var clock = App.Current.Clock;
        // The count is fixed first, because a routine resumed by Check may add waits; those are
        // first checked at the next Tick.
        for (int i = 0, count = waits.Count; i < count; i++) waits[i].Check(clock);
        waits.RemoveAll(static wait => wait.Task.IsCompleted);
    }
}
