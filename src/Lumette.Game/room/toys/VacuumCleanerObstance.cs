/*
 * Wanders between random points of a fixed area, one straight line after another, while it is
 * switched on. A tap only flips the flag that OnFrame checks, so a stopped vacuum keeps its target
 * and goes on towards it later. Depth is taken again after each step, because it depends on where
 * the vacuum stands.
 */
namespace Lumette.Game.Room;

/// <summary>A robot vacuum. A tap sends it wandering over the floor, and another stops it.</summary>
public sealed class VacuumCleanerObstance : Component, ITouchHandler
{
    /// <summary>Where it goes, in its parent's space.</summary>
    public static readonly Rect Range = new(-0.8f, -3.7f, 5.3f, 2.7f);

    private const float NearEnough = 0.1f;

    public float moveSpeed = 2;

    /// <summary>Of the brushes, in degrees a second.</summary>
    public float rotationSpeed = 1000;

    public bool isMoving;
    public Vector2 targetPoint;
    public Node bloomHolder = null!;
    public List<Node> blooms = [];
    public Sprite turnLeft = null!;
    public Sprite turnRight = null!;
    public SpriteRenderer spriteRenderer = null!;

    private readonly ToyTap tap = new();

    public void OnPress() => tap.Press();

    public void OnRelease()
    {
        if (tap.Release()) isMoving = !isMoving;
    }

    protected override void OnFirstFrame()
    {
        PickTarget();
        TakeDepth();
    }

    protected override void OnFrame()
    {
        if (!isMoving) return;
        var way = targetPoint - Node.AnchoredPosition;
        // Arrival uses up the frame. It also keeps a zero vector from Normalize, which would give
        // NaN for the position.
        if (way.Length() < NearEnough)
        {
            PickTarget();
            return;
        }

        // The shorter length wins, so a slow frame can't overshoot: at speed 2, half a second
        // allows 1 unit, but with 0.3 left it moves 0.3.
        Node.AnchoredPosition += Vector2.Normalize(way) * Math.Min(moveSpeed * Time.Delta, way.Length());
        TakeDepth();
        spriteRenderer.Sprite = way.X > 0 ? turnRight : turnLeft;
        bloomHolder.LocalScale = new(way.X > 0 ? -1 : 1, 1, 1);
        foreach (var brush in blooms) brush.Rotated((brush.LocalRotation.Z + rotationSpeed * Time.Delta) % 360);
    }

    private void PickTarget() => targetPoint = Range.At(new(Chance.Value, Chance.Value));

    private void TakeDepth() => this.AtDepth(RoomObtance.StandingDepth(Node));
}
