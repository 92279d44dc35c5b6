/*
 * Moves, turns, scales, sizes and fades nodes over time. Most methods go through Of, which finds
 * the element's node and makes it the tween's target; SizeTo and FadeTo take a node and call
 * Tween.From themselves. The start is read once, when any delay is over, and each step then blends
 * from it to the goal and writes the node. Tweens that write the same value on one node do not
 * replace each other: both go on writing, and the later write in a frame wins, so kill the old one
 * first.
 */
namespace Lumette.Engine.Tweening;

/// <summary>Tweens of a node's placement. Called on a component, they move its node.</summary>
public static class NodeTweens
{
    /// <summary>Kills a node's tweens; on a component, its own and its node's.</summary>
    public static void KillTweens(this IElement element) => App.Current.Tweens.Kill(element);

    /// <summary>
    /// Writes all three coordinates at each step, so it also overrides a MoveXTo or MoveYTo that
    /// runs on the same node.
    /// </summary>
    public static Tween MoveTo(this IElement element, Vector3 to, float seconds, Ease ease = default) =>
        Of(element, node => node.Position, seconds, ease, (node, from, t) => node.Position = Vector3.Lerp(from, to, t));

    /// <summary>Moves in the world, at the depth it has.</summary>
    public static Tween MoveTo(this IElement element, Vector2 to, float seconds, Ease ease = default) =>
        element.MoveTo(to.WithZ(element.Node.Position.Z), seconds, ease);

    /// <summary>
    /// Reads the position afresh at each step and replaces only X. A MoveYTo can therefore run
    /// beside it with its own time and ease, giving a curved path.
    /// </summary>
    public static Tween MoveXTo(this IElement element, float x, float seconds, Ease ease = default) =>
        Of(element, node => node.Position.X, seconds, ease,
            (node, from, t) => node.Position = node.Position with { X = float.Lerp(from, x, t) });

    public static Tween MoveYTo(this IElement element, float y, float seconds, Ease ease = default) =>
        Of(element, node => node.Position.Y, seconds, ease,
            (node, from, t) => node.Position = node.Position with { Y = float.Lerp(from, y, t) });

    /// <summary>
    /// The goal is in the parent's space, so it travels along if the parent moves, where the goal
    /// of MoveTo stays put in the world.
    /// </summary>
    public static Tween LocalMoveTo(this IElement element, Vector3 to, float seconds, Ease ease = default) =>
        Of(element, node => node.LocalPosition, seconds, ease,
            (node, from, t) => node.LocalPosition = Vector3.Lerp(from, to, t));

    public static Tween LocalMoveXTo(this IElement element, float x, float seconds, Ease ease = default) =>
        Of(element, node => node.LocalPosition.X, seconds, ease,
            (node, from, t) => node.LocalPosition = node.LocalPosition with { X = float.Lerp(from, x, t) });

    public static Tween LocalMoveYTo(this IElement element, float y, float seconds, Ease ease = default) =>
        Of(element, node => node.LocalPosition.Y, seconds, ease,
            (node, from, t) => node.LocalPosition = node.LocalPosition with { Y = float.Lerp(from, y, t) });

    /// <summary>
    /// Sets both coordinates; to pace them apart, run the X and Y forms below together.
    /// </summary>
    public static Tween AnchoredMoveTo(this IElement element, Vector2 to, float seconds, Ease ease = default) =>
        Of(element, node => node.AnchoredPosition, seconds, ease,
            (node, from, t) => node.AnchoredPosition = Vector2.Lerp(from, to, t));

    public static Tween AnchoredMoveXTo(this IElement element, float x, float seconds, Ease ease = default) =>
        Of(element, node => node.AnchoredPosition.X, seconds, ease,
            (node, from, t) => node.AnchoredPosition = node.AnchoredPosition with { X = float.Lerp(from, x, t) });

    public static Tween AnchoredMoveYTo(this IElement element, float y, float seconds, Ease ease = default) =>
        Of(element, node => node.AnchoredPosition.Y, seconds, ease,
            (node, from, t) => node.AnchoredPosition = node.AnchoredPosition with { Y = float.Lerp(from, y, t) });

    /// <summary>
    /// One number for all three axes, so uneven scales end even: from (2, 1, 1) to 1, the linear
    /// halfway point is (1.5, 1, 1).
    /// </summary>
    public static Tween ScaleTo(this IElement element, float to, float seconds, Ease ease = default) =>
        element.ScaleTo(new Vector3(to), seconds, ease);

    /// <summary>
    /// Eases that leave the range from 0 to 1 show here: from 0 to 1, OutBack grows past full size
    /// and settles, while InBack begins with negative scales, which mirror the node.
    /// </summary>
    public static Tween ScaleTo(this IElement element, Vector3 to, float seconds, Ease ease = default) =>
        Of(element, node => node.LocalScale, seconds, ease,
            (node, from, t) => node.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>Stretches or squeezes across, and leaves the height as it is.</summary>
    public static Tween ScaleXTo(this IElement element, float x, float seconds, Ease ease = default) =>
        Of(element, node => node.LocalScale.X, seconds, ease,
            (node, from, t) => node.LocalScale = node.LocalScale with { X = float.Lerp(from, x, t) });

    /// <summary>Turns about z, through every degree on the way: 720 is two full turns.</summary>
    public static Tween RotateTo(this IElement element, float degrees, float seconds, Ease ease = default) =>
        element.RotateTo(element.Node.LocalRotation with { Z = degrees }, seconds, ease);

    /// <summary>
    /// Blends the angles as plain numbers and does not look for the shorter way: from 350 to 10 it
    /// turns back through 340 degrees. The overload that takes only degrees fixes its X and Y goals
    /// when it is called, not when a delay ends.
    /// </summary>
    public static Tween RotateTo(this IElement element, Vector3 to, float seconds, Ease ease = default) =>
        Of(element, node => node.LocalRotation, seconds, ease,
            (node, from, t) => node.LocalRotation = Vector3.Lerp(from, to, t));

    public static Tween SizeTo(this Node node, Vector2 to, float seconds, Ease ease = default) =>
        Tween.From(node, () => node.Size, seconds, ease, (from, t) => node.Size = Vector2.Lerp(from, to, t));

    /// <summary>Fades the node with all that it holds.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds, Ease ease = default) =>
        Tween.From(node, () => node.Alpha, seconds, ease, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    /// <summary>Hops to a place in the world.</summary>
    public static Tween JumpTo(
        this IElement element, Vector3 to, float height, int jumps, float seconds, Ease ease = Ease.Linear) =>
        Of(element, node => node.Position, seconds, ease,
            (node, from, t) => node.Position = Hop(from, to, height, jumps, t));

    /// <summary>
    /// Takes no ease, so the hops all last equally long.
    /// </summary>
    public static Tween LocalJumpTo(this IElement element, Vector3 to, float height, int jumps, float seconds) =>
        Of(element, node => node.LocalPosition, seconds, Ease.Linear,
            (node, from, t) => node.LocalPosition = Hop(from, to, height, jumps, t));

    /// <summary>Travels along a route that is given in the parent's space.</summary>
    public static Tween Follow(this IElement element, Route route, float seconds, Ease ease = Ease.Linear) =>
        Of(element, _ => route, seconds, ease,
            (node, way, t) => node.LocalPosition = way.At(t).WithZ(node.LocalPosition.Z));

    private static Vector3 Hop(Vector3 from, Vector3 to, float height, int jumps, float t)
    {
        // How far the current hop has come, from 0 up to 1. With two jumps, t = 0.25 is the middle
        // of the first, and t = 0.5 is 0 again, on the ground between them.
        var phase = t * jumps % 1;
        // The product of phase and 1 - phase peaks at a quarter, so the factor 4 makes the peak
        // equal to height. At t = 1 the phase is 0 for a whole number of jumps, which lands the
        // node on its goal; zero jumps give a plain slide.
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * phase * (1 - phase));
    }

    /// <summary>
    /// The value that read returns is handed unchanged to apply at each step. It is usually the
    /// start, but Follow has none to blend from and passes its route instead.
    /// </summary>
    private static Tween Of<T>(
        IElement element, Func<Node, T> read, float seconds, Ease ease, Action<Node, T, float> apply)
    {
        // Looked up once, when the tween is made. As the node is the target, it is the node's
        // destruction that cancels the tween, not that of the component it was called on.
        var node = element.Node;
        return Tween.From(node, () => read(node), seconds, ease, (from, t) => apply(node, from, t));
    }
}
