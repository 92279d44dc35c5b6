using Lumette.Game.Home;

namespace Lumette.Game.Match;

/// <summary>The big star of a won match: it winds up, then spins away into the header.</summary>
public sealed class FlyingBigStar : Component
{
    private const float FlightSeconds = 0.75f;
    private const float ShrinkSeconds = 0.7f;
    private const float DegreesPerSecond = 700;
    private const float WindUpDegrees = -60;

    public Node? target;
    public Particles? vfxEx;
    public Node? vfxShine;
    public Node? vfxFireWork;
    public Node? trail;

    /// <summary>Whatever keeps the star moving while it waits; switched off for the flight.</summary>
    public Component? parentAnimator;

    /// <summary>Flies the star. <c>flyDone</c> credits it, so it runs even when the flight is cut short.</summary>
    public async Task FlyToTaget(Action? flyDone)
    {
        var ifCutShort = Lifetime.Register(() => flyDone?.Invoke());
        parentAnimator?.Enabled = false;
        vfxShine?.Active = false;
        vfxFireWork?.Active = false;
        vfxEx?.Play();
        Node.KillTweens();
        await Delay(0.02f);

        _ = Node.ScaleTo(1.02f, 0.25f, Ease.OutBack);
        _ = Node.RotateTo(WindUpDegrees, 0.25f, Ease.OutBack);
        await Delay(0.25f);

        trail?.Active = true;
        var end = (target ?? HeaderUIManager.instance?.targetGemVfx ?? Node).Position.XY;
        _ = new CurvedFlight(Node.Position.XY, end, CurvedFlight.FixedBend).Fly(Node, FlightSeconds);
        _ = Node.RotateTo(WindUpDegrees + DegreesPerSecond * ShrinkSeconds, ShrinkSeconds, Ease.Linear);
        _ = Node.ScaleTo(0.25f, ShrinkSeconds, Ease.Linear);
        await Delay(ShrinkSeconds);

        Node.KillTweens();
        Node.LocalRotation = Vector3.Zero;
        if (ifCutShort.Unregister()) flyDone?.Invoke();
        Node.Active = false;
    }
}
