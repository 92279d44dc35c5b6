/*
 * Offers coins for an advert and swaps the offer for the result once the reward is granted.
 * WatchAdClick passes Grant to the advert controller as its callback, and CloseReward serves the
 * close button and the result's button alike.
 */
namespace Lumette.Game.Monetization;

/// <summary>Offers coins for watching an advert, and shows what was won.</summary>
public sealed class FreeCoinsPopup : PopUpAnimation
{
    public const string LayoutName = "FreeCoins/FreeCoin";

    public Label txtValue = null!;
    public Label txtResult = null!;
    public Node main = null!;
    public Node rewardPopup = null!;

    public static FreeCoinsPopup? instance => Singleton.Of<FreeCoinsPopup>();

    public void WatchAdClick() => IronSourceController.instance.ShowReward(
        new TrackAdsEvent { placementReward = FreeCoinOffers.PopupPlacement }, Grant);

    public void CloseReward()
    {
        // A press that comes while isCLick is set ends here, so it sends no close event.
        if (isCLick) return;
        CloseEvent();
        ClosePopUp(true);
    }

    private static void CloseEvent() => TrackingEventController.instance.FeatureClose(
        TrackOtherMetricsEvent.FeatureName.show_free_coin_popup, FreeCoinOffers.MetricsPlacement);

    protected override void OnCreated()
    {
        if (Resident.KeepFirst(this)) txtValue.Text = "x" + Numbers.Text(Configs.free_coin_reward);
    }

    private void Grant()
    {
        int coins = Configs.free_coin_reward;
        FreeCoinOffers.Pay(coins);
        BtnFreeCoins.ResetTime();
        // The popup may be gone by now, so paying and ResetTime come first and only the display is
        // skipped.
        if (IsDestroyed) return;

        main.Active = false;
        txtResult.Text = Strings.LocalVariable.TxtYouGot.With(Numbers.Text(coins))
            + Strings.FreeCoinsUnit.Text;
        rewardPopup.Active = true;
        puMain.Pulse();
    }
}
