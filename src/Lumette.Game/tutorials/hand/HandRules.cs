namespace Lumette.Game.Tutorials;

/// <summary>
/// How one tutorial moves its hand. The tutorials grew their hands one at a time, and each keeps its own habits:
/// whether a new move stops the last one, blocks the screen while under way, and so on.
/// </summary>
/// <param name="StopsTweens">A new move first stops whatever the hand was doing.</param>
/// <param name="BlocksWhileMoving">The screen takes no taps until the hand has arrived.</param>
/// <param name="RestoresAlpha">A hand left faded out by a drag loop is shown again.</param>
/// <param name="WakesOnShow">A hand that was switched off is switched on by a move in its parent's space.</param>
/// <param name="HidesUnderView">Hiding takes the hand back home, under its view, first.</param>
public sealed record HandRules(
    bool StopsTweens, bool BlocksWhileMoving, bool RestoresAlpha, bool WakesOnShow, bool HidesUnderView)
{
    /// <summary>The first match's hand.</summary>
    public static HandRules Match { get; } = new(true, true, true, false, true);

    /// <summary>The hand of the home's introduction and first decoration.</summary>
    public static HandRules Home { get; } = new(false, true, false, true, false);

    /// <summary>The idle player's reminder.</summary>
    public static HandRules Reminder { get; } = new(false, false, false, false, true);

    /// <summary>The last hand of all, which only ever points.</summary>
    public static HandRules Pointer { get; } = new(false, false, false, false, false);
}
