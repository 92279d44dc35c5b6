/*
 * Starts the ad-quality service through Init and forwards the revenue that AdReports.Impression
 * passes to LogAdRevenue, after translating the format name into the service's own type.
 */
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Starts the ad-quality service, and tells it what each full-screen impression earned.</summary>
public sealed class ISAdQualityController : Component
{
    public static ISAdQualityController instance => Resident.Of<ISAdQualityController>();

    public void Init() => App.Service<IAdQuality>().Start(
        Configs.ironsource_app_key,
        error => Pray.Log(error == null ? "Ad quality started" : "Ad quality failed to start: " + error));

    public void LogAdRevenue(string type, string placement, double revenue)
    {
        if (type == "banner")
            return;

        // The names are matched exactly, case included. A format outside this list is still sent,
        // as Unknown, so its revenue is not dropped.
        var adType = type switch
        {
            "interstitial" => AdQualityType.Interstitial,
            "video" => AdQualityType.Video,
            "rewarded_video" => AdQualityType.RewardedVideo,
            "rewarded" => AdQualityType.Rewarded,
            _ => AdQualityType.Unknown,
        };
        App.Service<IAdQuality>().SendRevenue(adType, placement, revenue);
    }

    protected override void OnCreated() => Resident.KeepFirst(this);
}
