namespace Lumette.Game.Match;

/// <summary>A volley of hearts that refills the lives, or adds seconds of unlimited lives, as they land.</summary>
public sealed class FlyingHeart : Volley
{
    /// <summary>Where the hearts come from.</summary>
    public Node? start;

    protected override Node? DefaultTarget => Home.HeaderUIManager.instance?.targetHeartVfx;

    public void ResetPosition()
    {
        if (start is { IsDestroyed: false }) Node.Position = start.Position;
        SetNewPos(Node.Position);
    }

    public async Task FlyToTarget(Action? flyDone, int value, bool isFillUp)
    {
        // Every heart of a refill fills the lives up, so the first to land does it.
        var (good, amount) = isFillUp ? (Good.Refills, IconCount) : (Good.UnlimitedSeconds, value);
        await Fly(good, amount, payAtLaunch: false, icon => DrawFrom(start, icon, hideWhenEmpty: true), null);
        flyDone?.Invoke();
    }
}
