namespace Lumette.Game.Monetization;

/// <summary>Shows a rewarded button while an advert can be had, and otherwise a grey one that says why not.</summary>
public sealed class ButtonX2Reward(RewardAdsPlacement placement) : Component
{
    public Node btnX2Reward = null!;
    public Node btnNoAds = null!;
    public NoAdvertTip toolTips = null!;

    private bool IsAvailable => IronSourceController.instance.RewardAdAvailableInButton(placement);

    public void BtnNoAdsClick() => toolTips.Toggle();

    public void CheckAdsError()
    {
        if (!IsAvailable) BtnNoAdsClick();
    }

    protected override void OnShown() => Offer(IsAvailable);

    // An advert that finishes loading a moment after the screen opened should not be lost to the player.
    protected override void OnFrame()
    {
        if (btnNoAds.Active && IsAvailable) Offer(true);
    }

    private void Offer(bool available) => (btnX2Reward.Active, btnNoAds.Active) = (available, !available);
}
