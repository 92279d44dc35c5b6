/*
 * Runs the start in two stages once the loading screen has its first frame. InitSDK starts the
 * services and loads content, awaiting only the steps that later ones depend on and leaving the
 * rest to run alongside. CheckATT then waits in turn for the remote configuration, the loading bar
 * and the opening advert before the splash leads to EnterHome. Timers set the same flags that the
 * first and last waits watch, so neither can hold the player for good.
 */
using Lumette.Game.Home;
using Lumette.Game.Match;
using Lumette.Game.Monetization;

namespace Lumette.Game.Data;

/// <summary>From the loading screen to the home: starts the services, loads the content, passes the gates.</summary>
public sealed class StartUpSequence(LoadingScenes screen) : Component
{
    private const float RemoteConfigSeconds = 5;
    private const float WaitWithoutAdvertSeconds = 1;

    private static LoadingController Hub => LoadingController.instances;

    protected override void OnFirstFrame()
    {
        if (Configs.IsFinishDecorTuto) Configs.IsFinishTut = true;
        InitializeVYDataAsync().Forget();
    }

    /// <summary>
    /// A failed fetch, or a service that is unavailable, leaves isRemoteConfigConfigured unset, so
    /// without this timer CheckATT would wait forever. Values that arrive later are still applied.
    /// </summary>
    private static async Task TimeOutGetRemoteConfig()
    {
        await Wait.Seconds(RemoteConfigSeconds);
        FirebaseController.instance.isRemoteConfigConfigured = true;
    }

    private static async Task EnterHome()
    {
        Due.SettleLastRun();
        Hub.adsArea.Active = true;
        await Configs.LoadScene(SceneNames.Menu);
        Configs.isFinishLoadingScene = true;
    }

    private async Task InitializeVYDataAsync()
    {
        Hub.LoadLevelUnlockType().Forget();
        try
        {
            await InitSDK();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // Ends the start here, so CheckATT and the home are never reached. The notice names
            // the Key of a ContentException, or else the error's message.
            Log.Error($"The game could not start. {error}");
            screen.ShowFailure((error as ContentException)?.Key ?? error.Message);
            return;
        }

        await CheckATT();
    }

    private async Task InitSDK()
    {
        TrackingEventController.instance.InitFB();
        CMPController.instance.GatherConsent(_ =>
        {
            IronSourceController.instance.InitSDK();
            ISAdQualityController.instance.Init();
        });
        // Must finish before InitFireBase, which registers the decor texts loaded here as remote
        // defaults.
        await DataController.instance.LoadDecorData();
        FirebaseController.instance.InitFireBase();
        AdmobOpenAdController.instance.InitAdmob();
        TimeRequestAds.Instance.StartMeasureFeature();
        AdjustManager.instance.InitSdk();
        if (Configs.require_internet_to_play) await InternetManager.Instance.CheckInternetConnection();
        await LanguageLoader.instace.Initlocalizayion();

        // Not awaited, so the bar fills while the content loads; CheckATT later waits for
        // fakeLoadingDone.
        screen.FakeLoading().Forget();
        Hub.LoadLevelUnlockTopic().Forget();
        Hub.LoadFashionModels().Forget();
        FactorTypesController.instances.LoadFactor().Forget();
        Hub.LoadGroupTasksData().Forget();
        var adRemoval = DataController.instance.InitRemoveAdFull();
        Hub.LoadLanguage().Forget();
        Hub.LoadMoreGameData().Forget();
        TimeOutGetRemoteConfig().Forget();

        // The store registers the ad-removal product, so it needs that record first.
        await adRemoval;
        await IAPController.instances.InitIap();
        await Hub.LoadGameData();
        DatetimeController.instance.SetStartDate();
        Hub.LoadUsernamesData().Forget();
        await NextFrame();
    }

    private async Task CheckATT()
    {
        await Until(() => FirebaseController.instance.isRemoteConfigConfigured);
        Configs.canShowBanner = true;
        await Until(() => screen.fakeLoadingDone);

        var advert = AdmobOpenAdController.instance;
        ForcePassIfCannotLoadOpenAd().Forget();
        await Until(() => Hub.forceCannotLoadOpenAd || advert.IsAppOpenAdReady());
        advert.ShowAppOpenAd();

        TrackingEventController.instance.TrackEvent_OtherMetrics(new TrackOtherMetricsEvent
        {
            eventName = TrackOtherMetricsEvent.EventName.loading_start,
            placement = OtherMetricsPlacement.app_open,
        });
        Hub.ShowSplash(() => EnterHome().Forget());
    }

    private async Task ForcePassIfCannotLoadOpenAd()
    {
        // The configured time is in milliseconds: 8000 waits 8 seconds. With activate_app_open
        // off, the wait is one second.
        await Delay(Configs.activate_app_open ? Configs.TimeOutFirstLoadAppOpenAd / 1000f : WaitWithoutAdvertSeconds);
        Hub.forceCannotLoadOpenAd = true;
    }
}
