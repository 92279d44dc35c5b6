namespace Lumette.Game.Room;

/// <summary>
/// Lets the finger pick a room object up and carry it, with all that rides on it. A subclass says where it goes when
/// it is let go, by choosing one of the landings of <see cref="LandingItem"/>.
/// </summary>
public abstract class ItemDragHandler : LandingItem, ITouchHandler
{
    private const float CarriedScale = 1.1f;
    private const float ShortRay = 0.05f;

    public readonly FingerFollower follower = new();

    /// <summary>Looks for a place up through <see cref="percentHeight"/> of its box, not just under its foot.</summary>
    public bool isCheckAllHeight;

    public float percentHeight = 0.3f;
    public LayerMask placeLayer;

    /// <summary>In screen pixels.</summary>
    public float dragThreshold = 0.02f;

    public float longPressDuration = 0.5f;

    /// <summary>The place that it is being held over.</summary>
    public RayHit? hit;

    private Vector2 dragStartPosition;
    private float pointerDownTime;

    public virtual void OnPress()
    {
        if (Configs.IsBockInput || isMove || TGlobal.IsPointerOverUIObject()) return;
        if (Configs.IsFinishDecorTuto) MenuCameraController.instance?.DisableDragCam();
        isSelect = true;
        isDragging = false;
        dragStartPosition = Pointer.Position;
        pointerDownTime = Time.Now;
    }

    public virtual void OnHold()
    {
        if (Configs.IsBockInput || isMove || !isSelect) return;
        bool hasMoved = Vector2.Distance(Pointer.Position, dragStartPosition) > dragThreshold;
        if (!isDragging && (hasMoved || Time.Now - pointerDownTime >= longPressDuration)) PickUp();
        if (!isDragging) return;
        follower.Follow(Node);
        LookForPlace();
    }

    public virtual void OnRelease()
    {
        if (!isSelect) return;
        bool wasCarried = isDragging;
        ResetItemWhenMouseUp();
        if (wasCarried) Drop();
    }

    /// <summary>It was let go, over <see cref="hit"/> or over nothing.</summary>
    protected abstract void Drop();

    private void PickUp()
    {
        this.KillTweens();
        MoveIntoRoom();
        this.RotateTo(0, 0.1f);
        this.ScaleTo(CarriedScale, 0.1f);
        isDragging = true;
        follower.PickUp(Node);
        Lift();
    }

    private void LookForPlace()
    {
        hit = isCheckAllHeight && this.Get<BoxCollider>() is { } box
            ? Rays.Cast(Node.Position.XY, Rays.Up, placeLayer, box.Size.Y * percentHeight, Node)
            : Rays.Cast(Node.Position.XY, Rays.Down, placeLayer, ShortRay, Node);
        if (hit is { } place) lastPos = place.Point;
    }
}
