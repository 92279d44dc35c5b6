using Lumette.Game.Match;
using Lumette.Game.Tutorials;
using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.DressUp;

/// <summary>Carries a thumbnail's picture: up from its cell, after the pointer, and onto the model or back.</summary>
public sealed class ThumbDrag(VyFashionThumb thumb) : Component, IPressHandler, IDragHandler, IClickHandler
{
    private const float longPressDuration = 1;
    private const float LiftPixels = 6;
    private const float FollowRate = 30;
    private const float Seconds = 0.25f;
    private const float PaintingAngle = 35;

    // The longest that a dropped picture waits over the model for the item to show there.
    private const float LongestHold = 0.5f;

    /// <summary>How far above the pointer a carried picture rides, to stay in sight.</summary>
    private static readonly Vector2 DressClearance = new(0, 0.5f), MakeUpClearance = new(-0.05f, 0.1f);

    private Phase phase;
    private double pointerDownTime;
    private Vector2 offset;
    private bool isShake;
    private bool hasLifted;

    private enum Phase { Idle, Pressed, Dragging, Placing }

    public bool isDragging => phase == Phase.Dragging;

    private static VyFashionModelController Model => TopicController.instances!.modelController;

    private Node Picture => thumb.imgDragThumb.Node;

    private bool IsTool => thumb.thumbType == ThumbType.Draw;

    private bool IsOverModel => Model.CheckCanPlaceItem(Picture.Position.X, Picture.Position.Y);

    private (float Start, float Over, float Away) Scales => thumb.item.type_id switch
    {
        ItemTypes.Hair or ItemTypes.Shoes => (1.1f, 1.3f, 1.35f),
        ItemTypes.Dress => (2, 2.1f, 2),
        ItemTypes.Glasses => (1, 1.35f, 1.3f),
        _ => (1.35f, 1.35f, 1.3f),
    };

    /// <summary>Where the tip of a make-up tool lies from a pointer that took it up by the middle of its cell.</summary>
    public static Vector2 TipFromPointer(VyFashionThumb thumb) =>
        thumb.imgDragThumb.Node.Parent!.Position.XY - thumb.Node.Position.XY + MakeUpClearance
        + PaintStyle.Of(thumb.item.type_id).TipOffset;

    public void OnPointerDown(PointerEvent pointer)
    {
        hasLifted = false;
        if (phase != Phase.Idle || thumb.isEquip) return;
        (phase, pointerDownTime, offset) = (Phase.Pressed, Time.Now, Picture.Parent!.Position.XY - pointer.World);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (phase == Phase.Pressed) phase = Phase.Idle;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isDragging) return;
        if (phase == Phase.Pressed && pointer.Position.Y - pointer.PressPosition.Y >= LiftPixels) BeginDrag();
        else pointer.HandOverTo(thumb.itemThumbController.grid);
    }

    /// <summary>A tap sends an item to the model. A tool only hops, to show that it is to be carried.</summary>
    public void OnClick(PointerEvent pointer)
    {
        if (phase != Phase.Idle || hasLifted || thumb.isEquip) return;
        if (IsTool)
        {
            thumb.view.PutBack();
            Picture.AnchoredMoveYTo(26, 0.14f).Loop(4, yoyo: true);
            SoundController.PlayTap();
            return;
        }

        Lift();
        Place();
    }

    /// <summary>Ends the gesture, as when the cell is taken away. A painting that was begun is completed.</summary>
    public void Cancel()
    {
        if (isDragging && IsTool && DrawController.instance is { } tools && !IsDestroyed)
        {
            tools.pen.PutDown();
            tools.LeaveSlot();
        }

        if (isDragging) thumb.GetInParents<ItemThumbController>()?.EnabledScroll();
        (phase, isShake) = (Phase.Idle, false);
        thumb.view.PutBack();
    }

    protected override void OnFrame()
    {
        if (phase == Phase.Pressed && Time.Now - pointerDownTime >= longPressDuration) BeginDrag();
        if (!isDragging) return;
        if (Pointer.Held) Follow();
        else EndDrag();
    }

    protected override void OnFocus(bool focus)
    {
        if (focus && isDragging) EndDrag();
    }

    private void Lift()
    {
        TutorialSteps.Report(DragHair, DragShirt, DragPan, DragShoe, LipDraw, LensDrag);
        ExtraGuide.instance?.isUserDragItem = true;
        ExtraGuide.instance?.HideDragItemGuide();
        hasLifted = true;
        thumb.view.Lift();
        Picture.KillTweens();
        Picture.ScaleTo(Scales.Start, Seconds);
    }

    private void BeginDrag()
    {
        thumb.itemThumbController.DisableScroll();
        Lift();
        (phase, isShake) = (Phase.Dragging, false);
        if (!IsTool) return;
        Picture.RotateTo(PaintingAngle, Seconds);
        DrawController.instance?.InitDrawItemMakeup(thumb);
        thumb.OnClickItemThumb();
    }

    private void Follow()
    {
        var clearance = Configs.GameState == GameState.Dress ? DressClearance : MakeUpClearance;
        var target = (Pointer.World + offset + clearance).WithZ();
        Picture.Position = Vector3.Lerp(Picture.Position, target, Math.Clamp(Time.Delta * FollowRate, 0, 1));
        if (!IsTool)
        {
            Pulse(IsOverModel);
        }
        else if (DrawController.instance?.currentMask is { isCheckItemUnlock: true } touched)
        {
            touched.isCheckItemUnlock = false;
            thumb.Offer();
        }
    }

    private void Pulse(bool isOverModel)
    {
        if (isShake == isOverModel) return;
        isShake = isOverModel;
        Picture.KillTweens();
        var (start, over, away) = Scales;
        if (isOverModel) Picture.Scaled(Math.Min(start, away)).ScaleTo(over, Seconds).Loop(yoyo: true);
        else Picture.ScaleTo(away, 0.2f);
    }

    private void EndDrag()
    {
        thumb.itemThumbController.EnabledScroll();
        Picture.KillTweens();
        if (IsTool) PutToolDown();
        if (!IsTool && IsOverModel) Place();
        else Return();
    }

    private static void PutToolDown()
    {
        if (DrawController.instance is not { } tools) return;
        tools.pen.PutDown();
        tools.HideAllMakeUpTool();
        if (tools.currentMask is { IsUnderWay: true }) TutorialRunner.instance?.GestureCameToNothing();
        if (tools.currentMask is not { isDraw: false }) return;

        // A tool that never touched her stays on its slot, unseen, until she leaves the slot.
        VyShopController.instance?.CloseAllShop();
    }

    private void Return()
    {
        if (!IsTool) TutorialRunner.instance?.GestureCameToNothing();
        phase = Phase.Idle;
        Picture.ScaleTo(1, Seconds);
        Picture.RotateTo(thumb.view.RestingAngle, Seconds);
        Picture.AnchoredMoveTo(default, Seconds).Then(() =>
        {
            thumb.view.PutBack();
            thumb.SetNormal();
        });
    }

    private void Place()
    {
        phase = Phase.Placing;
        var target = Model.Node.ToWorld(Model.TargetItemPos(thumb.item));
        var seconds = Math.Max(0.075f, Seconds * Math.Min(Vector2.Distance(Picture.Position.XY, target) / 3, 1));

        // It stays where it landed until the model wears the item, so that nothing is seen to blink out.
        Picture.MoveTo(target.WithZ(), seconds).Then(() =>
        {
            thumb.OnClickItemThumb(onWorn: Landed);
            After(LongestHold, Landed);
        });
    }

    private void Landed()
    {
        if (phase == Phase.Placing) Cancel();
    }
}
