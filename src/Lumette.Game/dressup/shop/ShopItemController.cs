using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Game.Monetization;

namespace Lumette.Game.DressUp;

/// <summary>Which way a buy panel comes and goes.</summary>
public enum ShopType { DressUp, MakeUp }

/// <summary>The panel that offers an item being tried on, for coins or, for twelve hours, for an advert.</summary>
public sealed class ShopItemController : Component
{
    private const float SlideSeconds = 0.35f;

    /// <summary>The match's panel slides; a make-up panel only fades away.</summary>
    public ShopType shopType;

    /// <summary>The item on offer; null while the panel is closed.</summary>
    public VyFashionItem? currentItemBuy;

    /// <summary>The thumbnail that offered it.</summary>
    public VyFashionThumb? currentThumb;

    public Node panelShop = null!;
    public Image maskMakeUpShop = null!;
    public Image currentItemThumb = null!;
    public Image toolPreview = null!;
    public Node panelShopItemCoin = null!;
    public Label txt_btn_price_coin = null!;

    /// <summary>A price in gems, for items sold in them; nothing is yet, so it stays hidden.</summary>
    public Node panelShopItemGem = null!;
    public Label txt_btn_price_gem = null!;

    /// <summary>What a make-up panel fades.</summary>
    public Node? shopMakeUpcontent;
    public ShopLableItemPrice shopLableItemPrice = null!;

    private static VyFashionModelController Model => TopicController.instances!.modelController;

    public void CheckItem(VyFashionThumb thumb)
    {
        if (thumb.item.IsOwned)
        {
            CloseShopItem(takeOff: false);
            return;
        }

        (currentThumb, currentItemBuy) = (thumb, thumb.item);
        var item = thumb.item;
        UiGameController.instane?.HidePreviewButton();
        txt_btn_price_coin.Text = txt_btn_price_gem.Text = Numbers.Text(item.Price);
        (panelShopItemCoin.Active, panelShopItemGem.Active) = (true, false);
        ShowPictures(item).Forget();
        Open();
        shopLableItemPrice.ShowLableItemPrice(item);
    }

    public void BuyItem()
    {
        if (currentItemBuy is not { } item) return;
        item.BuyItem(isPaid =>
        {
            if (!isPaid)
            {
                HeaderUIManager.instance?.ShowNotEnoughCoinPopup();
                return;
            }

            SoundController.instance.LoadAddressableSFX(Configs.str_sfx_item_buy_complete);
            HandOver(item, EventID.OnItemBuy);
            TrackingEventController.instance.TrackEvent_Economy(new TrackEconomyEvent(
                TrackEconomyEvent.EconomyType.sink, TrackEconomyEvent.Type.coin,
                EconomyPlacement.buy_item, item.Price));
            AdjustManager.instance.PushEvent_buy_item_coin(Configs.EnglishTopicName, item.id);
        });
    }

    public void RentItem()
    {
        if (currentItemBuy is not { } item) return;
        TrackingIndex.instance.itemRent = item.id;
        var track = new TrackAdsEvent
        {
            placementReward = RewardAdsPlacement.hire_item, topic_value = Configs.EnglishTopicName, item_id = item.id,
        };

        // The advert was for this item, whatever the panel shows by the time it ends.
        IronSourceController.instance.ShowReward(track, () =>
        {
            item.RentItem();
            AdjustManager.instance.PushEvent_Normal_buy_item_ad(track.topic_value, item.id);
            if (IsDestroyed) return;
            SoundController.PlayTap();
            HandOver(item, EventID.OnItemRent);
        });
    }

    public void CloseShopItem(bool takeOff)
    {
        if (currentItemBuy is not { } item) return;
        currentItemBuy = null;
        if (takeOff) TakeOff(item, currentThumb);
        UiGameController.instane?.ShowPreviewButton();
        StopMotion();
        if (shopType == ShopType.MakeUp)
        {
            maskMakeUpShop.FadeTo(0, 0.2f);
            (shopMakeUpcontent ?? panelShop).FadeTo(0, 0.25f).Then(HidePanel);
            return;
        }

        panelShop.FadeTo(0, SlideSeconds);
        panelShop.AnchoredMoveYTo(0, SlideSeconds, Ease.Linear).Then(HidePanel);
        maskMakeUpShop.FadeTo(0, 0.25f).Delayed(0.1f);
    }

    // It would cover her cheek in the close-up, so it steps out of sight while she is being painted. Seen through
    // instead, each of its outlined captions would need a layer of its own, at a cost that painting cannot bear.
    protected override void OnFrame()
    {
        var wanted = DrawController.instance is { pen.isDragging: true } ? 0 : 1;
        var step = Time.Delta * 4;
        Node.Alpha += Math.Clamp(wanted - Node.Alpha, -step, step);
    }

    private static void TakeOff(VyFashionItem item, VyFashionThumb? thumb)
    {
        if (item.isDraw)
        {
            if (DrawController.instance?.currentMask is { } drawing)
            {
                if (drawing.isDraw)
                {
                    // What was painted of it goes, and with it the make-up that it was painted over.
                    if (!drawing.isDrawFull) CurrentTypeSlot?.mskDefaultItem?.ResetItem();
                    EventDispatcher.Instance.PostEvent(EventID.OnThumbDressClick);
                    Model.UnEquipVYFashionItem(item);
                    EventDispatcher.Instance.PostEvent(EventID.OnDrawItemDone, item);
                }
                else
                {
                    EventDispatcher.Instance.PostEvent(EventID.OnThumbDressClick);
                }
            }

            DrawController.instance?.HideAllMakeUpTool();
            thumb.IfAlive()?.SetNormal();
            return;
        }

        // Taking off clears the whole slot, so once she has put on something else in its place, that stays on.
        if (!IsStillWorn(item)) return;
        thumb.IfAlive()?.SetNormal();
        Model.UnEquipVYFashionItem(item);
        EventDispatcher.Instance.PostEvent(EventID.OnThumbDressClick);
    }

    private static bool IsStillWorn(VyFashionItem item) => Model.GetCurrentItem(item.type_id) == item;

    private static VyFashionType? CurrentTypeSlot =>
        TopicController.instances?.currentType is { } type ? Model.GetVyType(type.id) : null;

    private void HandOver(VyFashionItem item, EventID how)
    {
        EventDispatcher.Instance.PostEvent(how, item);
        if (currentItemBuy != item) return;
        CloseShopItem(takeOff: false);
        if (currentThumb.IfAlive() is not { } thumb) return;
        if (thumb.thumbType == ThumbType.Drag)
        {
            // Bought for later: what she wears now keeps its chosen look.
            if (!IsStillWorn(item)) return;
            thumb.isEquip = true;
        }
        else if (Configs.GameState == GameState.MakeUp)
        {
            thumb.SelectMakeUpItem();
            if (DrawController.instance is { currentMask.isDraw: true } tools)
            {
                if (!tools.currentMask.isDrawFull) tools.vyFashionType?.ForceDrawFull(isChangeType: false, isHideMask: false);
                tools.HideAllMakeUpTool();
            }

            thumb.isEquip = false;
        }
        else
        {
            return;
        }

        EventDispatcher.Instance.PostEvent(EventID.OnThumbDressClick, thumb);
    }

    private async Task ShowPictures(VyFashionItem item)
    {
        var picture = await SingleAssetLoading.LoadTexture2DAsync(item.thumb_bottom, Lifetime);
        var tool = item.isDraw ? await SingleAssetLoading.LoadTexture2DAsync(item.thumb_top, Lifetime) : null;
        if (currentItemBuy != item) return;
        (currentItemThumb.Sprite, toolPreview.Sprite) = (picture, tool);
        toolPreview.SetNativeSize();
    }

    private void HidePanel()
    {
        shopLableItemPrice.HideLableItemPrice();
        panelShop.Active = false;
    }

    private void Open()
    {
        if (shopType == ShopType.MakeUp) return;
        var isMakeUp = Configs.GameState == GameState.MakeUp;
        StopMotion();
        panelShop.Active = true;
        panelShop.FadeTo(1, 0.15f);
        panelShop.AnchoredMoveYTo(isMakeUp ? 273 : 325, SlideSeconds, Ease.OutBack);
        maskMakeUpShop.At(0, isMakeUp ? 86.35f : 168.5f).FadeTo(0.75f, 0.25f).Delayed(0.1f);
    }

    private void StopMotion()
    {
        panelShop.KillTweens();
        maskMakeUpShop.KillTweens();
    }
}
