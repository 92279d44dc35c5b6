using System.Collections.Concurrent;

namespace Lumette.Engine.Timing;

/// <summary>Brings every <c>await</c> back to the frame loop.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    /// <summary>Runs what was posted before this call; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
