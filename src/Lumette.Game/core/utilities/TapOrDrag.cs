namespace Lumette.Game.Core;

/// <summary>Tells a tap on a world object from a drag, and a double tap from a single one.</summary>
public sealed class TapOrDrag
{
    public const float TapDistance = 0.05f;
    public const float DoubleTapSeconds = 0.2f;

    private float pressedAt = float.NegativeInfinity;

    /// <summary>Where the last press was, in world units.</summary>
    public Vector2 PressPosition { get; private set; }

    /// <summary>Whether the last press followed the one before it closely.</summary>
    public bool IsDoubleTap { get; private set; }

    public void Press(Vector2 world)
    {
        IsDoubleTap = Time.Now - pressedAt < DoubleTapSeconds;
        pressedAt = Time.Now;
        PressPosition = world;
    }

    /// <summary>Whether a release at this point would be a tap.</summary>
    public bool IsTap(Vector2 world) => Vector2.Distance(PressPosition, world) < TapDistance;
}
