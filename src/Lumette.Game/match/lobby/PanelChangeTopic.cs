/*
 * Asks how the player wants to get another topic. Show keeps the tapped card and offers one of two
 * ways: a watched advert calls ApplyChange, which makes the lobby choose that card, while the
 * upgrade closes the panel and opens the subscription screen.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>Offers another topic for an advert, or a premium topic for the subscription.</summary>
public sealed class PanelChangeTopic(UIBattleModel lobby) : PopUpAnimation
{
    public Label txtNotice = null!;
    public Image imgTopic = null!;
    public Node btnWatchAds = null!;
    public Node btnUpgrade = null!;
    public Node bannerVip = null!;

    private TopicBattleItem? currentTopic;

    public void Show(TopicBattleItem card)
    {
        currentTopic = card;
        imgTopic.Sprite = card.imgTopic.Sprite;
        // A premium card asks for the subscription only from players without it; for everyone else
        // the advert is enough.
        bool needsPremium = card.isNeedVip && !Configs.isPremium;
        var notice = needsPremium ? Strings.Battle.TxtUpgradeToVip : Strings.LocalVariable.TxtWatchVideoChangeTopic;
        txtNotice.Text = notice.With(card.txtTopicName.Text);
        btnWatchAds.Active = !needsPremium;
        btnUpgrade.Active = bannerVip.Active = needsPremium;
        Open();
    }

    public void WatchAdClick()
    {
        if (isCLick) return;
        IronSourceController.instance.ShowReward(
            new TrackAdsEvent { placementReward = RewardAdsPlacement.change_topic }, ApplyChange);
    }

    /// <summary>Opens the premium offer. The card is kept, so that buying there can still apply the change.</summary>
    public void UpgradeClick()
    {
        if (isCLick) return;
        Close();
        DynamicLoading.LoadResourceUI(SubscriptionController.LayoutName).Forget();
    }

    public void Close() => ClosePopUp(isDestroy: false);

    public void ApplyChange()
    {
        // The card may be gone by the time the advert or the purchase is over; then nothing is
        // changed.
        if (currentTopic is not { IsDestroyed: false } card) return;
        AdjustManager.instance.PushEvent_Change_topic(card.enName);
        lobby.ChooseTopic(card);
        card.HideButtonChange();
        Close();
    }
}
