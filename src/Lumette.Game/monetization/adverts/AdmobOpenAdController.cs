/*
 * Loads an app-open advert, keeps it for up to four hours and shows it when ShowAppOpenAd is
 * called, which OnPause does on a return to the game while activate_app_open is set. InitAdmob
 * starts the service and, once that has succeeded, the first load. OnLoaded then stores the advert
 * and attaches the handlers that report its revenue, clicks and close. ShowAppOpenAd runs through
 * a chain of conditions and ends in a load, a skip or a showing. The flag
 * justClickOrShowAnotherAd, shared with IronSourceController, holds it back after another advert.
 */
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Shows an app-open advert after start-up, and when the player comes back to the game.</summary>
public sealed class AdmobOpenAdController : Component
{
    private const string Format = "AppOpenAd";
    private const float LoadReportDelay = 5;
    private const double MicrosInDollar = 1_000_000;
    private const int HoursValid = 4;

    private IAppOpenAd? _appOpenAd;
    private DateTimeOffset _expireTime;
    /// <summary>
    /// Holds the Unix second at which the latest showing began; the length is worked out from it
    /// when the advert closes.
    /// </summary>
    private int adViewDuration;

    public static AdmobOpenAdController instance => Resident.Of<AdmobOpenAdController>();

    private static IAppOpenAdverts Service => App.Service<IAppOpenAdverts>();

    /// <summary>
    /// Built anew on each use, so the placement is the scene active when the event happens, not the
    /// one in which the advert was loaded.
    /// </summary>
    private static AdInfo Info => new(Format, Service.PlatformName, GetCurrenPlacement());

    public static string GetCurrenPlacement() => SceneLoader.ActiveName;

    /// <summary>Reports each one-day revenue threshold of the remote record that lies between the two sums.</summary>
    public static void LogTcpaFirebaseAdRevenueEvent(float previous, float current)
    {
        // The lower bound is exclusive and the upper inclusive, so a sum that lands exactly on a
        // threshold reports it, and a next call starting from that sum does not repeat it. Going
        // from 0.1 to 0.5 with thresholds of 0.2 and 0.4 logs both. A threshold left at 0 is not
        // logged while the previous sum is 0 or more.
        var ltv = FirebaseController.instance.adLTV;
        (int Percent, float Dollars)[] thresholds =
        [
            (50, ltv.top50percent), (40, ltv.top40percent), (30, ltv.top30percent),
            (20, ltv.top20percent), (10, ltv.top10percent),
        ];
        foreach (var (percent, dollars) in thresholds.Where(t => t.Dollars > previous && t.Dollars <= current))
        {
            // Through decimal, so that a threshold of 0.2 is reported as 0.2 and not as the float's long tail.
            double value = (double)(decimal)dollars;
            LogDirectly($"AdLTV_OneDay_Top{percent}Percent", [new("value", value), new("currency", "USD")]);
        }
    }

    private bool IsAdAvailable => _appOpenAd is { CanShow: true } && Time.Clock.GetUtcNow() < _expireTime;

    public bool IsAppOpenAdReady() => IsAdAvailable;

    public void InitAdmob() => Service.Start(adapters =>
    {
        // A null adapter list is how a failed start shows itself; no load is then attempted.
        if (adapters == null)
        {
            Log.Error("The app-open advert service did not start.");
            return;
        }

        foreach (var (name, state) in adapters)
            Pray.Log($"Adapter {name}: {state}");
        LoadAppOpenAd();
    });

    public void LoadAppOpenAd()
    {
        if (!Configs.activate_app_open)
            return;

        // Starts the clock that ReportLoad stops, on success and on failure alike.
        TimeRequestAds.Instance.StartMeasureAppOpen();
        Service.Load(Configs.def_admob_openapp, OnLoaded, error =>
        {
            Pray.Log("TTT App Open ad failed to load with error: " + error);
            ReportLoad(succeeded: false);
        });
    }

    public void ShowAppOpenAd()
    {
        if (Configs.isRemoveAdsFull || !Configs.IsFinishTut)
            return;

        if (!IsAppOpenAdReady())
        {
            // Nothing is shown on this call; the load prepares an advert for a later one.
            LoadAppOpenAd();
        }
        else if (IAPController.instances is { isClickIAPAppOpenAdsDetect: true } purchases)
        {
            // The flag is used up by one skipped showing, so the next call can show the advert
            // again.
            purchases.isClickIAPAppOpenAdsDetect = false;
        }
        else if (RemoveAdsController.instance == null)
        {
            ShowUnlessAnotherJustWas();
        }
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnPause(bool paused)
    {
        if (!paused && Configs.activate_app_open)
            ShowAppOpenAd();
    }

    /// <summary>
    /// AdReports fills in the platform of the IAdverts service, so it is replaced here by that of
    /// the app-open service.
    /// </summary>
    private static void Send(TrackAdsEvent track) => AdReports.Send(track with { ad_platform = Service.PlatformName });

    /// <summary>Logs without refreshing the user properties, as these revenue events always have.</summary>
    private static void LogDirectly(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (TrackingEventController.IsReady)
            App.Service<IAnalytics>().LogEvent(name, parameters);
    }

    private static void ReportRevenue(long micros)
    {
        double dollars = micros / MicrosInDollar;
        // Add hands back a sum on some calls and null on others. The purchase and
        // Impression_Ads_Revenue events carry that sum, whereas ad_impression below goes out for
        // every payment with its own amount: 2500 micros becomes 0.0025 dollars.
        if (AdRevenueSum.Add(dollars) is { } sum)
        {
            App.Service<ISocialEvents>().LogPurchase((float)sum, "USD");
            LogDirectly("Impression_Ads_Revenue", [new("currency", "USD"), new("value", sum)]);
        }

        string platform = Service.PlatformName;
        LogDirectly("ad_impression", new EventParameters
        {
            { "ad_platform", platform },
            { "ad_source", platform },
            { "ad_unit_name", Format },
            { "ad_format", Format },
            { "currency", "USD" },
            { "value", dollars },
            { "placement", GetCurrenPlacement() },
            { "topic_value", AdReports.Topic },
        });
        AppsFlyerAdsTrackingEvent.Instance.Logevent(platform, dollars, Format, GetCurrenPlacement(), platform);
    }

    private void ShowUnlessAnotherJustWas()
    {
        if (IronSourceController.instance is { justClickOrShowAnotherAd: true } adverts)
        {
            // Skips this showing and schedules the flag to clear after 2 seconds, or 3 on a low
            // device, so that a later return can show the advert.
            adverts.ResetAppOpenAdsState();
            return;
        }

        // Taken before Show, so that the Closed handler measures from this showing and not from an
        // earlier one.
        adViewDuration = TGlobal.GetUnixTime();
        _appOpenAd!.Show();
    }

    private void OnLoaded(IAppOpenAd ad)
    {
        Pray.Log("TTT App Open ad loaded successfully");
        ReportLoad(succeeded: true);
        _appOpenAd = ad;
        // The age limit is checked by IsAdAvailable: an advert loaded at 10:00 counts as missing
        // from 14:00, and ShowAppOpenAd then asks for a new one.
        _expireTime = Time.Clock.GetUtcNow().AddHours(HoursValid);
        ad.Paid += ReportRevenue;
        ad.ImpressionRecorded += () => Pray.Log("App open ad recorded an impression.");
        ad.Opened += () => Pray.Log("App open ad full screen content opened.");
        ad.Clicked += () => Send(AdReports.Clicked(Info));
        ad.Closed += () => Send(AdReports.Completed(Info, adViewDuration));
        ad.Failed += _ => ReportLoad(succeeded: false);
    }

    private void ReportLoad(bool succeeded)
    {
        // The event is built now and sent later, so its load time and scene are those at the end
        // of the load, not those after the delay.
        var track = AdReports.About(Info, TrackAdsEvent.EventName.ad_request) with
        {
            is_load = succeeded ? 1 : 0,
            placement = succeeded ? GetCurrenPlacement() : "",
            load_time = TimeRequestAds.Instance.StopMeasureAppOpenAndGetDurationMs(),
        };

        // The first load ends before analytics is ready, and an event sent too early is lost.
        After(LoadReportDelay, () => Send(track));
    }
}
