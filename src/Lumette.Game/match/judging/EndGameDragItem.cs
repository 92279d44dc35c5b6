using Lumette.Game.DressUp;

namespace Lumette.Game.Match;

/// <summary>
/// A slot's stand-in in the judging show: a hand carries its item, or its make-up tool, in from the wings.
/// A piece of clothing then stays in the slot's place.
/// </summary>
public sealed class EndGameDragItem : DynamicLoading
{
    private const string UncutHead = "item/item_head.png";
    private const float HandScale = 0.5f;
    private const float ToolScale = 2.5f;
    private const float ToolDegrees = 30;

    public VyFashionType currentFashionType = null!;

    /// <summary>The hand, the back part and the outlines are all its children.</summary>
    public SpriteRenderer dragItem = null!;
    public SpriteRenderer dragItemOutLine = null!;

    /// <summary>The part behind the body; for make-up, the tool.</summary>
    public SpriteRenderer backDragItem = null!;
    public SpriteRenderer backDragItemOutLine = null!;
    public Node hand = null!;

    private Vector3 pos;
    private bool isMakeUp;
    private bool isVisableInsideMask;

    /// <summary>The slot showed a picture when the replay was prepared.</summary>
    public bool isHasItem { get; private set; }

    public void SetDragItem(SpriteRenderer front, SpriteRenderer back, bool isPlayer)
    {
        isMakeUp = false;
        isHasItem = front.Sprite is not null;
        isVisableInsideMask = currentFashionType.currentItem is { type_id: ItemTypes.Head, id.Length: > 0 } head
            && !head.thumb_top.Contains(UncutHead);
        TakePlaceOf(front, isPlayer, HandScale / front.Node.LocalScale.X);
        Mirror(front, dragItem, dragItemOutLine);
        Mirror(back, backDragItem, backDragItemOutLine);
        Node.LocalPosition = new(isPlayer ? -5 : 5, pos.Y, 0);
    }

    public async Task SetDragMakeUpTool(SpriteRenderer front, bool isPlayer)
    {
        if (currentFashionType.currentItem is not { id.Length: > 0 } item) return;
        isMakeUp = true;
        TakePlaceOf(front, isPlayer, ToolScale);
        dragItem.Rotated(isPlayer ? -ToolDegrees : ToolDegrees);
        backDragItem.Sorted(SortingLayer.UI).Scaled(ToolScale).Hidden();
        Node.LocalPosition = new(isPlayer ? -3 : 3, pos.Y - 0.25f, 0);
        if (item.thumb_top != "") backDragItem.Sprite = await LoadSpriteAsync(item.thumb_top);

        // Held by its handle, so that its tip is what reaches her face.
        backDragItem.At(0, -(backDragItem.Sprite?.Size.Y ?? 0) * ToolScale / 2);
        hand.At(0, backDragItem.Node.AnchoredPosition.Y * 1.5f);
    }

    /// <summary>
    /// Decodes what it will show as it flies in, off the frame, and keeps it ready until then: its hand and its back
    /// part are switched on only as it sets off.
    /// </summary>
    public Task PicturesDecoded() =>
        Task.WhenAll(Node.PicturesDecoded(), hand.PicturesDecoded(), backDragItem.Node.PicturesDecoded());

    public void DragItem(Action? moveDone)
    {
        hand.Active = backDragItem.Node.Active = true;
        Node.Faded(0).FadeTo(1, 0.15f);
        Node.LocalMoveXTo(pos.X, isMakeUp ? 0.35f : 0.5f).Then(() =>
        {
            hand.Active = dragItemOutLine.Enabled = backDragItemOutLine.Enabled = false;
            moveDone?.Invoke();
            ConfettiController.instance?.PlayVfxDress(Node.Position.X, Node.Position.Y);
            if (isMakeUp) Node.Active = false;
            if (isVisableInsideMask) currentFashionType.SetDragItemMask(ItemTypes.Head);
        });
    }

    public void SetVisiableInsideMask() => SetMasking(Masking.Inside);

    public void SetNormalMask() => SetMasking(Masking.None);

    private static void Mirror(SpriteRenderer original, SpriteRenderer copy, SpriteRenderer outline)
    {
        copy.Sprite = outline.Sprite = original.Sprite;
        (copy.Order, outline.Order) = (original.Order + 1, original.Order);
    }

    private void TakePlaceOf(SpriteRenderer front, bool isPlayer, float handScale)
    {
        pos = front.Node.LocalPosition;
        dragItem.Node.LocalScale = front.Node.LocalScale;
        hand.Hidden().LocalScale = new(isPlayer ? -handScale : handScale, handScale, handScale);
    }

    private void SetMasking(Masking masking) =>
        dragItem.Masking = backDragItem.Masking = dragItemOutLine.Masking = masking;
}
