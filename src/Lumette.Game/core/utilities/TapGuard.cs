namespace Lumette.Game.Core;

/// <summary>Lets one tap through, then none for a moment of game time.</summary>
public sealed class TapGuard(float seconds = 0.25f)
{
    private float openAt = float.NegativeInfinity;

    public bool IsBlocking => Time.Now < openAt;

    /// <summary>True when the tap may act, which also starts the pause.</summary>
    public bool TryPass()
    {
        if (IsBlocking) return false;
        openAt = Time.Now + seconds;
        return true;
    }
}
