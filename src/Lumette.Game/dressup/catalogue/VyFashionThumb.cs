using Lumette.Game.Tutorials;
using static Lumette.Game.Tutorials.TutorialRunner.GameStateClick;

namespace Lumette.Game.DressUp;

/// <summary>Whether an item is dropped onto the model or painted on her.</summary>
public enum ThumbType { Drag, Draw }

/// <summary>An item's cell in the grid, and the player's handle on that item.</summary>
public sealed class VyFashionThumb() : CatalogueCell(
    EventID.OnThumbDressClick, EventID.OnItemBuy, EventID.OnItemRent, EventID.OnDrawItemDone)
{
    public VyFashionItem item = null!;
    public ThumbType thumbType;

    /// <summary>Its item is on the model, if only to be tried.</summary>
    public bool isEquip;

    public ThumbView view = null!;
    public ThumbDrag drag = null!;
    public RentCountdown rent = null!;

    public Image imgDragThumb => view.imgDragThumb;

    public ItemThumbController itemThumbController => this.GetInParents<ItemThumbController>()!;

    public async Task InitFashionItemThumb(VyFashionItem shown, bool isCheckTut)
    {
        Reset();
        (item, Node.Name, Node.Alpha, isEquip) = (shown, $"Item{shown.id}", 0, false);
        item.isDraw = ItemTypes.IsPainted(item.type_id);
        thumbType = item.isDraw ? ThumbType.Draw : ThumbType.Drag;
        item.isFree |= !Configs.IsFinishTut || item.Price < 1;
        view.Prepare(item);
        CheckRent();
        if (ExtraGuide.instance is { itemDragExample: null } hint) hint.itemDragExample = this;
        TakeStartingLook();

        await view.LoadPictures(item, NewLoad());
        _ = Node.FadeTo(1, 0.12f, Ease.Linear);
        if (isCheckTut) itemThumbController.TutGetItem(this);
    }

    /// <summary>Puts the item on, or readies it to be painted on.</summary>
    /// <param name="onWorn">Runs once the model shows the item, unless another one has taken its place first.</param>
    public void OnClickItemThumb(Action? onWorn = null)
    {
        TutorialSteps.Report(
            SelectHairComplete, SelectShirtComplete, SelectPantComplete, SelectShoeComplete, LipClick, FinishLensDrag);
        item.thumbPos = Pointer.World;
        isEquip = true;

        // A dress takes the top and bottom off only once it has loaded, and their tabs must hear of that.
        Model.InitVYFashionItem(item, () =>
        {
            EventDispatcher.Instance.PostEvent(EventID.CheckItemShopDress, item);
            onWorn?.Invoke();
        });

        // An unowned tool is offered once it touches her face.
        if (item.IsOwned || thumbType == ThumbType.Drag)
        {
            if (!item.IsOwned) Offer();
            EventDispatcher.Instance.PostEvent(EventID.OnThumbDressClick, this);
        }

        SoundController.instance.LoadAddressableSFX(Configs.sfx_place_item_model);
        VibrationController.instances.Haptic();
    }

    public void UnEquipItem()
    {
        if (TutorialRunner.instance is not null) return;
        SoundController.instance.LoadAddressableSFX(Configs.sfx_remove_item);
        isEquip = false;
        DrawController.instance?.currentMask?.vyFashionType.mskDefaultItem?.ResetItem();
        Model.UnEquipVYFashionItem(item);
        EventDispatcher.Instance.PostEvent(EventID.OnThumbDressClick, this);
    }

    /// <summary>Opens the buy panel for an item that she does not own, and closes it for one that she does.</summary>
    public void Offer() => itemThumbController.shopItemController.CheckItem(this);

    public void SetNormal()
    {
        isEquip = false;
        view.SetNormal(item, canTakeOff: thumbType == ThumbType.Draw && IsPaintedOn);
    }

    /// <summary>A worn item looks chosen; a tool in use only loses its price, being chosen once it is painted on.</summary>
    public void SetSelect()
    {
        if (thumbType == ThumbType.Drag) isEquip = true;
        if (!item.IsOwned) return;
        if (thumbType == ThumbType.Drag) view.SetSelect(item);
        else view.SetNormal(item, canTakeOff: view.btnClose.Active);
    }

    public void SetViewPrice()
    {
        isEquip = true;
        view.SetViewPrice(item);
    }

    /// <summary>Shows a bought or rented tool as the one in use, and tells the catalogue.</summary>
    public void SelectMakeUpItem()
    {
        SetSelect();
        EventDispatcher.Instance.PostEvent(EventID.OnThumbDressClick, this);
    }

    /// <summary>Only the cell of the item that went on last looks selected; every other cell returns to normal.</summary>
    public void SelectThumb(VyFashionThumb? selected)
    {
        if (selected?.item.id != item.id || !isEquip) SetNormal();
        else if (item.IsOwned) SetSelect();
        else SetViewPrice();
    }

    /// <summary>A painted item can be taken off from its cell once it is hers.</summary>
    public void ActiveUnEquip()
    {
        view.btnClose.Active = IsPaintedOn;
        isEquip = false;
    }

    /// <summary>Hides the price, or shows it again.</summary>
    public void SetLockItem(bool isLocked)
    {
        if (isLocked) view.normalItemPrice.SetDeActive();
        else view.normalItemPrice.SetActive();
    }

    public void SetMakeUpToolSize() => imgDragThumb.SetNativeSize();

    /// <summary>Puts the take-off button in the corner that suits a picture (1) or a tool (any other).</summary>
    public void SetButtonDirection(int direction) => view.btnClose.At(direction == 1 ? 40.3f : 21.6f, 40.5f);

    public Task DelaySelect() => Delay(0.35f);

    public void CheckRent()
    {
        rent.Watch(item);
        if (item.isRent) view.ShowRent();
        else if (!isEquip) SetNormal();
    }

    /// <summary>At the end of a rent, a worn item stays on, to be tried.</summary>
    public void SetRentExpire()
    {
        if (!isEquip)
        {
            SetNormal();
            return;
        }

        isEquip = false;
        OnClickItemThumb();
    }

    protected override void OnCatalogueEvent(EventID id, object? subject)
    {
        switch (id)
        {
            case EventID.OnThumbDressClick: SelectThumb(subject as VyFashionThumb); break;
            case EventID.OnItemBuy when subject == item: SetNormal(); break;
            case EventID.OnItemRent when subject == item: CheckRent(); break;
            case EventID.OnDrawItemDone: ActiveUnEquip(); break;
        }
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Reset();
    }

    private bool IsPaintedOn => item.IsOwned && Model.CheckIsCurentMakeUpItem(item);

    private void TakeStartingLook()
    {
        if (thumbType == ThumbType.Draw && Model.CheckIsCurentMakeUpItem(item))
        {
            if (!item.IsOwned)
            {
                SetNormal();
                return;
            }

            SetSelect();
            view.btnClose.Active = true;
            isEquip = false;
            EventDispatcher.Instance.PostEvent(EventID.OnThumbDressClick, this);
            DrawController.instance?.HideAllMakeUpTool();
        }
        else if (thumbType == ThumbType.Drag && Model.CheckIsCurentItem(item))
        {
            if (item.IsOwned)
            {
                SetSelect();
                return;
            }

            isEquip = false;
            OnClickItemThumb();
        }
        else
        {
            SetNormal();
        }
    }

    private void Reset()
    {
        CancelLoad();
        Node.KillTweens();
        drag.Cancel();
    }
}
