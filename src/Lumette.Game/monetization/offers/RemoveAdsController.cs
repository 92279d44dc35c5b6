/*
 * Offers ad removal in a pop-up, either through a store purchase or as a timed trial earned by a
 * rewarded advert. The texts are filled in once on creation, while the trial button and the time
 * left are worked out again each frame from Configs and the shared Offer data. Buying goes through
 * IAPController, which calls Celebrate back to swap the main panel for the success panel.
 */
namespace Lumette.Game.Monetization;

/// <summary>The offer of ad removal: for good with money, or once for a while with an advert.</summary>
public sealed class RemoveAdsController : PopUpAnimation
{
    public const string LayoutName = "RemoveAds/RemoveAdCanvas";

    public Label txtBenifit1 = null!;
    public Label txtBenifit2 = null!;
    public Label txtPrice = null!;
    public Label txtTrial = null!;
    public Label txtTrialLeft = null!;
    public Node btnTrial = null!;
    public Node removeAdsMainPanel = null!;
    public Node successPurchasePanel = null!;

    public static RemoveAdsController? instance => Singleton.Of<RemoveAdsController>();

    private static RemoveAdsFullView Offer => DataController.instance.removeAdsFullView;

    public void RemoveAdClick()
    {
        // Celebrate only changes what is on show. AdRemovalOffer.Grant stores the purchase, so it
        // holds even if this pop-up has gone by then.
        IAPController.instances.OnPurchaseClicked(Offer.removeAdsData.package_id, Celebrate);
        PurchaseReports.Clicked(TrackIapEvent.Type.remove_ads, Offer.removeAdsData.package_id);
    }

    public void FreeTrialClick() => IronSourceController.instance.ShowReward(
        new TrackAdsEvent { placementReward = RewardAdsPlacement.remove_ads_full_free_trial }, Offer.StartTrial);

    public void CloseAll()
    {
        if (isCLick) return;
        TrackingEventController.instance.FeatureClose(
            TrackOtherMetricsEvent.FeatureName.show_remove_ads_full, OtherMetricsPlacement.home);
        ClosePopUp(true);
    }

    protected override void OnCreated()
    {
        if (Resident.KeepFirst(this)) InitData();
    }

    /// <summary>
    /// Polled, so the countdown moves and the button follows the start or end of a trial without an
    /// event.
    /// </summary>
    protected override void OnFrame() => ShowTrial();

    private void InitData()
    {
        var data = Offer.removeAdsData;
        txtBenifit1.Text = LanguageLoader.instace.GetLocalizeString(data.benefit_1);
        txtBenifit2.Text = LanguageLoader.instace.GetLocalizeString(data.benefit_2);
        txtPrice.Text = data.price_text;
        // The label shows the configured length divided by 60, so 120 reads as 2.
        txtTrial.Text = Strings.RemoveAdsTrial.With(Numbers.Text(data.min_free_trial / 60));
        ShowTrial();
    }

    private void ShowTrial()
    {
        bool isRunning = Configs.isRemoveAdsFullTemp;
        // The button needs all three: no trial running, none used before, and a configured length
        // above zero.
        btnTrial.Active = !isRunning && !Offer.isUsedFreeTrial && Offer.removeAdsData.min_free_trial > 0;
        txtTrialLeft.Node.Active = isRunning;
        if (!isRunning) return;

        string left = TGlobal.SecondToMin(Offer.secDestination - Offer.sec);
        txtTrialLeft.Text = Strings.RemoveAdsTrialLeft.With(left);
    }

    private void Celebrate()
    {
        // The store may answer long after the tap, when the panels below no longer exist.
        if (IsDestroyed) return;
        removeAdsMainPanel.Active = false;
        successPurchasePanel.Active = true;
        puMain.Pulse();
    }
}
