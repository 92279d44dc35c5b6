using Lumette.Game.Monetization;

namespace Lumette.Game.WardrobeVoting;

/// <summary>What can be done with an item of the book. <c>Select</c> means that it is being worn.</summary>
public enum WardrobeItemStage { Normal, Lock, Select, Ad }

/// <summary>A cut-out on a page of the book: free to be dragged onto the model, locked, or being worn.</summary>
public sealed class WardrobItem : DynamicLoading, ITouchHandler
{
    private const int AdvertPriceUnit = 3;
    private const RewardAdsPlacement Placement = RewardAdsPlacement.unlock_wardobe_item;

    // A badge undoes the scale of its item and of the book, and sits this far inside the top right corner.
    private const float BadgeScale = 2.5f;
    private const float BadgeInset = 0.25f;

    public VyFashionItem item = new();
    public WardrobeItemModel wardrobeItemModel = new();

    public WardrobeItemDrag drag = null!;
    public SpriteRenderer itemShadow = null!;
    public BoxCollider boxCollider2D = null!;

    /// <summary>Its first child says that an advert is ready, its second that none is.</summary>
    public Node currentIconAd = null!;

    /// <summary>Its first child is for a level still to be reached, its second for a gift.</summary>
    public Node iconLock = null!;

    public Color lockColor;
    public Color pink;
    public SingleToolTip toolTip = null!;
    public Node toolTipHolder = null!;
    public Node vfx = null!;

    private readonly TapOrDrag touch = new();
    private readonly TapGuard isBlockSpam = new();
    private WardrobeController? heard;

    public WardrobeItemStage wardrobeItemSTT { get; private set; }

    private bool IsBuilt => itemShadow.Sprite is not null;

    /// <summary>The wins that open it. She is at level 1 with none, so it opens at the level after.</summary>
    private int LevelUnlock => Numbers.Int(item.level_unlock, 0);

    private bool IsAboveLevel => Configs.SaveLevel < LevelUnlock;

    private static bool IsAdvertReady => IronSourceController.instance.RewardAdAvailableInButton(Placement);

    public async Task InitWadrobeItem(WardrobeItemModel entry)
    {
        (wardrobeItemModel, item, Node.Name) = (entry, entry.info, "Item" + entry.info.id);
        if (await LoadSpriteAsync(item.thumb_bottom) is not { } picture) return;

        drag.dragItem.Sprite = itemShadow.Sprite = picture;
        boxCollider2D.Size = picture.Size;
        Node.Scaled(entry.scale).LocalPosition = WardrobePage.PlaceOf(entry).WithZ();
        var corner = picture.Size / 2 - new Vector2(BadgeInset);
        iconLock.Scaled(BadgeScale / entry.scale).At(corner.X, corner.Y);
        currentIconAd.Scaled(BadgeScale / entry.scale).At(corner.X, corner.Y);
        toolTipHolder.Scaled(BadgeScale / entry.scale);
        CheckItemIsUnlock();
        CheckIsCurrenItem(item);
    }

    /// <summary>Follows the model, when the announced item may have put this one on or displaced it.</summary>
    public void CheckIsCurrenItem(VyFashionItem? announced)
    {
        if (announced is null || !IsBuilt) return;
        var slot = WardrobeController.instance?.vyFashionModelController.GetCurentWardrobeItem(item);
        if (slot is { vyFashionTypeSprite.Enabled: true } && slot.currentItem?.id == item.id)
            SetItemState(WardrobeItemStage.Select);
        else if (wardrobeItemSTT == WardrobeItemStage.Select)
            CheckItemIsUnlock();
    }

    public void OnUnEuipItem(VyFashionItem announced)
    {
        if (announced.id == item.id && wardrobeItemSTT == WardrobeItemStage.Select) CheckItemIsUnlock();
    }

    public void SetFlipItem() => vfx.Active = toolTipHolder.Active = false;

    public void SetNormalFlipItem() => vfx.Active = toolTipHolder.Active = true;

    public void OnPress()
    {
        touch.Press(Pointer.World);
        drag.Press();
    }

    public void OnHold()
    {
        if (wardrobeItemSTT == WardrobeItemStage.Normal && drag.TryLift(item, PutBack)) itemShadow.Color = pink;
    }

    public void OnRelease()
    {
        if (UiInput.IsPointerOverUi || !touch.IsTap(Pointer.World)) return;
        switch (wardrobeItemSTT)
        {
            case WardrobeItemStage.Lock:
                Explain(IsAboveLevel
                    ? Strings.TxtLevelRequire.With(Numbers.Text(LevelUnlock + 1))
                    : Strings.CheckinDaily.Text);
                break;
            case WardrobeItemStage.Ad when !IsAdvertReady:
                Explain(Strings.TxtrNoVideoTooltip.Text);
                break;
            case WardrobeItemStage.Ad when isBlockSpam.TryPass():
                SoundController.PlayTap();
                IronSourceController.instance.ShowReward(new() { placementReward = Placement }, Unlock);
                break;
        }
    }

    protected override void OnShown()
    {
        CheckIsCurrenItem(item);
        heard = WardrobeController.instance;
        heard?.onItemSelect += CheckIsCurrenItem;
        heard?.onItemUnEquip += OnUnEuipItem;
    }

    protected override void OnHidden()
    {
        heard?.onItemSelect -= CheckIsCurrenItem;
        heard?.onItemUnEquip -= OnUnEuipItem;
    }

    // An advert may finish loading at any time.
    protected override void OnFrame()
    {
        if (wardrobeItemSTT == WardrobeItemStage.Ad) ShowBadge(currentIconAd, IsAdvertReady);
    }

    private static void ShowBadge(Node badge, bool first) =>
        (badge.Children[0].Active, badge.Children[1].Active) = (first, !first);

    private void CheckItemIsUnlock() => SetItemState(this switch
    {
        { item.receivedFromDailyCheckin.Length: > 0 } =>
            item.isUnlock ? WardrobeItemStage.Normal : WardrobeItemStage.Lock,
        { IsAboveLevel: true } => WardrobeItemStage.Lock,
        { wardrobeItemModel.price_unit: AdvertPriceUnit, item.isUnlock: false } => WardrobeItemStage.Ad,
        _ => WardrobeItemStage.Normal,
    });

    private void SetItemState(WardrobeItemStage stage)
    {
        wardrobeItemSTT = stage;
        drag.Rest(shown: stage is WardrobeItemStage.Normal or WardrobeItemStage.Ad);
        iconLock.Active = stage == WardrobeItemStage.Lock;
        currentIconAd.Active = stage == WardrobeItemStage.Ad;
        ShowBadge(iconLock, IsAboveLevel);
        ShowBadge(currentIconAd, IsAdvertReady);
        itemShadow.Color = stage switch
        {
            WardrobeItemStage.Lock => lockColor,
            WardrobeItemStage.Select => pink,
            _ => Color.Clear,
        };
    }

    private void PutBack() => SetItemState(wardrobeItemSTT);

    private void Explain(string text)
    {
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_popup_info);
        toolTip.Show(text);
    }

    private void Unlock()
    {
        item.isUnlock = true;
        if (IsDestroyed) return;
        CheckItemIsUnlock();
        SoundController.instance.LoadAddressableSFX(Configs.str_sfx_item_buy_complete);
        Node.Pulse();
    }
}
