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

    public VyType Type { get; private set; } = null!;

    private bool IsCurrent => TopicController.instances!.currentType == Type;

    public void InitItemLabel(VyType type)
    {
        (Type, Node.Name, btn.Interactable) = (type, $"Tab{type.id}", Configs.IsFinishTut);
        var unlocks = LoadingController.instances.levelUnLock;
        levelRequire = unlocks.LevelOf(type.lv_unlock_id);
        typeName = unlocks.values.Find(group => Numbers.Text(group.id) == type.lv_unlock_id)?.name ?? type.name;
        isShowPanelLock = false;
        SetLocked(Configs.SaveLevel < levelRequire && !Configs.isPremium);
        if (!Configs.IsFinishTut) JoinTutorial();
    }

    public void SelectType() => CategorieClick(isChangeType: true, isShowAdsFull: true).Forget();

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

        if (IsDestroyed) return;
        EventDispatcher.Instance.PostEvent(EventID.OnDressLableClick, this);
        SoundController.PlayTap();
    }

    /// <summary>Opens the tab, whatever her level.</summary>
    public void SetNormal() => SetLocked(false);

    public void CloseLockPanel() => isShowPanelLock = false;

    protected override void OnCatalogueEvent(object? subject) => Refresh();

    protected override void OnShown()
    {
        base.OnShown();
        (store = IAPController.instances).onUnlockLables += SetNormal;
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        store?.onUnlockLables -= SetNormal;
    }

    private void SetLocked(bool locked)
    {
        isLock = bgLock.Active = locked;
        iconCategorieNormal.SetUpIcon(Type.icon, locked).Forget();
        Refresh();
    }

    public void SetIsEquipItem() => (tick.Active, unTick.Active) = (true, false);

    private void Refresh()
    {
        bgSelect.Active = IsCurrent;
        tick.Active = !isLock && Model.IsHasItem(Type.id);
        unTick.Active = !isLock && !tick.Active;
    }

    private void JoinTutorial()
    {
        if (TutorialRunner.instance is not { } tutorial) return;
        if (Type.id is ItemTypes.Dress or ItemTypes.Top) tutorial.shirtLabel = this;
        else if (Type.id == ItemTypes.Bottom) tutorial.pantLabel = this;
        else if (Type.id == ItemTypes.Shoes) tutorial.shoesLabel = this;
        else if (Type.id == ItemTypes.Lens) tutorial.lensLabel = this;
    }
}
