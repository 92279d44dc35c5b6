namespace Lumette.Game.Room;

/// <summary>
/// The heights, in its node's space, between which things rest on a surface. The surface's collider can then be
/// larger, and catch what is let go near it.
/// </summary>
public sealed class RestingBand(float lowest, float highest) : Component
{
    /// <summary>The nearest world height within the band.</summary>
    public float Hold(float y) => Math.Clamp(y, Node.Position.Y + lowest, Node.Position.Y + highest);
}
