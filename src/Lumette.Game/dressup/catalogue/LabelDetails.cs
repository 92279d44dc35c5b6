/*
 * Binds a tab to a type in InitItemLabel, which locks it by level, then keeps its look up to date
 * from events. A tap runs through SelectType to CategorieClick, which makes the type current and
 * posts OnDressLableClick. Shown tabs, the tapped one included, hear that event and each sets its
 * own look, so no tab changes another directly. Purchases, worn items and finished paintings come
 * in the same way and refresh the tick, which is read from the model.
 */
using Lumette.Game.Match;
using Lumette.Game.Monetization;
using Lumette.Game.Tutorials;

namespace Lumette.Game.DressUp;

/// <summary>A category tab: its icon, its lock, and the tick that says she wears something from it.</summary>
public sealed class LabelDetails() : CatalogueCell(
    EventID.OnDressLableClick, EventID.OnThumbDressClick, EventID.OnItemBuy, EventID.OnItemRent,
    EventID.OnDrawItemDone, EventID.CheckItemShopDress)
{
    public bool isLock;
    public bool isShowPanelLock;
    public string typeName = "";
    public int levelRequire;

    public Button btn = null!;
    public LabelDetailsIcon iconCategorieNormal = null!;
    public Node bgSelect = null!;
    public Node bgLock = null!;
    public Node tick = null!;
    public Node unTick = null!;
    public ToolTipLockLabel toolTipLockLabel = null!;

    private IAPController? store;
    /// <summary>
    /// True while SetNormal is subscribed to the store, so that repeated SetLock calls add it once
    /// and OnHidden knows to remove it.
    /// </summary>
    private bool hearsUnlock;

    public VyType Type { get; private set; } = null!;

    private bool IsCurrent => TopicController.instances!.currentType == Type;

    public void InitItemLabel(VyType type)
    {
        (Type, Node.Name, btn.Interactable) = (type, $"Tab{type.id}", Configs.IsFinishTut);
        var unlocks = LoadingController.instances.levelUnLock;
        levelRequire = unlocks.LevelOf(type.lv_unlock_id);
        // Falls back to the type's own name when no unlock group has its id.
        typeName = unlocks.values.Find(group => Numbers.Text(group.id) == type.lv_unlock_id)?.name ?? type.name;
        isShowPanelLock = false;
        // With levelRequire 5, a saved level of 4 locks the tab and 5 opens it; premium opens it
        // at any level.
        if (Configs.SaveLevel >= levelRequire || Configs.isPremium) SetNormal();
        else SetLock();
        // Needs isLock settled above, as it decides how faint the icon ends up.
        iconCategorieNormal.SetUpIcon(Type.icon, isLock).Forget();
        if (IsCurrent) SetSelect();
        else if (!isLock) SetNormal();
        // Comes after the looks, because SetNormal clears the tick.
        CheckIsEquipFashionType(Type.id);
        if (!Configs.IsFinishTut) JoinTutorial();
    }

    public void SelectType() => CategorieClick(isChangeType: true, isShowAdsFull: true).Forget();

    /// <summary>
    /// A locked tab only toggles its tooltip, and the current tab ignores the tap, so neither shows
    /// an advert nor posts an event.
    /// </summary>
    public async Task CategorieClick(bool isChangeType, bool isShowAdsFull)
    {
        ExtraGuide.instance?.HideDragItemGuide();
        if (isLock)
        {
            // The press has closed an open tooltip already.
            isShowPanelLock = !isShowPanelLock;
            if (isShowPanelLock) toolTipLockLabel.Show(typeName, levelRequire, this);
            return;
        }

        if (IsCurrent) return;
        DrawController.instance?.LeaveSlot();
        if (!Configs.IsFinishTut) btn.Interactable = false;
        // Set before the first wait, so that a second tap during the advert finds the tab current
        // and stops.
        if (isChangeType) TopicController.instances!.currentType = Type;
        VyShopController.instance?.CloseAllShop();
        Model.CheckAllItemIsUnlock();
        await NextFrame();
        if (isShowAdsFull && Configs.show_interstitial_tab_type)
        {
            await Interstitial.Show(Configs.GameState == GameState.MakeUp
                ? FullAdsPlacement.show_interstitial_tab_type_makeup
                : FullAdsPlacement.show_interstitial_tab_type_dressup);
        }

        // The tab can be destroyed during the frame or the advert waited for above.
        if (IsDestroyed) return;
        EventDispatcher.Instance.PostEvent(EventID.OnDressLableClick, this);
        SoundController.PlayTap();
    }

    /// <summary>The open look: open, nothing ticked, no tooltip.</summary>
    public void SetNormal()
    {
        isLock = isShowPanelLock = bgSelect.Active = bgLock.Active = tick.Active = false;
        (iconCategorieNormal.Node.Active, unTick.Active) = (true, true);
    }

    public void SetLock()
    {
        // The store is known only from OnShown on; before that there is nothing to subscribe to.
        if (!hearsUnlock && store is not null)
        {
            store.onUnlockLables += SetNormal;
            hearsUnlock = true;
        }

        isLock = bgLock.Active = true;
        tick.Active = unTick.Active = bgSelect.Active = false;
    }

    /// <summary>
    /// Changes the look alone: isLock and the tick keep their values.
    /// </summary>
    public void SetSelect() => (bgSelect.Active, bgLock.Active) = (true, false);

    public void CloseLockPanel() => isShowPanelLock = false;

    public void SetIsEquipItem() => (tick.Active, unTick.Active) = (true, false);

    /// <summary>The tab of the type that was clicked takes the selected look, and every other one the normal look.</summary>
    public void CheckIsClickLable(string typeId)
    {
        if (typeId == Type.id) SetSelect();
        else if (!isLock) SetNormal();
        isShowPanelLock = false;
        CheckIsEquipFashionType(Type.id);
    }

    /// <summary>Ticks the tab when she wears, or has painted, something of its types; other types only close its tooltip.</summary>
    public void CheckIsEquipFashionType(string typeId)
    {
        // The id may be that of a child type, so a tab whose children are "1" and "2" responds to
        // either.
        if (!Type.children_id.Contains(typeId))
        {
            isShowPanelLock = false;
            return;
        }

        // Asks about the whole tab, not the type passed in, so taking off one item keeps the tick
        // if another remains. A locked tab may gain a tick here but is not given the unticked
        // mark.
        if (Model.IsHasItem(Type.id)) SetIsEquipItem();
        else if (!isLock) (tick.Active, unTick.Active) = (false, true);
    }

    protected override void OnCatalogueEvent(EventID id, object? subject)
    {
        switch (id, subject)
        {
            case (EventID.OnDressLableClick, LabelDetails clicked):
                CheckIsClickLable(clicked.Type.id);
                break;
            case (EventID.OnItemBuy or EventID.OnItemRent, VyFashionItem item):
                if (item.type_id == Type.id) SetSelect();
                else isShowPanelLock = false;
                CheckIsEquipFashionType(Type.id);
                break;
            // An equipped drawing tool is passed over; its tick is refreshed by OnDrawItemDone.
            case (EventID.OnThumbDressClick, VyFashionThumb thumb)
                when thumb.thumbType != ThumbType.Draw || !thumb.isEquip:
                CheckIsEquipFashionType(thumb.item.type_id);
                break;
            case (EventID.OnDrawItemDone, VyFashionItem item) when item.type_id == Type.id:
                CheckIsEquipFashionType(Type.id);
                break;

            // A dress that has loaded may have taken a top and a bottom off.
            case (EventID.CheckItemShopDress, _):
                CheckIsEquipFashionType(Type.id);
                break;
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        store = IAPController.instances;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // Without this the store would go on holding the hidden tab and calling its SetNormal.
        if (hearsUnlock) store?.onUnlockLables -= SetNormal;
        hearsUnlock = false;
    }

    private void JoinTutorial()
    {
        if (TutorialRunner.instance is not { } tutorial) return;
        // Dress and top share one slot, so the tab initialised last holds it.
        if (Type.id is ItemTypes.Dress or ItemTypes.Top) tutorial.shirtLabel = this;
        else if (Type.id == ItemTypes.Bottom) tutorial.pantLabel = this;
        else if (Type.id == ItemTypes.Shoes) tutorial.shoesLabel = this;
        else if (Type.id == ItemTypes.Lens) tutorial.lensLabel = this;
    }
}
