/*
 * Turns tracking records into analytics events. The methods that take a record pass its name and
 * its ToParameters to Track, which builds the list only when the service is ready and gives a
 * valid one to NormalLogEvent. NormalLogEvent refreshes the user properties, then logs. Milestones
 * and summed advert revenue also go to the social service, without waiting for IsReady.
 * FeatureOpen and FeatureClose share the one feature stopwatch in TimeRequestAds.
 */
using System.Globalization;
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>The gateway to analytics. An event reported before the service is ready is dropped.</summary>
public sealed class TrackingEventController : Component
{
    public static TrackingEventController instance => Resident.Of<TrackingEventController>();

    internal static bool IsReady => FirebaseController.instance.isFirebaseInitialized;

    private static ISocialEvents Social => App.Service<ISocialEvents>();

    public void InitFB()
    {
        if (Social.IsInitialized)
        {
            Social.ActivateApp();
            return;
        }

        Pray.Log("Starting the social app events");
        // Activation is handed over as the callback, because the service is not initialized yet at
        // this point.
        Social.Initialize(Social.ActivateApp);
    }

    public void TrackEvent_Ad(TrackAdsEvent track) => Track(track.eventName, track.ToParameters);

    /// <summary>
    /// The event's name is the direction of the flow, `source` or `sink`; coin or star is only a
    /// parameter.
    /// </summary>
    public void TrackEvent_Economy(TrackEconomyEvent track) => Track(track.economyType, track.ToParameters);

    public void TrackEvent_IAP(TrackIapEvent track) => Track(track.eventName, track.ToParameters);

    public void TrackEvent_CorePlay(TrackCoreplayEvent track) => Track(track.eventName, track.ToParameters);

    public void TrackEvent_OtherMetrics(TrackOtherMetricsEvent track) => Track(track.eventName, track.ToParameters);

    public void TrackEvent_Notification(string title) => NormalLogEvent("noti_open", [new("noti_name", title)]);

    public void FeatureOpen(TrackOtherMetricsEvent.FeatureName feature, OtherMetricsPlacement placement)
    {
        // Opening another feature before this one closes restarts the same stopwatch, so the
        // earlier start is lost.
        TimeRequestAds.Instance.StartMeasureFeature();
        TrackEvent_OtherMetrics(new TrackOtherMetricsEvent
        {
            eventName = TrackOtherMetricsEvent.EventName.feature_open,
            feature_name = feature,
            placement = placement,
            isGetAndAddOpenIndex = true,
        });
    }

    /// <summary>
    /// Sends the count that FeatureOpen raised, without raising it again. A close with no running
    /// stopwatch gives -1, and the duration is left out.
    /// </summary>
    public void FeatureClose(TrackOtherMetricsEvent.FeatureName feature, OtherMetricsPlacement placement) =>
        TrackEvent_OtherMetrics(new TrackOtherMetricsEvent
        {
            eventName = TrackOtherMetricsEvent.EventName.feature_close,
            feature_name = feature,
            placement = placement,
            feature_duration = TimeRequestAds.Instance.StopMeasureFeatureAndGetDurationMs(),
            isGetOpenIndex = true,
        });

    /// <summary>
    /// The invariant culture keeps the name the same on each device: 1 gives "d1_retention", and a
    /// fraction would be written with a point.
    /// </summary>
    public void day_retention(float day) => LogMilestone($"d{day.ToString(CultureInfo.InvariantCulture)}_retention");

    public void pass_lv(float level)
    {
        string name = "pass_lv" + level.ToString(CultureInfo.InvariantCulture);
        Pray.Log(name);
        LogMilestone(name);
    }

    /// <summary>
    /// Without a value the language is left out as well, and the event goes out with no parameters.
    /// </summary>
    public void LogSimpleEvent(string name, string? value = "") => NormalLogEvent(
        name,
        string.IsNullOrEmpty(value) ? [] : [new("spValue", value), new("spCurrentLanguage", Configs.CurrentLanguage)]);

    public void NormalLogEvent(string name, IReadOnlyList<EventParameter>? parameters = null)
    {
        if (!IsReady)
            return;

        // Set just before logging, so that level, coins and streaks are those of the moment of
        // this event.
        ForceSetProperties();
        App.Service<IAnalytics>().LogEvent(name, parameters ?? []);
    }

    public void ImpressionSuccessEvent(AdImpression impression)
    {
        // An impression without revenue adds nothing. If Configs.value_exceeds were 0.01, three
        // impressions of 0.004 would report once, at the third, with 0.012, and the saved sum
        // would return to 0.
        if (impression.Revenue is { } revenue && AdRevenueSum.Add((float)revenue) is { } sum)
            LogTroasFirebaseAdRevenueEvent(sum);
    }

    public void LogTroasFirebaseAdRevenueEvent(double sum)
    {
        Social.LogPurchase((float)sum, "USD");
        NormalLogEvent("Impression_Ads_Revenue", [new("currency", "USD"), new("value", sum)]);
    }

    public void ForceSetProperties()
    {
        if (!IsReady)
            return;

        foreach (var (name, value) in FactTrackingPlan.UserProperties())
            App.Service<IAnalytics>().SetUserProperty(name, value.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    // The parameters are built only for an event that will be sent, because building them may count an opening.
    private void Track(Enum name, Func<EventParameters> build)
    {
        // An event with a text that should have been an integer is dropped whole, not sent without
        // that parameter.
        if (IsReady && build() is { IsValid: true } parameters)
            NormalLogEvent(name.ToString(), parameters);
    }

    private void LogMilestone(string name)
    {
        Social.LogEvent(name);
        NormalLogEvent(name);
    }
}
