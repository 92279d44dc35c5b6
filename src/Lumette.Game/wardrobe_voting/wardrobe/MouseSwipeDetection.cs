/*
 * Follows the pointer each frame and, once a press has travelled far enough sideways, shows a
 * full-screen advert with the page turn as its callback. A block, an open FreeCoinsPopup or a
 * pointer over the UI holds the turn back without ending the press.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.WardrobeVoting;

/// <summary>Turns a page as soon as a stroke is long and level enough, once for each press.</summary>
public sealed class MouseSwipeDetection(WardrobeBook book) : Component
{
    private const float minSwipeDistance = 0.5f;

    private bool isBlockSwipe;
    private Vector2 mouseDownPosition;
    private Vector2 mouseUpPosition;
    private bool isMouseDragging;

    public static MouseSwipeDetection? instane => Singleton.Of<MouseSwipeDetection>();

    /// <summary>Whether the press under way has already been taken for a swipe.</summary>
    public bool HasSwiped => Pointer.Held && !Pointer.Pressed && !isMouseDragging;

    public void BlockSwipe() => isBlockSwipe = true;

    public void UnBlockSwipe() => isBlockSwipe = false;

    protected override void OnCreated() => Singleton.Claim(this);

    protected override void OnFrame()
    {
        if (Pointer.Pressed) (isMouseDragging, mouseDownPosition) = (true, Pointer.Position);
        isMouseDragging &= Pointer.Held;
        if (isMouseDragging) mouseUpPosition = Pointer.Position;
        if (!isMouseDragging || isBlockSwipe || FreeCoinsPopup.instance is not null || UiInput.IsPointerOverUi) return;

        var stroke = Camera.Main.ScreenToWorld(mouseUpPosition) - Camera.Main.ScreenToWorld(mouseDownPosition);
        // Measured in world units: (0.6, 0.2) turns a page, (0.4, 0) is too short and (0.5, 0.5)
        // is not level.
        if (stroke.Length() < minSwipeDistance || Math.Abs(stroke.X) <= Math.Abs(stroke.Y)) return;
        // Only a new press sets this again, so one stroke turns one page; HasSwiped reads it too.
        isMouseDragging = false;
        IronSourceController.instance.ShowAdsFull(
            new() { placementFull = FullAdsPlacement.swipe_wardrobe_page },
            stroke.X > 0 ? book.SlideRight : book.SlideLeft);
    }
}
