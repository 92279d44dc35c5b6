namespace Lumette.Engine.Timing;

/// <summary>Waits on the frame loop. Each ends as cancelled if its token is, or if its owner is destroyed.</summary>
public static class Wait
{
    /// <summary>Game seconds, and at least until the next frame.</summary>
    public static Task Seconds(float seconds, CancellationToken token = default, IElement? owner = null)
    {
        var app = App.Current;
        // The allowance keeps rounding from adding a frame to a wait of a whole number of frames.
        return app.Waits.Add(new(app.Clock.Frame + 1, app.Clock.Now + seconds - 1e-4, null, token, owner));
    }

    public static Task NextFrame(CancellationToken token = default, IElement? owner = null) => Seconds(0, token, owner);

    /// <summary>Until all of this frame's hooks and tweens have run.</summary>
    public static Task EndOfFrame(CancellationToken token = default, IElement? owner = null) =>
        App.Current.EndOfFrameWaits.Add(new(0, 0, null, token, owner));

    /// <summary>Until a condition holds, which may be at once.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default, IElement? owner = null) =>
        condition() ? Task.CompletedTask : App.Current.Waits.Add(new(0, 0, condition, token, owner));

    /// <summary>Does work that touches no game state away from the frame, and comes back with its result.</summary>
    public static async Task<T> InBackground<T>(Func<T> work)
    {
        var running = App.Current.Options.IsLockstep ? null : Task.Run(work);
        await NextFrame();
        return running is null ? work() : await running;
    }

    /// <summary>Lets a task run on unawaited. If it fails that is logged; if it is cancelled it ends quietly.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (task.Exception is { } fault) Log.Exception(fault.GetBaseException());
    }
}
