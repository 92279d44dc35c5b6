/*
 * Loads rewarded adverts, either ahead of time or on demand when reward_ad_use_delay is set, and
 * settles each showing with its caller. Request waits for a load if it has to, stores the
 * callbacks in a Showing and then shows the advert. OnRewarded and OnClosed can arrive in either
 * order and share that Showing: each sets its own flag and reads the other's to decide who pays.
 * The facade holds the start time and the interstitial countdown, which a reward or a close pushes
 * back.
 */
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Loads and shows rewarded adverts, and pays once, whichever way round reward and close arrive.</summary>
internal sealed class RewardedAdverts(IronSourceController facade)
{
    private readonly Backoff retryAttemptReward = new();
    private readonly PendingCall retry = new(facade.Lifetime);
    /// <summary>
    /// Stays in place after the advert has closed, so that a late reward still finds its callbacks;
    /// the next Request replaces it.
    /// </summary>
    private Showing? current;
    private bool isTimeOutShowReward;

    public IRewardedAd? RewardedAd { get; private set; }

    public bool IsReady => RewardedAd is { IsReady: true };

    private static bool LoadsOnDemand => Configs.reward_ad_use_delay;

    public void Create()
    {
        RewardedAd = App.Service<IAdverts>().CreateRewarded(Configs.rewardAdUnitId);
        RewardedAd.Loaded += OnLoaded;
        RewardedAd.LoadFailed += OnLoadFailed;
        RewardedAd.Displayed += OnDisplayed;
        RewardedAd.DisplayFailed += _ => ReturnToGame();
        RewardedAd.Clicked += OnClicked;
        RewardedAd.Closed += OnClosed;
        RewardedAd.Rewarded += OnRewarded;
    }

    public void Load()
    {
        if (RewardedAd == null)
        {
            // No advert object exists until the service has started, so the player's wish for one
            // restarts the attempts with a fresh count. RetryInitSdk does nothing if the start has
            // not yet been requested.
            facade.RetryInitSdk(userTriggered: true);
        }
        else if (!RewardedAd.IsReady)
        {
            TimeRequestAds.Instance.StartMeasureRewarded();
            RewardedAd.Load();
        }
    }

    public async Task Request(string placement, Action? onDone, Action? onClose)
    {
        if (LoadsOnDemand && !await LoadInTime())
        {
            // The popup's retry repeats the request with the same callbacks, so neither has run by
            // this point.
            OfferRetry(() => Request(placement, onDone, onClose).Forget());
            return;
        }

        if (!IsReady)
            return;

        SoundController.instance.MuteBGSound(true);
        facade.CancelInterstitialReload();
        // Set before the advert is shown, because the reward and close handlers find their
        // callbacks through it.
        current = new Showing(onDone, onClose);
        facade.NoteShowStarted();
        TrackingEventController.instance.LogSimpleEvent("sp_showing_reward", placement);
        ShowIfReady(placement);
    }

    public void ShowIfReady(string placement)
    {
        if (IsReady)
            RewardedAd!.Show(placement);
    }

    private static void OfferRetry(Action retry) =>
        YesNoPopup.instance.ShowNormalPopup(
            Strings.LocalVariable.Warning.Text,
            Strings.LocalVariable.AdIsNotReadyYet.Text,
            Strings.LocalVariable.TryAgain.Text,
            Strings.LocalVariable.Close.Text,
            retry,
            null);

    private async Task<bool> LoadInTime()
    {
        // Cleared before the new time-out starts; left set by an earlier request, it would end the
        // loop below at once.
        isTimeOutShowReward = false;
        Load();
        LoadingController.instances.ShowWaiting(Strings.Setting.TxtLoadingAd.Text, false);
        TimeOut().Forget();
        // Checks once a frame and stops on readiness or time-out. A failed load does not end the
        // wait early.
        while (!IsReady && !isTimeOutShowReward)
            await Wait.NextFrame(facade.Lifetime);
        LoadingController.instances.HideWaiting();
        return IsReady;
    }

    // Every request's time-out ends whatever wait is running then, so an earlier one can cut a later one short.
    private async Task TimeOut()
    {
        await Wait.Seconds(Configs.reward_ad_timeout_sec, facade.Lifetime);
        isTimeOutShowReward = true;
    }

    private void OnLoaded(AdInfo ad)
    {
        AdReports.Loaded(ad, TimeRequestAds.Instance.StopMeasureRewardedAndGetDurationMs());
        retryAttemptReward.Reset();
    }

    private void OnLoadFailed(string error)
    {
        Pray.Log("ZZZ Rewarded_OnAdLoadFailedEvent " + error);
        AdReports.LoadFailed("REWARDED", TimeRequestAds.Instance.StopMeasureRewardedAndGetDurationMs());
        // When loading on demand, a failed load is not repeated here; the player's next request
        // starts another.
        if (!LoadsOnDemand)
            retry.Schedule(retryAttemptReward.NextDelay(), Load);
    }

    private void OnDisplayed(AdInfo ad)
    {
        facade.isShowingAdsFullRewInter = false;
        AdjustManager.instance.PushEvent_Ad_reward_impression(ad.Placement);
        AdReports.CountFirstDayReward();
    }

    private void OnClicked(AdInfo ad)
    {
        facade.justClickOrShowAnotherAd = true;
        AdReports.Send(AdReports.Clicked(ad) with { item_id = AdReports.RentedItem });
    }

    private void OnRewarded(AdInfo ad)
    {
        // Ignores a reward that has no showing, and a second one for the same showing, so OnDone
        // cannot be run twice.
        if (current is not { iswatchCompeleAds: false } showing)
            return;

        showing.iswatchCompeleAds = true;
        // The advert is still open: the flag alone is set, and OnClosed pays when it sees it.
        if (!showing.isCheckRewardedEvent)
            return;

        // Reached when the close came first. By then OnClosed has run OnClose and reported "quit";
        // the late reward now adds "done" and OnDone.
        facade.Pacing.HoldAfterReward();
        ReportEnd(ad, "done");
        showing.OnDone?.Invoke();
    }

    private void OnClosed(AdInfo ad)
    {
        // Sound and waiting panel are restored before the callbacks run, so the caller's next step
        // starts from the normal game state.
        ReturnToGame();
        if (current is not { isCheckRewardedEvent: false } showing)
            return;

        showing.isCheckRewardedEvent = true;
        facade.CancelInterstitialReload();
        // Keeps the longer of the time left and the configured gap: with a gap of 30 seconds, 10
        // left becomes 30 and 40 left stays 40.
        facade.Pacing.HoldAfterReward();
        (showing.iswatchCompeleAds ? showing.OnDone : showing.OnClose)?.Invoke();
        ReportEnd(ad, showing.iswatchCompeleAds ? "done" : "quit");
    }

    private void ReturnToGame()
    {
        facade.isShowingAdsFullRewInter = false;
        LoadingController.instances.HideWaiting();
        SoundController.instance.MuteBGSound(false);
        // When adverts are loaded ahead, the next one is requested as soon as this one is over or
        // has failed to display.
        if (!LoadsOnDemand)
            Load();
    }

    private void ReportEnd(AdInfo ad, string endType)
    {
        var completed = AdReports.Completed(ad, facade.adViewDuration);
        AdReports.Send(completed with { end_type = endType, item_id = AdReports.RentedItem });
        // Cleared after the event has taken the item, so that it does not carry over into the
        // reports of a later advert.
        TrackingIndex.instance.itemRent = "";
    }

    /// <summary>One showing, with the callbacks of whoever asked for it.</summary>
    private sealed record Showing(Action? OnDone, Action? OnClose)
    {
        public bool iswatchCompeleAds { get; set; }

        /// <summary>The advert has closed, so a reward that arrives now is paid on the spot.</summary>
        public bool isCheckRewardedEvent { get; set; }
    }
}
