using Lumette.Game.Match;
using Lumette.Game.Monetization;
using Lumette.Game.WardrobeVoting;

namespace Lumette.Game.DressUp;

/// <summary>One slot of a model: the item of one type, in front of the body and behind it.</summary>
public sealed class VyFashionType : DynamicLoading
{
    private const float FineScale = 0.25f;

    public VyType vyType = null!;
    public VyFashionModelController vyFashionModelController = null!;
    public VyFashionItem? defaultItem;
    public VyFashionItem? currentItem;
    public bool isMakeUpType;

    public SpriteRenderer vyFashionTypeSprite = null!;
    public SpriteRenderer perfectMakeupFade = null!;
    public VyFashionBackItem vyFashionBackItem = null!;
    public HairCut hairCut = null!;
    public SlotMakeup makeup = null!;
    public EndGameDragItem endGameDragItem = null!;
    public UnEquipItem? unEquipItem;
    public Color activeColor = Color.White;
    public Color inactiveColor = Color.White;

    private CancellationTokenSource cancellationTokenSource = new();

    public SpriteRenderer BackSprite => vyFashionBackItem.backItemSpite;

    /// <summary>The layer that shows the make-up painted so far; null until the slot is first painted.</summary>
    public MaskControl? mskDefaultItem => makeup.Finished;

    /// <summary>The slot has made its finished layer, on its first painted item.</summary>
    public bool isFistDraw => mskDefaultItem is not null;

    /// <summary>The current item, unless it is the default.</summary>
    public VyFashionItem? WornItem => currentItem == defaultItem ? null : currentItem;

    /// <summary>The make-up item that has been painted to completion.</summary>
    public VyFashionItem? PaintedItem => mskDefaultItem?.currentItem is { id.Length: > 0 } item ? item : null;

    public void InitVyFashionType(VyType type, VyFashionModelController model, ModelState state)
    {
        (vyType, vyFashionModelController, Node.Name) = (type, model, type.name);
        vyFashionTypeSprite.Order = perfectMakeupFade.Order = Numbers.Int(type.order_layer);
        BackSprite.Order = -vyFashionTypeSprite.Order;
        isMakeUpType = type.isScale = ItemTypes.IsFine(type);
        vyFashionTypeSprite.Node.LocalScale = new(new Vector2(isMakeUpType ? FineScale : 1), 0);
        if (state == ModelState.Normal) SetNormal();
        else if (state == ModelState.Inside) SetVisiableInsideMask();
        else SetVisiableOutsideMask();
    }

    public Task EquipDefault(VyFashionItem item) => EquipVYFashionItem(item, isFade: true, isDefaultIem: true);

    /// <summary>Puts an item on. If a later equip or removal overtakes it, it ends without calling back.</summary>
    public async Task EquipVYFashionItem(
        VyFashionItem item,
        Action? getItemDone = null,
        bool isFade = false,
        bool isDefaultIem = false,
        bool isTurnOffVFX = false,
        bool isBot = false,
        bool isEnableBox = false)
    {
        if (isDefaultIem) defaultItem = currentItem = item;
        else Hold(item, isTracked: !isBot);
        vyFashionTypeSprite.Color = BackSprite.Color = Color.White.WithAlpha(isFade ? 0 : 1);
        var token = ResetTokenSource();

        // A painted item's second picture is its tool, which nobody wears.
        var isPainted = ItemTypes.IsPainted(item.type_id);
        var goesOnLayer = isPainted && !isDefaultIem && (item.isDraw || isBot) && DrawController.instance is not null;
        if (goesOnLayer) makeup.EnsureFinishedLayer();
        var (front, back) = (Load(this, item.image), Load(vyFashionBackItem, isPainted ? "" : item.thumb_top));
        await Task.WhenAll(front, back);
        if (token.IsCancellationRequested || IsDestroyed) return;

        Show(item, await front, await back);
        if (item.type_id == ItemTypes.Head) hairCut.Follow(this, item, isDestroyOldTexute: !isBot);
        if (!isDefaultIem && !isTurnOffVFX) ConfettiController.instance?.Celebrate(this);
        if (goesOnLayer && isBot) makeup.WearInFull(item);
        else if (goesOnLayer) makeup.InitDrawItem();
        getItemDone?.Invoke();

        await NextFrame();
        if (SceneLoader.ActiveName == SceneNames.Game) CaculatorScore();
        if (isEnableBox) unEquipItem?.InitBoxCol();
    }

    /// <summary>Goes back to the default picture. Without a reset the item still counts as worn.</summary>
    public async Task UnEquipVYFashionItem(bool isResetItem = true)
    {
        if (!Node.Active || WornItem is not { } item) return;
        LevelSessionTracker.instance.RemoveItemInModel(item.id);
        if (isResetItem)
        {
            if (mskDefaultItem?.currentItem == item) mskDefaultItem.ResetItem();
            hairCut.Clear();
            Hold(null);
        }

        if (vyType.id == ItemTypes.Head) vyFashionModelController.SetItemNormalmask(ItemTypes.Hair);
        // Open drawing or not, the finished layer takes the default picture again: left empty, it would hide her
        // own lips along with the lipstick.
        if (await ShowDefault() && isResetItem) makeup.WipeOff();
    }

    public void ForceDrawFull(bool isChangeType, bool isHideMask) => makeup.ForceDrawFull(isChangeType, isHideMask);

    public bool IsReadyItem() => WornItem is not null && vyFashionTypeSprite.Enabled;

    public void CaculatorScore()
    {
        if (currentItem is null || TopicController.instances is not { } match) return;
        var topic = FactorTypesController.instances.listFactorTypes[match.require_topic];
        currentItem.score = currentItem == defaultItem ? 0 : ItemScore.Of(currentItem, match.currentTask, topic);
    }

    public void SetDragItemMask(string typeId)
    {
        if (typeId == ItemTypes.Head) vyFashionModelController.SetItemVisableInmaks(ItemTypes.Hair);
    }

    public void SetNormal()
    {
        vyFashionTypeSprite.Masking = BackSprite.Masking = Masking.None;
        endGameDragItem.SetNormalMask();
    }

    public void SetVisiableInsideMask()
    {
        vyFashionTypeSprite.Masking = BackSprite.Masking = Masking.Inside;
        endGameDragItem.SetVisiableInsideMask();
    }

    public void SetVisiableOutsideMask() => vyFashionTypeSprite.Masking = BackSprite.Masking = Masking.Outside;

    public void SetLayer(SortingLayer layer)
    {
        vyFashionTypeSprite.SortingLayer = BackSprite.SortingLayer = layer;
        mskDefaultItem?.spriteRenderer.SortingLayer = layer;
    }

    internal void SetShown(bool shown)
    {
        vyFashionTypeSprite.Enabled = BackSprite.Enabled = shown;
        unEquipItem?.box.Enabled = shown;
    }

    /// <summary>Makes an item the current one, and lets go of the one before.</summary>
    internal void Hold(VyFashionItem? item, bool isTracked = true)
    {
        if (item == currentItem) return;
        if (currentItem is { id.Length: > 0 } old)
        {
            if (isTracked) LevelSessionTracker.instance.RemoveItemInModel(old.id);
            MemoryCacheManager.Release(old.image);
            MemoryCacheManager.Release(old.thumb_top);
        }

        currentItem = item;
        if (item is not null && isTracked) LevelSessionTracker.instance.AddItemInModel(item.id);
    }

    /// <returns>False if something else took the slot over meanwhile.</returns>
    internal async Task<bool> ShowDefault()
    {
        var token = ResetTokenSource();
        var picture = await Load(this, defaultItem?.image);
        if (token.IsCancellationRequested || IsDestroyed) return false;
        Show(picture is null ? null : defaultItem, picture, null);
        return true;
    }

    internal CancellationToken ResetTokenSource()
    {
        cancellationTokenSource.Cancel();
        cancellationTokenSource.Dispose();
        return (cancellationTokenSource = new()).Token;
    }

    private static async Task<Sprite?> Load(DynamicLoading loader, string? name) =>
        string.IsNullOrEmpty(name) ? null : await loader.LoadSpriteAsync(name);

    private void Show(VyFashionItem? item, Sprite? front, Sprite? back)
    {
        (vyFashionTypeSprite.Sprite, BackSprite.Sprite) = (front, back);
        if (item is not null) vyFashionTypeSprite.Node.LocalPosition = GetPosition(item, vyType).WithZ();
    }
}
