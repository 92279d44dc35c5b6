/*
 * Keeps the list that colliders join when shown and leave when hidden, and works from it in two
 * ways. RoutePointer remembers the node under a press, so hold and release go there wherever the
 * pointer moves. ReportContacts compares this step's touching pairs with the last step's and tells
 * both sides of each change.
 */
namespace Lumette.Engine.Physics;

/// <summary>The shown colliders: which of them is pressed, and which touch.</summary>
internal sealed class ColliderWorld
{
    private List<(Collider Sensor, Collider Other)> touching = [], touchedBefore = [];
    private Node? pressed;

    public List<Collider> All { get; } = [];

    public void RoutePointer()
    {
        if (Pointer.Pressed)
        {
            pressed = Frontmost(Pointer.World);
            PointerRouter.Send<ITouchHandler, int>(pressed, 0, static (handler, _) => handler.OnPress());
        }
        else if (Pointer.Held)
        {
            PointerRouter.Send<ITouchHandler, int>(pressed, 0, static (handler, _) => handler.OnHold());
        }
        else if (pressed is { } released)
        {
            pressed = null;
            PointerRouter.Send<ITouchHandler, int>(released, 0, static (handler, _) => handler.OnRelease());
        }
    }

    /// <summary>The node that a press at a world point would go to.</summary>
    public Node? Frontmost(Vector2 point)
    {
        Node? best = null;
        foreach (var collider in All)
        {
            var node = collider.Node;
            // While best is null the z comparison is false, so the first match is taken; at equal
            // z the later collider in the list wins.
            if (!Camera.Main.EventMask.Includes(node.Layer) || node.Position.Z > best?.Position.Z) continue;
            if (collider.Contains(point) && PointerRouter.Nearest<ITouchHandler>(node) == node) best = node;
        }

        return best;
    }

    public void ReportContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // The two lists swap roles at each call, so the older pairs are overwritten without
        // allocating new lists.
        touching.Clear();
        foreach (var sensor in All)
        {
            if (sensor.SensesContacts) FindContacts(sensor);
        }

        // Handlers run only after the search through All has finished, so they may show or hide
        // colliders. Exits are told before enters.
        foreach (var pair in touchedBefore)
        {
            if (!touching.Contains(pair)) Tell(pair, static (handler, other) => handler.OnContactExit(other));
        }

        foreach (var pair in touching)
        {
            if (!touchedBefore.Contains(pair)) Tell(pair, static (handler, other) => handler.OnContactEnter(other));
        }
    }

    private void FindContacts(Collider sensor)
    {
        var bounds = sensor.Bounds;
        foreach (var other in All)
        {
            // When both colliders sense, the pair is kept once, under whichever came first in All,
            // so neither side is told twice. The box test spares the costlier outline test.
            if (other.Node == sensor.Node || !bounds.Overlaps(other.Bounds) || touching.Contains((other, sensor))) continue;
            if (Polygon.Overlap(sensor.Outline, other.Outline)) touching.Add((sensor, other));
        }
    }

    private static void Tell((Collider Sensor, Collider Other) pair, Action<IContactHandler, Collider> call)
    {
        PointerRouter.Send(pair.Sensor.Node, pair.Other, call);
        PointerRouter.Send(pair.Other.Node, pair.Sensor, call);
    }
}
