/*
 * Offers two ways out of a shortage of coins: a rewarded advert that pays rewardCoin, or the shop,
 * reached through the header. NotEnoughCoinsLayout binds both clicks and assigns coinText, which
 * OnCreated then fills with the amount.
 */
using Lumette.Game.Monetization;

namespace Lumette.Game.Home;

/// <summary>Offers a few coins for an advert, or the shop, when a price is too high.</summary>
public sealed class PopupNotEnoughCoin : PopUpAnimation
{
    public const string LayoutName = "NotEnoughtCoinCanvas";

    public int rewardCoin = 100;
    public Label coinText = null!;

    public static PopupNotEnoughCoin? instance => Singleton.Of<PopupNotEnoughCoin>();

    public void WatchAdsClick()
    {
        // Any scene other than Menu and Wardrobe is reported as a match.
        var placement = SceneLoader.ActiveName switch
        {
            SceneNames.Menu => RewardAdsPlacement.coin_free_popup_home,
            SceneNames.Wardrobe => RewardAdsPlacement.coin_free_popup_wardrobe,
            _ => RewardAdsPlacement.coin_free_popup_match,
        };
        // The click itself pays nothing; the coins come from Grant, which is handed over as the
        // callback.
        IronSourceController.instance.ShowReward(new TrackAdsEvent { placementReward = placement }, Grant, null);
    }

    public void BuyMoreClick()
    {
        ClosePopUp(true);
        HeaderUIManager.instance?.ShowShop();
    }

    protected override void OnCreated()
    {
        Resident.KeepFirst(this);
        coinText.Text = "x" + Numbers.Text(rewardCoin);
    }

    private void Grant()
    {
        TrackingEventController.instance.TrackEvent_Economy(new TrackEconomyEvent(
            TrackEconomyEvent.EconomyType.source,
            TrackEconomyEvent.Type.coin,
            EconomyPlacement.coin_free_popup,
            rewardCoin));
        Wallet.AddAndRun(rewardCoin, HeaderUIManager.Coins, 0.75f);
        // The popup can be destroyed while the advert plays, so the coins are added first and only
        // a popup that still exists is closed.
        if (!IsDestroyed) ClosePopUp(true);
    }
}
