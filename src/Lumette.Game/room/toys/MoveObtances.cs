namespace Lumette.Game.Room;

/// <summary>A toy that goes round a path, given in its parent's space. A press starts it and another stops it.</summary>
public sealed class MoveObtances(Route path, float secondsPerLap) : Component, ITouchHandler
{
    public bool isMoving;

    private Tween? travel;
    private float lastX;

    public void OnPress()
    {
        isMoving = !isMoving;
        travel ??= this.Follow(path, secondsPerLap).Loop();
        travel.IsPaused = !isMoving;
    }

    protected override void OnFirstFrame() => lastX = Node.LocalPosition.X;

    protected override void OnLateFrame()
    {
        if (!isMoving) return;

        // It is drawn facing left.
        if (Node.LocalPosition.X - lastX is not 0 and var step) Node.LocalScale = new(-Math.Sign(step), 1, 1);
        lastX = Node.LocalPosition.X;
        Node.Position = Node.Position with { Z = Node.Position.Y };
    }
}
