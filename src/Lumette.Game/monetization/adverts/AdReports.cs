/*
 * Builds analytics events from advert data and passes them to the tracking, attribution and
 * ad-quality services. About fills the fields that the load, click, completion and impression
 * events share, and the other helpers extend its result. Loaded, LoadFailed and Impression send
 * their event themselves, while Clicked and Completed return it, so that the caller can change
 * fields before calling Send. CountFirstDayReward stands apart and keeps its count in Prefs
 * between sessions.
 */
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Turns what the advert services say into analytics and attribution reports.</summary>
internal static class AdReports
{
    private const string FirstLaunchKey = "FIRST_TIME_JOIN_GAME";
    private const string FirstDayRewardsKey = "DAY_0_REWARD_IMPS";
    private const int SecondsInDay = 86400;

    public static string RentedItem => TrackingIndex.instance.itemRent;

    /// <summary>The topic being played, and nothing outside a match.</summary>
    public static string Topic => InMatch ? Configs.EnglishTopicName : "";

    private static bool InMatch => SceneLoader.ActiveName == SceneNames.Game;

    private static string Platform => App.Service<IAdverts>().PlatformName;

    public static void Send(TrackAdsEvent track) => TrackingEventController.instance.TrackEvent_Ad(track);

    public static TrackAdsEvent About(AdInfo ad, TrackAdsEvent.EventName name) => new()
    {
        eventName = name,
        ad_format = ad.Format,
        ad_platform = Platform,
        ad_source = ad.Network,
        placement = ad.Placement,
    };

    public static void Loaded(AdInfo ad, int milliseconds) =>
        Send(About(ad, TrackAdsEvent.EventName.ad_request) with { is_load = 1, load_time = milliseconds });

    public static void LoadFailed(string format, int milliseconds) =>
        Send(About(new AdInfo(format, Platform, ""), TrackAdsEvent.EventName.ad_request) with
        {
            is_load = 0,
            load_time = milliseconds,
        });

    public static TrackAdsEvent Clicked(AdInfo ad) =>
        About(ad, TrackAdsEvent.EventName.ad_clicked) with { topic_value = Topic };

    /// <summary>
    /// shownAt is a start time in Unix seconds, and the difference is turned into milliseconds:
    /// shown at 1000 and closed at 1030 gives 30000.
    /// </summary>
    public static TrackAdsEvent Completed(AdInfo ad, int shownAt) =>
        About(ad, TrackAdsEvent.EventName.ad_complete) with
        {
            topic_value = Topic,
            ad_duration = (TGlobal.GetUnixTime() - shownAt) * 1000,
        };

    public static void Impression(AdImpression impression)
    {
        // The pattern fails for a null impression and for one whose revenue is null, so neither
        // reaches a service.
        if (impression is not (var format, var network, var placement, double revenue))
            return;

        TrackingEventController.instance.ImpressionSuccessEvent(impression);
        AdjustManager.instance.OnImpression(network, revenue, format, placement);

        var track = About(new AdInfo(format, network, ""), TrackAdsEvent.EventName.ad_impression);
        track.is_show = 1;
        track.value = revenue;
        // A banner's event keeps the empty placement given above and carries no topic or item.
        if (!format.Contains("banner"))
            track = track with { placement = placement, topic_value = Topic, item_id = InMatch ? RentedItem : "" };
        Send(track);

        ISAdQualityController.instance.LogAdRevenue(format, placement, revenue);
        // This call comes last and its exception is logged, so a failure here neither undoes the
        // reports above nor reaches the code that raised the impression.
        try
        {
            AppsFlyerAdsTrackingEvent.Instance.Logevent(network, revenue, format, placement, Platform);
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>Counts the rewarded adverts of the player's first day, and reports the milestones.</summary>
    public static void CountFirstDayReward()
    {
        // With no first launch stored, the start counts as 0, the difference is far more than a
        // day, and nothing is counted.
        if (TGlobal.GetUnixTime() - Prefs.GetInt(FirstLaunchKey, 0) >= SecondsInDay)
            return;

        int count = Prefs.GetInt(FirstDayRewardsKey, 0) + 1;
        Prefs.SetInt(FirstDayRewardsKey, count);
        // Counts 1 to 5, 10, 15 and 20 send an event, such as d0_ad_reward_3imps; a count of 6 is
        // stored without one.
        if (count is <= 5 or 10 or 15 or 20)
            TrackingEventController.instance.NormalLogEvent($"d0_ad_reward_{count}imps");
    }
}
