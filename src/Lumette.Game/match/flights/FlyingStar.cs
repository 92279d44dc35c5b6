using Lumette.Game.Home;

namespace Lumette.Game.Match;

/// <summary>A volley that pays a price as its icons leave the header.</summary>
public sealed class FlyingStar : Volley
{
    /// <summary>Where the stars come from; without one they leave from the header's star.</summary>
    public Node? start;

    protected override Node? DefaultTarget => HeaderUIManager.instance?.targetGemVfx;

    public void ResetPosition() => SetNewPos((start ?? DefaultTarget ?? Node).Position);

    /// <summary>Charges a negative value, in coins for type 1 and otherwise in stars.</summary>
    public async Task FlyToTarget(Action? flyDone, int value, int type)
    {
        var good = type == HeaderUIManager.Coins ? Good.Coins : Good.Stars;
        await Fly(good, value, payAtLaunch: true, null, _ => PulseTarget(0.15f, 0.1f));
        flyDone?.Invoke();
    }
}
