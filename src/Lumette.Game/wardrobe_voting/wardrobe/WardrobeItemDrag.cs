namespace Lumette.Game.WardrobeVoting;

/// <summary>Carries an item's picture from its page to the model, or back if it is let go anywhere else.</summary>
public sealed class WardrobeItemDrag : Component
{
    private const float LiftDistance = 0.25f;
    private const float lerpSpeed = 15;
    private const float LiftedScale = 1.2f;
    private const float normalDragScale = 1;
    private const float zomDragScale = 1.1f;
    private const float Seconds = 0.25f;

    public SpriteRenderer dragItem = null!;

    private (VyFashionItem Item, Action PutBack)? carried;
    private Vector2 dragStartPosition;
    private Vector2 offset;
    private bool isDragging;
    private bool canPlaceItem;
    private bool isShake;

    /// <summary>How long the last stretch to the model takes, by its length in world units.</summary>
    public static float FlightSeconds(float distance) => Math.Clamp(Seconds * distance / 3, 0.075f, Seconds);

    public void Press() => (dragStartPosition, offset) = (Pointer.World, Node.Position.XY - Pointer.World);

    /// <summary>Starts the drag if the finger has gone far enough upwards; sideways is for turning pages.</summary>
    public bool TryLift(VyFashionItem item, Action putBack)
    {
        if (carried is not null || Pointer.World.Y - dragStartPosition.Y <= LiftDistance) return false;
        if (UiInput.IsPointerOverUi || MouseSwipeDetection.instane is not { HasSwiped: false } swipes) return false;
        carried = (item, putBack);
        isDragging = true;
        swipes.BlockSwipe();
        dragItem.SortingLayer = SortingLayer.Drag;
        dragItem.ScaleTo(LiftedScale, 0.2f);
        return true;
    }

    /// <summary>Lays the picture in its place on the page.</summary>
    public void Rest(bool shown)
    {
        if (isDragging) LetGo();
        carried = null;
        dragItem.KillTweens();
        dragItem.At(0, 0).Scaled(1).Enabled = shown;
        dragItem.SortingLayer = SortingLayer.UI;
    }

    protected override void OnFrame()
    {
        if (!isDragging) return;
        var picture = dragItem.Node;
        var at = Vector2.Lerp(picture.Position.XY, Pointer.World + offset, Math.Min(1, Time.Delta * lerpSpeed));
        picture.Position = at.WithZ(Node.Position.Z);
        Hover(WardrobeController.instance!.CheckCanPlaceItem(at.X, at.Y));
        if (!Pointer.Held) Drop();
    }

    protected override void OnFocus(bool focus)
    {
        if (focus && isDragging) Drop();
    }

    protected override void OnHidden()
    {
        if (isDragging) carried?.PutBack();
    }

    private void Hover(bool isOverModel)
    {
        canPlaceItem = isOverModel;
        if (!isOverModel)
        {
            StopPulse();
        }
        else if (!isShake)
        {
            isShake = true;
            dragItem.ScaleTo(zomDragScale, Seconds).Loop(yoyo: true);
        }
    }

    // Outside the box this runs every frame, so the picture keeps easing back to its normal size.
    private void StopPulse()
    {
        isShake = false;
        dragItem.KillTweens();
        dragItem.ScaleTo(normalDragScale, 0.2f);
    }

    private void LetGo()
    {
        isDragging = canPlaceItem = isShake = false;
        MouseSwipeDetection.instane?.UnBlockSwipe();
    }

    private void Drop()
    {
        var (item, putBack) = carried!.Value;
        var wardrobe = WardrobeController.instance!;
        var place = canPlaceItem ? wardrobe.PlaceOf(item) : null;
        LetGo();
        dragItem.KillTweens();
        dragItem.ScaleTo(1, Seconds);
        if (place is not { } target)
        {
            dragItem.LocalMoveTo(default, Seconds).Then(putBack);
            return;
        }

        dragItem.MoveTo(target, FlightSeconds(Vector2.Distance(dragItem.Node.Position.XY, target))).Then(() =>
        {
            Rest(shown: false);
            wardrobe.PutOn(item);
        });
    }
}
