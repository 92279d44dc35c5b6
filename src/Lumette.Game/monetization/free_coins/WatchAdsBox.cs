/*
 * Pays coins for an advert, then pauses under a key made from its own id. Grant runs as the
 * advert's callback and refreshes the buttons through the base class's CheckTime.
 */
namespace Lumette.Game.Monetization;

/// <summary>The shop's offer of a few coins for an advert, with a cool-down of its own.</summary>
public sealed class WatchAdsBox(string id, int coins, int countdownTime) : CoolDownButton
{
    private const string KeyPrefix = "ADS_KEY_";

    public NoAdvertTip tooltips = null!;

    protected override CoolDown Pause { get; } = new(KeyPrefix + id, countdownTime);

    protected override bool IsOnOffer =>
        IronSourceController.instance.RewardAdAvailableInButton(FreeCoinOffers.ShopPlacement);

    public void WatchAdsClick()
    {
        if (isCountingDown) return;
        IronSourceController.instance.ShowReward(
            new TrackAdsEvent { placementReward = FreeCoinOffers.ShopPlacement }, Grant);
    }

    public void NoAdsClick()
    {
        // The grey button also shows during the pause, when the countdown already explains it.
        if (!isCountingDown) tooltips.Toggle();
    }

    private void Grant()
    {
        FreeCoinOffers.Pay(coins);
        Pause.Start();
        if (!IsDestroyed) CheckTime();
    }
}
