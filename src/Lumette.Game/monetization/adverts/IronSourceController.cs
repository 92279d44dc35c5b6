using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>The one place through which the game shows interstitials, rewarded adverts and the banner.</summary>
public sealed class IronSourceController : Component
{
    private const int MostAutomaticStarts = 5;

    private readonly Backoff retryAttemptInitSdk = new();
    private PendingCall startRetry = null!;
    private PendingCall cstAppOpenReset = null!;
    private InterstitialAdverts interstitial = null!;
    private RewardedAdverts rewarded = null!;
    private BannerAdverts banner = null!;
    private bool isStartRequested;

    public static IronSourceController instance => Resident.Of<IronSourceController>();

    /// <summary>The banner's height has changed.</summary>
    public event Action? OnBannerLoaded;

    public event Action? onBannerShow;

    public bool isAdsInit { get; private set; }

    public TrackAdsEvent? currentTrackAdsEvent { get; private set; }

    /// <summary>Keeps an app-open advert from following straight on from another advert.</summary>
    public bool justClickOrShowAnotherAd { get; internal set; }

    /// <summary>A full-screen advert has been asked for and has not appeared yet.</summary>
    public bool isShowingAdsFullRewInter { get; internal set; }

    internal AdPacing Pacing { get; } = new();

    /// <summary>When the latest full-screen advert started, in Unix seconds.</summary>
    internal int adViewDuration { get; private set; }

    private static IAdverts Service => App.Service<IAdverts>();

    public bool IsAdsInitialized() => isAdsInit;

    public void setTimetoCount(double seconds) => Pacing.timeCountToShowAdsFull = seconds;

    /// <summary>Starts the advert service. Call it once consent has been gathered.</summary>
    public void InitSDK()
    {
        isStartRequested = true;
        LevelPlayConsent.SetLevelPlayConsent();
        Service.Started += OnStarted;
        Service.StartFailed += OnStartFailed;
        Service.ImpressionReported += AdReports.Impression;
        Service.Start(Configs.ironsource_app_key);
    }

    /// <summary>Shows an interstitial if one is due. The callback runs once: after it, or else at once.</summary>
    public void ShowAdsFull(TrackAdsEvent track, Action? onDone = null)
    {
        currentTrackAdsEvent = track;
        track.placementReward = RewardAdsPlacement.unknown;
        interstitial.Show(track.placementFull, onDone);
    }

    public bool canShowAdFull(FullAdsPlacement placement) => interstitial.IsDue && interstitial.IsReadyFor(placement);

    public bool IsInterstitialReadyByPlacement(FullAdsPlacement placement) => interstitial.IsReadyFor(placement);

    /// <summary>Shows a rewarded advert. onDone runs once if it is earned, onClose if it closes unearned.</summary>
    public void ShowReward(TrackAdsEvent track, Action? onDone, Action? onClose = null)
    {
        currentTrackAdsEvent = track;
        track.placementFull = FullAdsPlacement.unknown;
        rewarded.Request(track.placementReward.ToString(), onDone, onClose).Forget();
    }

    /// <summary>Whether to offer a rewarded advert: one is loaded, or they are loaded on demand.</summary>
    public bool RewardAdAvailableInButton(RewardAdsPlacement placement) =>
        Configs.reward_ad_use_delay || rewarded.IsReady;

    public bool RewardAdAvailable(RewardAdsPlacement placement) => rewarded.IsReady;

    public bool IsRewardReady() => rewarded.IsReady;

    public void LoadRewardAd() => rewarded.Load();

    public void LoadRewardedAd() => rewarded.RewardedAd?.Load();

    public void ShowRewardedAd(string placement) => rewarded.ShowIfReady(placement);

    public void ShowBanner() => banner.Show();

    public void HideBannerAd() => banner.Hide();

    public void DestroyBannerAd() => banner.Destroy();

    public void ResetAppOpenAdsState() =>
        cstAppOpenReset.Schedule(Configs.IsLowDevice ? 3 : 2, () => justClickOrShowAnotherAd = false);

    internal void CancelInterstitialReload() => interstitial.CancelReload();

    internal void NoteShowStarted()
    {
        adViewDuration = TGlobal.GetUnixTime();
        justClickOrShowAnotherAd = true;
        isShowingAdsFullRewInter = true;
    }

    internal void RetryInitSdk(bool userTriggered)
    {
        // Wanting an advert must not start the service before the player has answered the consent form.
        if (isAdsInit || !isStartRequested)
            return;

        if (userTriggered)
            retryAttemptInitSdk.Reset();
        if (retryAttemptInitSdk.Attempts >= MostAutomaticStarts)
        {
            Pray.Log($"ZZZ InitSdk đã thử lại {retryAttemptInitSdk.Attempts} lần vẫn thất bại, dừng thử tự động.");
            return;
        }

        int delay = retryAttemptInitSdk.NextDelay();
        Pray.Log($"ZZZ InitSdk thử lại lần {retryAttemptInitSdk.Attempts}/{MostAutomaticStarts} sau {delay}s");
        startRetry.Schedule(delay, () => Service.Start(Configs.ironsource_app_key));
    }

    protected override void OnCreated()
    {
        if (!Resident.KeepFirst(this))
            return;

        startRetry = new PendingCall(Lifetime);
        cstAppOpenReset = new PendingCall(Lifetime);
        interstitial = new InterstitialAdverts(this);
        rewarded = new RewardedAdverts(this);
        banner = new BannerAdverts(this, () => OnBannerLoaded?.Invoke(), () => onBannerShow?.Invoke());
    }

    protected override void OnFrame() => Pacing.Advance(Time.Delta);

    private void OnStarted()
    {
        if (isAdsInit)
            return;

        isAdsInit = true;
        retryAttemptInitSdk.Reset();
        startRetry.Cancel();
        rewarded.Create();
        if (!Configs.isRemoveAdsFull)
        {
            Pacing.Restart();
            banner.Create();
            interstitial.Create();
        }

        // Rewarded adverts are the player's own choice, so buying ad removal does not take them away.
        if (!Configs.reward_ad_use_delay && (!Configs.is_load_reward_when_done_tut || Configs.IsFinishTut))
            rewarded.Load();
    }

    private void OnStartFailed(string error)
    {
        Pray.Log("ZZZ SdkInitializationFailedEvent " + error);
        RetryInitSdk(userTriggered: false);
    }
}
