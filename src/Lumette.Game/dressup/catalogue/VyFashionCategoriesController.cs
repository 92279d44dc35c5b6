/*
 * Sorts the task's types into dressing and make-up tabs, and turns a chosen tab into a list of
 * items for the matching grid. InitData must finish first, since the two Init...Lable methods
 * count its lists and FillTab reads them. A tab click comes back through the event bus to
 * OnLabelDetailClick, which goes on to SelectCategorie and ListItems.
 * IsDressUpCategoriesController picks both the list of tabs and the grid, so it has to match the
 * mode on screen.
 */
using Lumette.Game.Match;

namespace Lumette.Game.DressUp;

/// <summary>The bar of category tabs, which decides what the two grids show.</summary>
public sealed class VyFashionCategoriesController : Component
{
    public const float DressUpY = 336;
    public const float MakeUpY = 259.5f;

    private const float SlideSeconds = 0.15f;

    /// <summary>
    /// One list serves both grids and is refilled in place, so its content is that of the latest
    /// ListItems call.
    /// </summary>
    public readonly List<VyFashionItem> listVyFashionItems = [];
    public Dictionary<string, VyType> vyItemTypes = [];
    public List<VyType> dressUpTypes = [];
    public List<VyType> makeupTypes = [];
    public bool IsDressUpCategoriesController = true;

    public RecyclingGrid<LabelDetails> tabs = null!;
    public ItemThumbController dressItemThumbController = null!;
    public ItemThumbController makeUpItemThumbController = null!;

    private EventDispatcher? bus;

    /// <summary>The first tab is about to be clicked; meanwhile the bar leaves its cells as they are.</summary>
    public bool isRuningAnim;

    /// <summary>While the tabs are being changed they take no taps or drags.</summary>
    private bool IsChanging
    {
        set => Node.Interactable = !value;
    }

    private static TopicController Match => TopicController.instances!;

    public async Task InitData()
    {
        // Ids must be unique, and the task may name only ids found here: a duplicate or an unknown
        // one throws.
        vyItemTypes = LoadingController.instances.gameData.values.types.ToDictionary(type => type.id);
        var types = Match.currentTask.filter_types.Select(id => vyItemTypes[id]).ToList();
        foreach (var type in types) await SingleAssetLoading.LoadTexture2DAsync(type.icon);
        // The order is compared as a number, so "10" comes after "9". A mode without types gets an
        // empty list, not an error.
        var byMode = types.OrderBy(type => Numbers.Int(type.order_num))
            .ToLookup(type => type.category is ItemTypes.DressUpCategory or ItemTypes.StyleCategory);
        (dressUpTypes, makeupTypes) = ([.. byMode[true]], [.. byMode[false]]);
    }

    public void InitDressUpLable()
    {
        // FillTab chooses its list by this flag, so it is set before the grid is reset.
        IsDressUpCategoriesController = true;
        tabs.Reset(dressUpTypes.Count);
    }

    public void InitMakeUpLable()
    {
        IsDressUpCategoriesController = false;
        tabs.Reset(makeupTypes.Count);
    }

    public void FillTab(LabelDetails tab, int index)
    {
        if (!isRuningAnim) tab.InitItemLabel((IsDressUpCategoriesController ? dressUpTypes : makeupTypes)[index]);
    }

    public async Task SelectFirtLabel(bool isChangeCurrentType = true)
    {
        // Until the delay ends, FillTab leaves the cells alone and the bar takes no input. Both
        // must be lifted before the click below.
        isRuningAnim = IsChanging = true;
        await Delay(0.05f);
        isRuningAnim = IsChanging = false;
        if (tabs.CellAt(0) is { } first) await first.CategorieClick(isChangeCurrentType, isShowAdsFull: false);
    }

    public Task ChangeMakeUpLayout() => ChangeLayout(dressItemThumbController, MakeUpY);

    public Task ChangeDressUpLayout() => ChangeLayout(makeUpItemThumbController, DressUpY);

    public void FocusToLabel(string typeId)
    {
        var index = dressUpTypes.FindIndex(type => type.id == typeId);
        // A tab scrolled out of view has no cell to click, so the bar jumps to it first. Make-up
        // types are not searched here; they get a click only if their cell is already present.
        if (index >= 0 && tabs.CellAt(index) is null) tabs.JumpTo(tabs.OffsetOf(index));
        GetLabelDetails(typeId)?.CategorieClick(isChangeType: true, isShowAdsFull: false).Forget();
    }

    public LabelDetails? GetLabelDetails(string typeId) => tabs.Cells.FirstOrDefault(tab => tab.Type.id == typeId);

    public VyType? FirstVyType() => tabs.CellAt(0)?.Type;

    public void OnLabelDetailClick(object? clicked)
    {
        // The clicked cell may have been recycled while an advert was showing.
        if ((Match.currentType ?? (clicked as LabelDetails)?.Type) is not { } type) return;
        var current = Match.modelController.GetCurrentItem(type);
        // An item with an empty id counts as nothing worn, so the grid gets null.
        SelectCategorie(type.children_id, current is { id.Length: > 0 } ? current : null);
    }

    public void SelectCategorie(IEnumerable<string> typeIds, VyFashionItem? currentItem)
    {
        ListItems(typeIds);
        var grid = IsDressUpCategoriesController ? dressItemThumbController : makeUpItemThumbController;
        grid.InitThumb(listVyFashionItems, currentItem, show: true);
    }

    public void PreloadItemMakeUpThumb()
    {
        // With no make-up tabs there is nothing to prepare.
        if (makeupTypes is not [var first, ..]) return;
        ListItems(first.children_id);
        makeUpItemThumbController.InitThumb(listVyFashionItems, null, show: false);
    }

    protected override void OnFirstFrame() => tabs.CanScroll = Configs.IsFinishTut;

    /// <summary>
    /// The dispatcher is kept so that OnHidden unregisters from the very one used here.
    /// </summary>
    protected override void OnShown() =>
        (bus = EventDispatcher.Instance).RegisterListener(EventID.OnDressLableClick, OnLabelDetailClick);

    protected override void OnHidden() => bus?.RemoveListener(EventID.OnDressLableClick, OnLabelDetailClick);

    private void ListItems(IEnumerable<string> typeIds)
    {
        listVyFashionItems.Clear();
        // A type that the topic does not offer adds nothing, and wardrobe items appear only once
        // unlocked.
        listVyFashionItems.AddRange(typeIds
            .SelectMany(id => Array.Find(Match.currentTopic.types, offer => offer.type == id)?.items ?? [])
            .Where(item => !item.in_wardrobe || item.isUnlock));
    }

    private async Task ChangeLayout(ItemThumbController leaving, float y)
    {
        // This is not undone when the slide ends: the bar takes input again after SelectFirtLabel.
        IsChanging = true;
        leaving.DisableCanvas();
        tabs.JumpTo(default);
        await this.AnchoredMoveYTo(y, SlideSeconds, Ease.Linear);
    }
}
