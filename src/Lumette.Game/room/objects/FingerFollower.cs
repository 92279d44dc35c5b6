/*
 * Eases a carried node towards the finger, and moves the camera when the node is pushed against a
 * side. PickUp has to come first, since it records the grip that Follow adds to the pointer at
 * each call. Follow holds that target inside the view's margins, then decides whether PanCamera
 * runs.
 */
using Lumette.Game.Tutorials;

namespace Lumette.Game.Room;

/// <summary>Keeps a carried thing under the finger and on screen, and pans the room when it is pushed aside.</summary>
public sealed class FingerFollower
{
    private const float Lift = 0.45f;
    private const float EdgeWidth = 0.5f;

    /// <summary>The margin kept from the top and the bottom of the screen.</summary>
    public float itemHeight = 1.2f;

    public float paddingLeftRight = 0.25f;
    public float moveSpeed = 20;
    public float moveCameraSpeed = 20;

    private Vector2 offset;
    private Vector2 cameraOffset;
    private bool isDraggingCamera;

    public void PickUp(Node thing) => offset = thing.Position.XY - Pointer.World + new Vector2(0, Lift);

    public void Follow(Node thing)
    {
        var view = Camera.Main.View;
        var margin = new Vector2(paddingLeftRight, itemHeight);
        var (min, max) = (view.Min + margin, view.Max - margin);
        var target = Vector2.Max(Vector2.Min(Pointer.World + offset, max), min);

        float push = target.X - thing.Position.X;
        thing.Position = Vector3.Lerp(thing.Position, target.WithZ(target.Y), Share(moveSpeed));

        // With a left limit of -2.75, the pan runs while x is under -2.25 and the target lies
        // still further left. Pulling back, or no push at all, ends it.
        float x = thing.Position.X;
        if (push < 0 ? x - min.X < EdgeWidth : push > 0 && max.X - x < EdgeWidth) PanCamera();
        else isDraggingCamera = false;
    }

    /// <summary>
    /// At speed 20 a frame of 0.05 seconds or more gives 1, which lands on the target instead of
    /// overshooting.
    /// </summary>
    private static float Share(float speed) => Math.Clamp(speed * Time.Delta, 0, 1);

    private void PanCamera()
    {
        if (TutorialDecor.instance is not null) return;
        var camera = Camera.Main.Node;
        // Taken as a pan begins, the offset makes the first target the camera's own position, so
        // the view does not jump.
        if (!isDraggingCamera) cameraOffset = camera.Position.XY - Pointer.World;
        isDraggingCamera = true;
        var target = (Pointer.World + cameraOffset).WithZ(camera.Position.Z);
        camera.Position = Vector3.Lerp(camera.Position, target, Share(moveCameraSpeed));
    }
}
