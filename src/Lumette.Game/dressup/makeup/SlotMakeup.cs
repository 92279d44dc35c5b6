using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.DressUp;

/// <summary>The painted side of a slot: the finished layer, and the drawings on their way to becoming it.</summary>
public sealed class SlotMakeup(VyFashionType slot) : Component
{
    private const int maxObjectCount = 2;

    public readonly List<MaskControl> spawnedDrawObjects = [];

    public MaskControl? Finished { get; private set; }

    private static DrawController Tools => DrawController.instance!;

    private SpriteRenderer Front => slot.vyFashionTypeSprite;

    /// <summary>The drawing that the pen works on, if it is this slot's.</summary>
    private MaskControl? Current =>
        DrawController.instance?.currentMask is { } drawing && spawnedDrawObjects.Contains(drawing) ? drawing : null;

    /// <summary>From the first painted item on, the finished layer stands in for the front picture.</summary>
    public void EnsureFinishedLayer()
    {
        Finished ??= Spawn(isFirst: true).Named("DrawItem - Default");
        Finished.ResetOrer(Front.Order);
        Front.Node.Active = false;
    }

    /// <summary>Opens a drawing of the slot's current item. A drawing begun before it is completed first.</summary>
    public void InitDrawItem()
    {
        Tools.vyFashionType = slot;
        ForceDrawFull(isChangeType: false, isHideMask: false);
        OpenDrawing();

        // The drag can be over before the item's picture has loaded.
        if (Tools.pen.isDragging) Tools.ShowLineMask(slot.vyType.id, Node, Front.Node.LocalPosition);
    }

    /// <summary>Completes the drawing that is under way.</summary>
    /// <param name="isChangeType">The player leaves the slot, which then holds only what was painted.</param>
    /// <param name="isHideMask">Also takes the guide line away.</param>
    public void ForceDrawFull(bool isChangeType, bool isHideMask)
    {
        if (Current is { IsUnderWay: true } drawing) Complete(drawing, isHideMask);
        if (!isChangeType || Finished is null) return;
        DrawController.instance?.HideMask();
        if (slot.WornItem != Finished.currentItem)
        {
            slot.ResetTokenSource();
            slot.Hold(Finished.currentItem);
        }

        DropDrawings();
    }

    /// <summary>Shows the front picture as finished make-up, as on an opponent.</summary>
    public void WearInFull(VyFashionItem? item) => Finish(item, Front.Sprite, Front.Node);

    /// <summary>Goes back to the bare face, once the front picture is the default again.</summary>
    /// <remarks>The finished layer still names the item it holds, unless that item was reset before.</remarks>
    public void WipeOff()
    {
        if (Finished is null) return;
        WearInFull(Finished.currentItem);
        Front.Node.Active = false;
        DrawController.instance?.HideAllMakeUpTool();
        DropDrawings();
    }

    public void DropDrawings()
    {
        if (Current is not null) Tools.currentMask = null;
        spawnedDrawObjects.ForEach(drawing => drawing.Node.Destroy());
        spawnedDrawObjects.Clear();
    }

    public void ShowPerfectFade(Sprite sprite, Action? onShown)
    {
        if (Current is not { } drawing) return;
        var glow = slot.perfectMakeupFade;
        (glow.Node.LocalPosition, glow.Node.LocalScale) = (drawing.Node.LocalPosition, Front.Node.LocalScale);
        (glow.Node.Active, glow.Sprite, glow.Order) = (true, sprite, Front.Order + 5);
        glow.FadeTo(1, 0.15f).Then(onShown);
    }

    public void HidePerfect() => slot.perfectMakeupFade.Hidden().Alpha = 0.5f;

    private void OpenDrawing()
    {
        if (spawnedDrawObjects.Count >= maxObjectCount)
        {
            spawnedDrawObjects[0].Node.Destroy();
            spawnedDrawObjects.RemoveAt(0);
        }

        FadeDrawingsOut();
        var drawing = Tools.currentMask = Spawn(isFirst: false);
        drawing.drawable.Completed += CelebrateCompletion;
        drawing.EnableDraw();
        Finished!.EnableErase();
        spawnedDrawObjects.Add(drawing);
        foreach (var (index, each) in spawnedDrawObjects.Index()) each.ResetOrer(Front.Order + index + 1);
    }

    private MaskControl Spawn(bool isFirst)
    {
        var drawing = Tools.drawItem_Pref();
        Node.Add(drawing);
        (drawing.Node.LocalPosition, drawing.Node.LocalScale) = (Front.Node.LocalPosition, Front.Node.LocalScale);
        if (Front.Sprite is { } picture) drawing.Init(picture, slot.vyType.id, isFirst);
        else drawing.InitWithNoItemDefault(slot.vyType.id);
        return drawing;
    }

    private void CelebrateCompletion()
    {
        ForceDrawFull(isChangeType: false, isHideMask: true);
        var at = Finished!.Node.Position;
        ConfettiController.instance?.PlayMakeUpVfx(at.X, at.Y);
        SoundController.instance.LoadAddressableSFX(Configs.sfx_particle_complete_item_decor);
        VibrationController.instances.Haptic();
    }

    private void Complete(MaskControl drawing, bool isHideMask)
    {
        drawing.isDrawFull = true;
        Finish(drawing.currentItem, drawing.Picture, drawing.Node);
        FadeDrawingsOut();
        if (isHideMask) Tools.HideMask();
        EventDispatcher.Instance.PostEvent(EventID.OnDrawItemDone, drawing.currentItem);
        TutorialSteps.Report(FinishLipDraw);
    }

    private void Finish(VyFashionItem? item, Sprite? picture, Node place)
    {
        Finished!.currentItem = item;
        Finished.Node.LocalPosition = place.LocalPosition;
        Finished.ChangeSprite(picture);
        Finished.Disable();
    }

    private void FadeDrawingsOut()
    {
        foreach (var drawing in spawnedDrawObjects)
        {
            drawing.Disable();
            drawing.FadeToHidden(drawing.Hide);
        }
    }
}
