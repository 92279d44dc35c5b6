/*
 * Runs one interstitial through repeated rounds of loading, showing and closing. Show either runs
 * the caller's callback at once or stores it in showAdsFull, and HandBack runs it when the advert
 * closes or fails to display. IsDue combines the countdown in facade.Pacing with the purchase
 * flags, while IsReadyFor asks the advert and the placement's cap. Failed loads are retried
 * through Backoff, and each closed advert leads to StartNextRound, which restarts the countdown
 * and reloads. Create must come before the first load can happen.
 */
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Keeps one interstitial loaded, and shows it when the pacing allows.</summary>
internal sealed class InterstitialAdverts(IronSourceController facade)
{
    private readonly Backoff retryAttemptInterstitial = new();
    private readonly PendingCall reload = new(facade.Lifetime);
    private readonly PendingCall retry = new(facade.Lifetime);
    private IFullScreenAd? interstitialAd;

    /// <summary>What the caller of the advert now on screen does next.</summary>
    private Action? showAdsFull;

    public bool IsDue =>
        facade.Pacing.checktimeIsreadyToshowAds
        && !Configs.isPremium
        && !Configs.isRemoveAdsFull
        && !Configs.isRemoveAdsFullTemp;

    private bool IsReady => interstitialAd is { IsReady: true };

    public bool IsReadyFor(FullAdsPlacement placement) =>
        IsReady && !App.Service<IAdverts>().IsPlacementCapped(placement.ToString());

    public void Create()
    {
        interstitialAd = App.Service<IAdverts>().CreateInterstitial(Configs.interstitialAdUnitId);
        interstitialAd.Loaded += OnLoaded;
        // The waits grow with each failure in a row, 2 seconds and then 4, until OnLoaded resets
        // the count.
        interstitialAd.LoadFailed += _ => retry.Schedule(retryAttemptInterstitial.NextDelay(), RetryLoad);
        interstitialAd.Displayed += OnDisplayed;
        interstitialAd.DisplayFailed += _ => OnDisplayFailed();
        interstitialAd.Clicked += OnClicked;
        interstitialAd.Closed += OnClosed;
        LoadInterstitial();
    }

    public void Show(FullAdsPlacement placement, Action? onDone)
    {
        CancelReload();

        // A request that arrives under an advert leaves that advert's own caller waiting for its close.
        if (!IsDue || !Configs.IsFinishTut || showAdsFull != null)
        {
            onDone?.Invoke();
            return;
        }

        if (!IsReadyFor(placement))
        {
            // The advert was due but is not loaded, or its placement is capped. The caller goes on
            // without it, and the countdown starts again in full, so the next request does not
            // find the gate open straight away.
            onDone?.Invoke();
            StartNextRound();
            return;
        }

        string name = placement.ToString();
        LoadingController.instances.ShowWaiting("Loading Ad...", false);
        // The wrapper is not null even when onDone is, because a non-null showAdsFull also marks
        // an advert as in progress for the check above.
        showAdsFull = () => onDone?.Invoke();
        facade.NoteShowStarted();
        TrackingEventController.instance.LogSimpleEvent("sp_showing_ads_full", name);
        interstitialAd!.Show(name);
    }

    public void CancelReload() => reload.Cancel();

    private void LoadInterstitial()
    {
        // Once ad removal is bought, this also ends the chain of retries, since no load is left to
        // fail.
        if (Configs.isRemoveAdsFull || interstitialAd == null)
            return;

        TimeRequestAds.Instance.StartMeasureInterstitial();
        interstitialAd.Load();
    }

    private void StartNextRound()
    {
        // The readiness check runs after the wait, so an advert that is still loaded, as with a
        // capped placement, is not loaded again. A call to Show in the meantime cancels the
        // reload.
        reload.Schedule(TwoFrames(), () =>
        {
            if (!IsReady)
                LoadInterstitial();
        });
        facade.Pacing.Restart();
    }

    private async Task TwoFrames()
    {
        await Wait.NextFrame(facade.Lifetime);
        await Wait.NextFrame(facade.Lifetime);
    }

    private void OnLoaded(AdInfo ad)
    {
        retryAttemptInterstitial.Reset();
        AdReports.Loaded(ad, TimeRequestAds.Instance.StopMeasureInterstitialAndGetDurationMs());
    }

    private void RetryLoad()
    {
        if (IsReady)
            return;

        // The failure is reported when the retry comes due, and not at all if an advert has become
        // ready by then.
        AdReports.LoadFailed("INTER", TimeRequestAds.Instance.StopMeasureInterstitialAndGetDurationMs());
        LoadInterstitial();
    }

    // An impression is counted only once the advert is on screen, not when it is asked for.
    private void OnDisplayed(AdInfo ad)
    {
        facade.isShowingAdsFullRewInter = false;
        AdjustManager.instance.PushEvent_Inter_ad_impression(ad.Placement);
    }

    private void OnClicked(AdInfo ad)
    {
        facade.justClickOrShowAnotherAd = true;
        AdReports.Send(AdReports.Clicked(ad));
    }

    private void OnDisplayFailed()
    {
        // The countdown is not restarted here, so the interstitial remains due after a failed
        // display.
        LoadInterstitial();
        HandBack();
    }

    private void OnClosed(AdInfo ad)
    {
        AdReports.Send(AdReports.Completed(ad, facade.adViewDuration));

        // The gate closes first, so that a callback which asks for an advert of its own is not shown one.
        facade.Pacing.Restart();
        HandBack();
        // Comes after HandBack because a callback that calls Show cancels the pending reload;
        // scheduled earlier, the reload would be lost.
        StartNextRound();
    }

    private void HandBack()
    {
        facade.isShowingAdsFullRewInter = false;
        LoadingController.instances.HideWaiting();
        var onDone = showAdsFull;
        // Cleared before the callback runs, so that a second close or failure cannot run it again.
        showAdsFull = null;
        onDone?.Invoke();
    }
}
