/*
 * Shows a hand one unit to the right of a node. StartMove glides it once to where the target is at
 * the call; MoveFolow makes OnFrame place it anew each frame, until EndMove clears the target and
 * hides the hand.
 */
namespace Lumette.Game.DressUp;

/// <summary>A hand that points at something on the stage from its right.</summary>
public sealed class InGameHandController : Component
{
    public Node hand = null!;
    public Node? taget;
    public bool isMoveFolow;

    public static InGameHandController? instance => Singleton.Of<InGameHandController>();

    public void StartMove(Node target, Action? onArrived = null)
    {
        hand.Position = new(0, -5, 0);
        hand.Active = true;
        hand.MoveTo(Beside(target), 0.35f).Then(onArrived);
    }

    /// <summary>
    /// Does not make the hand visible; StartMove does that.
    /// </summary>
    public void MoveFolow(Node target) => (taget, isMoveFolow) = (target, true);

    public void EndMove() => (taget, isMoveFolow, hand.Active) = (null, false, false);

    protected override void OnCreated() => Singleton.Claim(this);

    protected override void OnFrame()
    {
        if (isMoveFolow && taget.IfAlive() is { } target) hand.Position = Beside(target);
    }

    private static Vector3 Beside(Node target) => (target.Position.XY + Vector2.UnitX).WithZ();
}
