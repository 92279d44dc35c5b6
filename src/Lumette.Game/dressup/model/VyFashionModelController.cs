/*
 * Builds a model's slots from her record and the given items, then passes each equip, removal,
 * mask and layer change on to the slots of the type concerned. AddSlot extends vyFashionTypes and
 * currentTypes together, and the second list tells which types already have a slot. isHasDress
 * records whether the dress or the separates are shown, and EquipDressSet sets it along with the
 * visibility of those slots. Dressing her after the build is not awaited, so its end is known only
 * through the callback.
 */
using Lumette.Game.Match;

namespace Lumette.Game.DressUp;

/// <summary>
/// A model on screen: a stack of slots, one for each item type. Questions about her look are answered by
/// <see cref="OutfitChecks"/>, and she is staged by <see cref="ModelPresentation"/>.
/// </summary>
public sealed class VyFashionModelController : DynamicLoading
{
    /// <summary>
    /// Answer for a type without a slot: a sorting order of -1000, or the far-off point (-1000,
    /// 1000) from TargetItemPos.
    /// </summary>
    private const int NoSlot = -1000;

    public readonly List<VyFashionType> vyFashionTypes = [];
    public readonly List<VyType> currentTypes = [];
    public ModelType modelType;
    public string modelId = "";

    /// <summary>She shows a full dress, and not a top and a bottom.</summary>
    public bool isHasDress;

    public Vector3 centerPos;

    public SimplePoolController simplePoolController = null!;
    public Particles Pre_endGameAppearVFX = null!;
    public CenterAlignUIModel? shadow;
    public UiUserModelInfo infoUI = null!;
    public BoxCollider boxDressUp = null!;
    public BoxCollider boxMakeUp = null!;
    public SortingGroup sortingGroup = null!;

    public static VyFashionModelController? instance => Singleton.Of<VyFashionModelController>();

    /// <summary>
    /// Makes a slot for each given item and each of the record's other defaults. She is unseen until faded in.
    /// </summary>
    public async Task InitFashionModel(
        VyFashionModel? model,
        IEnumerable<VyFashionItem>? items = null,
        bool isFade = false,
        Action? initModelDone = null,
        ModelState state = ModelState.Normal)
    {
        if (model is { id.Length: > 0 }) InitBotModelId(model.id);
        // These items are equipped as defaults, so WornItem does not count them. They go first
        // because the loop below skips a type that already has a slot, which lets them replace the
        // record's default. Two given items of one type get a slot each.
        foreach (var item in items ?? []) await AddSlot(TypeOf(item.type_id), state).EquipDefault(item);
        foreach (var item in model?.default_items ?? [])
        {
            if (item.type_id == ItemTypes.Skin) item.thumb_bottom = model!.thumb;
            var type = TypeOf(item.type_id);
            if (currentTypes.Contains(type)) continue;
            var slot = AddSlot(type, state);
            // Without an image the slot is still made, but stays empty and has no default item.
            if (item.image != "") await slot.EquipDefault(item);
            await NextFrame();
        }

        // EquipDefault loads pictures at zero alpha, so without this they stay unseen until
        // ShowFadeModel runs.
        if (isFade) vyFashionTypes.ForEach(slot => slot.FadeVyFashiItem(ModelPresentation.FadeInSeconds));
        if (SlotsOf(ItemTypes.Dress).Any(slot => slot.currentItem is not null)) EquipDressSet(true);
        initModelDone?.Invoke();
    }

    /// <summary>Adds an empty slot, one a frame, for each type under these tabs that has none.</summary>
    public void InintFashionType(IEnumerable<string> typeIds, ModelState state = ModelState.Normal) =>
        AddMissingSlots(typeIds, state).Forget();

    public void InitBotModelId(string id)
    {
        modelId = id;
        modelType = id switch
        {
            "2" or "6" => ModelType.Bridesmaid,
            "3" => ModelType.Mom,
            "4" => ModelType.Groom,
            _ => ModelType.Bride,
        };
    }

    /// <summary>
    /// The callback does not run if she has no slot for the type, or if a later equip or removal
    /// overtakes this one.
    /// </summary>
    public void InitVYFashionItem(VyFashionItem item, Action? onInitItemDone = null, bool isEuipBoxCo = false)
    {
        GetVyType(item.type_id)?.EquipVYFashionItem(item, Done, isEnableBox: isEuipBoxCo).Forget();

        void Done()
        {
            // This waits for the new pictures, so the old outfit stays on until they have loaded.
            if (item.type_id is ItemTypes.Dress or ItemTypes.Top or ItemTypes.Bottom)
                EquipDressSet(item.type_id == ItemTypes.Dress);
            onInitItemDone?.Invoke();
        }
    }

    public void UnEquipVYFashionItem(VyFashionItem? item)
    {
        if (item is null) return;
        // Clears the slots of the item's type, whichever item they now hold.
        foreach (var slot in SlotsOf(item.type_id)) slot.UnEquipVYFashionItem().Forget();
        var separates = SlotsOf(ItemTypes.Top).Concat(SlotsOf(ItemTypes.Bottom));
        // The slots above have already let go of their items, since that happens before their
        // first await. Reapplying passes isHasDress unchanged, so it never switches outfits but
        // only sets again which slots are shown. For example, taking off the last separate while
        // isHasDress is true shows the dress slot again and hides the top and bottom.
        var reapplies = item.type_id switch
        {
            ItemTypes.Top or ItemTypes.Bottom => isHasDress && separates.All(slot => slot.WornItem is null),
            ItemTypes.Dress => !isHasDress,
            _ => false,
        };
        if (reapplies) EquipDressSet(isHasDress);
    }

    /// <summary>Shows either the dress or the top and bottom, and takes the other off.</summary>
    public void EquipDressSet(bool isDressSet)
    {
        isHasDress = isDressSet;
        foreach (var slot in vyFashionTypes)
        {
            if (slot.vyType.id is not (ItemTypes.Dress or ItemTypes.Top or ItemTypes.Bottom)) continue;
            // True when both sides agree: with isDressSet false, a top gives false == false and is
            // shown, while the dress gives true == false and is hidden.
            var shows = slot.vyType.id == ItemTypes.Dress == isDressSet;
            if (!shows) slot.UnEquipVYFashionItem().Forget();
            slot.SetShown(shows);
        }
    }

    /// <summary>
    /// A default dress counts as well. Without a dress slot nothing changes.
    /// </summary>
    public void CheckIsEquiDresSet()
    {
        foreach (var slot in SlotsOf(ItemTypes.Dress)) EquipDressSet(slot.currentItem is { id.Length: > 0 });
    }

    public IEnumerable<VyFashionType> SlotsOf(string typeId) => vyFashionTypes.Where(slot => slot.vyType.id == typeId);

    public VyFashionType? GetVyType(string typeId) => SlotsOf(typeId).FirstOrDefault();

    public VyFashionItem? GetCurrentItem(string typeId) => GetVyType(typeId)?.currentItem;

    public VyFashionItem? GetCurrentItem(VyType type) => vyFashionTypes.Find(slot => slot.vyType == type)?.currentItem;

    /// <summary>
    /// Finds the first filled slot of the item's type, which may hold a different item.
    /// </summary>
    public VyFashionType? GetCurentWardrobeItem(VyFashionItem? item) =>
        item is null ? null : SlotsOf(item.type_id).FirstOrDefault(slot => slot.currentItem is not null);

    /// <summary>Whether an item dropped at this world point lands on her.</summary>
    public bool CheckCanPlaceItem(float x, float y) =>
        (boxDressUp.Enabled ? boxDressUp : boxMakeUp).Bounds.Contains(new(x, y));

    /// <summary>
    /// Keeps exactly one box enabled, which CheckCanPlaceItem relies on to choose the area it
    /// tests.
    /// </summary>
    public void SetBoxCol()
    {
        boxDressUp.Enabled = Configs.GameState == GameState.Dress;
        boxMakeUp.Enabled = !boxDressUp.Enabled;
    }

    public void SetItemVisableInmaks(string typeId)
    {
        foreach (var slot in SlotsOf(typeId)) slot.SetVisiableInsideMask();
    }

    public void SetItemNormalmask(string typeId)
    {
        foreach (var slot in SlotsOf(typeId)) slot.SetNormal();
    }

    public void SetInsideAllType() => vyFashionTypes.ForEach(slot => slot.SetVisiableInsideMask());

    public void SetOutSideAllType() => vyFashionTypes.ForEach(slot => slot.SetVisiableOutsideMask());

    public void SetLayerName(LayerMask layer) => vyFashionTypes.ForEach(slot =>
        slot.vyFashionTypeSprite.Node.Layer = slot.BackSprite.Node.Layer = layer);

    public int GetSortLayer(string typeId) =>
        SlotsOf(typeId).LastOrDefault() is { } slot ? Numbers.Int(slot.vyType.order_layer, 0) : NoSlot;

    /// <summary>
    /// Gives (0, 0) when she has no slot of this type.
    /// </summary>
    public Vector2 GetTypeDefaultPosition(string typeId) =>
        GetVyType(typeId)?.vyFashionTypeSprite.Node.Position.XY ?? default;

    public Vector2 TargetItemPos(VyFashionItem item) =>
        GetVyType(item.type_id) is { } slot ? GetPosition(item, slot.vyType) : new(NoSlot, -NoSlot);

    public void DestroyModel() => Node.Destroy();

    protected override void OnCreated() => Singleton.Claim(this);

    private static VyType TypeOf(string typeId) => LoadingController.instances.vyTypes[typeId];

    private async Task AddMissingSlots(IEnumerable<string> typeIds, ModelState state)
    {
        // A tab with children stands for them, and one without stands for itself: a tab with two
        // children yields two types, a childless one yields its own.
        foreach (var type in typeIds.SelectMany(id => TypeOf(id).children_id.DefaultIfEmpty(id)).Select(TypeOf))
        {
            if (currentTypes.Contains(type)) continue;
            AddSlot(type, state);
            await NextFrame();
        }
    }

    private VyFashionType AddSlot(VyType type, ModelState state)
    {
        // The callers wait between slots, so she may be gone when they resume. The exception ends
        // their loop before another slot is taken from the pool.
        Lifetime.ThrowIfCancellationRequested();
        var slot = simplePoolController.CreateObjectPrefab();
        slot.InitVyFashionType(type, this, state);
        Node.Add(slot);
        // An inactive slot would ignore UnEquipVYFashionItem.
        slot.Node.Active = true;
        vyFashionTypes.Add(slot);
        currentTypes.Add(type);
        return slot;
    }
}
