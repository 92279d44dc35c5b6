/*
 * Hands Collider the listed points as corners; their order is the outline, and the last joins the
 * first.
 */
namespace Lumette.Engine.Physics;

/// <summary>Any closed outline in its node's space.</summary>
public sealed class PolygonCollider(params IReadOnlyList<Vector2> points) : Collider
{
    public IReadOnlyList<Vector2> Points { get; set; } = points;

    private protected override int CornerCount => Points.Count;

    private protected override Vector2 Corner(int index) => Points[index];
}
