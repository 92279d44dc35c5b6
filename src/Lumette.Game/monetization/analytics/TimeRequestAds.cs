/*
 * Keeps one start time for each kind of advert load and one for the open feature. A StartMeasure
 * method overwrites its start time, and the matching StopMeasure method goes through Stop, which
 * returns the elapsed milliseconds and clears it. The times live in memory only.
 */
namespace Lumette.Game.Monetization;

/// <summary>Stopwatches for advert loads and for the time spent in a feature. One not started reads -1.</summary>
public sealed class TimeRequestAds : Component
{
    private DateTimeOffset? interstitialStartTime;
    private DateTimeOffset? bannerStartTime;
    private DateTimeOffset? rewardedStartTime;
    private DateTimeOffset? appOpenStartTime;
    private DateTimeOffset? featureStartTime;

    public static TimeRequestAds Instance => Resident.Of<TimeRequestAds>();

    private static DateTimeOffset Now => Time.Clock.GetUtcNow();

    /// <summary>
    /// The fraction is cut off, not rounded: 0.0125 seconds gives 12.
    /// </summary>
    public static int SecToMSec(float seconds) => (int)(seconds * 1000);

    public void StartMeasureInterstitial() => interstitialStartTime = Now;

    public void StartMeasureBanner() => bannerStartTime = Now;

    public void StartMeasureRewarded() => rewardedStartTime = Now;

    public void StartMeasureAppOpen() => appOpenStartTime = Now;

    public void StartMeasureFeature() => featureStartTime = Now;

    public int StopMeasureInterstitialAndGetDurationMs() => Stop(ref interstitialStartTime);

    public int StopMeasureBannerAndGetDurationMs() => Stop(ref bannerStartTime);

    public int StopMeasureRewardedAndGetDurationMs() => Stop(ref rewardedStartTime);

    public int StopMeasureAppOpenAndGetDurationMs() => Stop(ref appOpenStartTime);

    public int StopMeasureFeatureAndGetDurationMs() => Stop(ref featureStartTime);

    protected override void OnCreated() => Resident.KeepFirst(this);

    /// <summary>
    /// Taken by reference so that the caller's own field is cleared. Started at 10:00:00.000 and
    /// stopped at 10:00:01.250, it returns 1250; a second stop returns -1, which EventParameters
    /// leaves out.
    /// </summary>
    private static int Stop(ref DateTimeOffset? startTime)
    {
        int milliseconds = startTime is { } start ? (int)(Now - start).TotalMilliseconds : -1;
        startTime = null;
        return milliseconds;
    }
}
