namespace Lumette.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Finds the shown colliders along a line or at a point.</summary>
public static class Rays
{
    public static Vector2 Down => -Vector2.UnitY;
    public static Vector2 Up => Vector2.UnitY;

    /// <summary>
    /// The first collider along a ray. One that holds the origin is hit there, and of several the frontmost.
    /// </summary>
    /// <param name="ignoring">Colliders at or below this node are passed through.</param>
    public static RayHit? Cast(
        Vector2 origin, Vector2 direction, LayerMask layers, float length = float.MaxValue, Node? ignoring = null)
    {
        if (direction != default) direction = Vector2.Normalize(direction);
        RayHit? best = null;
        foreach (var collider in App.Current.Colliders.All)
        {
            if (!layers.Includes(collider.Node.Layer) || (ignoring is not null && collider.Node.IsWithin(ignoring)))
                continue;
            var distance = Polygon.Cast(collider.Outline, origin, direction);
            if (distance > (best?.Distance ?? length)) continue;
            if (distance == best?.Distance && collider.Node.Position.Z > best.Value.Node.Position.Z) continue;
            best = new(collider, origin + direction * distance, distance);
        }

        return best;
    }

    /// <summary>The frontmost collider at a world point.</summary>
    public static Collider? At(Vector2 point, LayerMask layers) => Cast(point, default, layers, 0)?.Collider;
}
