namespace Lumette.Game.Match;

/// <summary>
/// Eight icons that fly to a target one after another and apply an amount in shares. Each share is a
/// <see cref="Due"/>, so none is lost when the scene or the game ends first.
/// </summary>
public abstract class Volley : Component
{
    public const int IconCount = 8;

    /// <summary>The icons' scale as they leave; they grow on the way.</summary>
    public const float LaunchScale = 2.6f;

    private const float FlightSeconds = 0.75f;
    private const float LaunchInterval = 0.1f;

    /// <summary>Where the icons land; the header's counter for them unless set.</summary>
    public Node? target;

    public Node[] coinsTF = [];
    public float scaleTo = 4;

    /// <summary>Seconds between the last launch and the end of the volley.</summary>
    public float waitTime = 0.7f;

    protected abstract Node? DefaultTarget { get; }

    /// <summary>An eighth of the amount for each of the first seven icons, and the rest for the last.</summary>
    public static int ShareOf(int amount, int icon) =>
        icon < IconCount - 1 ? amount / IconCount : amount - (IconCount - 1) * (amount / IconCount);

    /// <summary>Parks the icons, hidden, at a world position.</summary>
    public void SetNewPos(Vector3 world)
    {
        foreach (var icon in coinsTF)
        {
            icon.Active = false;
            icon.Position = world;
        }
    }

    /// <summary>Flies the volley.</summary>
    /// <param name="good">What it pays in.</param>
    /// <param name="amount">What the shares add up to.</param>
    /// <param name="payAtLaunch">Whether a share is applied as its icon leaves rather than as it lands.</param>
    /// <param name="launched">Told each icon's index as it leaves.</param>
    /// <param name="landed">Told each share as its icon lands.</param>
    protected async Task Fly(Good good, int amount, bool payAtLaunch, Action<int>? launched, Action<int>? landed)
    {
        Due[] shares = [.. Enumerable.Range(0, IconCount).Select(icon => new Due(this, good, ShareOf(amount, icon)))];
        var to = target.IfAlive() ?? DefaultTarget ?? Node;
        var goal = to.Position.XY;
        for (int i = 0; i < IconCount; i++)
        {
            launched?.Invoke(i);
            if (payAtLaunch) shares[i].Pay();
            goal = to.IsDestroyed ? goal : to.Position.XY;
            Carry(i, goal).Forget();
            await Delay(LaunchInterval);
        }

        await Delay(waitTime);

        async Task Carry(int index, Vector2 end)
        {
            Launch(coinsTF[index], end);
            await Delay(FlightSeconds);
            coinsTF[index].Active = false;
            shares[index].Pay();
            landed?.Invoke(shares[index].Amount);
        }
    }

    /// <summary>Pulses the source of a volley at a launch, and hides it with the last one if asked to.</summary>
    protected static void DrawFrom(Node? source, int icon, bool hideWhenEmpty)
    {
        if (source is { IsDestroyed: false })
        {
            source.Pulse();
            source.Active &= !(hideWhenEmpty && icon == IconCount - 1);
        }
    }

    protected void PulseTarget(float up, float down) => target.IfAlive()?.Pulse(1.2f, up, down);

    private void Launch(Node icon, Vector2 end)
    {
        icon.KillTweens();
        icon.Active = true;
        icon.LocalScale = new(LaunchScale);
        icon.ScaleTo(scaleTo, 0.45f).Delayed(0.35f);
        new CurvedFlight(icon.Position.XY, end, CurvedFlight.FixedBend).Fly(icon, FlightSeconds);
    }
}
