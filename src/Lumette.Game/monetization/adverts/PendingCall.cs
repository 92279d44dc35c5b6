namespace Lumette.Game.Monetization;

/// <summary>A delayed call of which only the latest counts. It ends with the lifetime it is given.</summary>
internal sealed class PendingCall(CancellationToken lifetime)
{
    private int generation;

    public void Schedule(float seconds, Action action) => Run(Wait.Seconds(seconds, lifetime), action).Forget();

    public void Schedule(Task wait, Action action) => Run(wait, action).Forget();

    public void Cancel() => generation++;

    private async Task Run(Task wait, Action action)
    {
        int mine = ++generation;
        await wait;
        if (mine == generation)
            action();
    }
}
