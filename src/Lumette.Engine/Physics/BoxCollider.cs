/*
 * Gives Collider four corners to turn into a world outline.
 */
namespace Lumette.Engine.Physics;

/// <summary>A rectangle in its node's space.</summary>
public sealed class BoxCollider(Vector2 size = default, Vector2 offset = default) : Collider
{
    public BoxCollider(Rect area) : this(area.Size, area.Centre) { }

    public Vector2 Size { get; set; } = size;
    public Vector2 Offset { get; set; } = offset;

    private protected override int CornerCount => 4;

    /// <summary>
    /// Goes round from the lower left: size (4, 2) without offset gives (-2, -1), (2, -1), (2, 1),
    /// (-2, 1).
    /// </summary>
    private protected override Vector2 Corner(int index) =>
        Offset + Size * new Vector2(index is 1 or 2 ? 0.5f : -0.5f, index >= 2 ? 0.5f : -0.5f);
}
