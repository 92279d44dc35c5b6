/*
 * Checks which events the game reports, to which service, and with which values. A test prepares a
 * save or remote settings, then lets the game run or calls the tracking controller itself. The
 * driver's record is read back by event name and service, and comparisons cover the order and
 * number of events as well as their contents. Later tests deal with state that outlasts a run:
 * revenue not yet reported and a match that was left.
 */
using Lumette.Game.Core;
using Lumette.Game.Data;
using Lumette.Game.Monetization;
using Lumette.Services;

namespace Lumette.Game.Tests.Monetization;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Looked up at each use, so a test that restarts the game does not hold on to an earlier
    /// instance.
    /// </summary>
    private static TrackingEventController Analytics => TrackingEventController.instance;

    [Fact]
    public void A_start_is_reported_to_every_service()
    {
        using var game = Player.AtHome(prepare: g => g.WithRemote(new { is_push_adjust = true }));

        Assert.Contains("app_open", game.Values("loading_start", "placement"));
        // Sorted by character code, capitals first, so the order in which the requests went out
        // does not matter.
        Assert.Equal(
            ["AppOpenAd", "banner", "interstitial", "rewarded"],
            game.Values("ad_request", "ad_format").Order(StringComparer.Ordinal));
        // Compared as text, which fixes the names and order of the fields and how the small value
        // is written.
        Assert.Equal(
            """{"ad_format":"banner","ad_platform":"local_mediation","ad_source":"house","is_show":1,"""
                + "\"value\":0.0002,\"currency\":\"USD\"}",
            game.Events("ad_impression").Last().ToJsonString());
        Assert.Equal(["21"], game.Values("current_level", "value", "user_property"));
        Assert.Single(game.Events("activate_app", "social"));
        Assert.Single(game.Events("first_open", "attribution"));
        Assert.Equal(["AppOpenAd", "banner"], game.Values("ad_revenue", "ad_type", "revenue_attribution"));
        Assert.Empty(game.Events("ad_revenue", "ad_quality")); // it is not told of banners
    }

    [Fact]
    public void Only_what_is_set_is_sent()
    {
        using var game = Player.AtHome();
        var click = new TrackAdsEvent { eventName = TrackAdsEvent.EventName.ad_clicked };
        Analytics.TrackEvent_Ad(click with { placementFull = FullAdsPlacement.back_home });
        Analytics.TrackEvent_Ad(
            click with { placement = "x", placementReward = RewardAdsPlacement.hire_item, item_id = "7" });
        // An id that is no number is dropped, which leaves nothing to send: three calls, but two
        // events are expected. In the call before it, the plain placement wins over the reward
        // placement and "7" is sent as a number.
        Analytics.TrackEvent_Ad(click with { item_id = "not a number" });
        // An economy event without a placement is still sent, with "unknown" in its place.
        Analytics.TrackEvent_Economy(new(TrackEconomyEvent.EconomyType.sink, TrackEconomyEvent.Type.star, default, 3));

        Assert.Equal(
            ["""{"placement":"back_home"}""", """{"placement":"x","item_id":7}"""],
            game.Events("ad_clicked").Select(values => values.ToJsonString()));
        Assert.Equal("""{"type":"star","placement":"unknown","amount":3}""", game.Events("sink")[0].ToJsonString());
    }

    [Fact]
    public void A_clone_copies_its_source_and_revenue_thresholds_come_from_the_remote_record()
    {
        using var game = Player.AtHome();
        var source = new TrackAdsEvent { eventName = TrackAdsEvent.EventName.ad_complete, ad_source = "house", value = 2 };
        // Clone is called on the target but takes over everything from its argument: the id "5" is
        // lost, because the source has none.
        var clone = new TrackAdsEvent { item_id = "5" }.Clone(source);
        Assert.Equal(source, clone);
        Assert.NotSame(source, clone);

        FirebaseController.instance.adLTV = new() { top50percent = 0.1f, top40percent = 0.2f, top30percent = 0.3f };
        // Revenue goes from 0.1 to 0.25. The 0.1 threshold had already been reached, 0.2 is
        // crossed now and 0.3 is still ahead, so one event goes out, carrying the threshold and
        // not the total.
        AdmobOpenAdController.LogTcpaFirebaseAdRevenueEvent(0.1f, 0.25f);
        Assert.Empty(game.Events("AdLTV_OneDay_Top50Percent"));
        Assert.Equal(["0.2"], game.Values("AdLTV_OneDay_Top40Percent", "value"));
        Assert.Empty(game.Events("AdLTV_OneDay_Top30Percent"));
    }

    [Fact]
    public void Openings_are_counted_and_timed_but_not_before_analytics_is_ready()
    {
        const TrackOtherMetricsEvent.FeatureName Feature = TrackOtherMetricsEvent.FeatureName.setting;
        using var game = Driver.Start(Saves.MidGame);
        // Too early to be counted: the first opening after the game has settled still gets index
        // 1.
        Analytics.FeatureOpen(Feature, OtherMetricsPlacement.home);
        game.Settled();
        Analytics.FeatureOpen(Feature, OtherMetricsPlacement.home);
        Analytics.FeatureOpen(Feature, OtherMetricsPlacement.home);
        game.MoveClock(TimeSpan.FromMilliseconds(1234.5));
        Analytics.FeatureClose(Feature, OtherMetricsPlacement.home);
        // No opening is left to time, so this close carries no duration. It still reports the
        // latest index, 2.
        Analytics.FeatureClose(Feature, OtherMetricsPlacement.home);

        Assert.Equal(["1", "2"], OfSettings("feature_open", "open_index"));
        Assert.Equal(["2", "2"], OfSettings("feature_close", "open_index"));
        // The 1234.5 ms are cut to whole milliseconds, not rounded up.
        Assert.Equal(["1234", null], OfSettings("feature_close", "feature_duration"));

        IEnumerable<string?> OfSettings(string name, string parameter) => game.Events(name)
            .Where(values => (string?)values["feature_name"] == "setting")
            .Select(values => values[parameter]?.ToString());
    }

    [Fact]
    public void Small_revenues_add_up_across_a_restart_until_they_are_worth_reporting()
    {
        using var game = Player.AtHome(
            () => Configs.isRemoveAdsFull = true, g => g.WithRemote(new { value_exceeds_key = 1 }));
        var impression = new AdImpression("rewarded", "house", "", 0.75);
        Analytics.ImpressionSuccessEvent(impression);
        game.Restart().Settled();
        // 0.75 is below the threshold of 1 and is kept over the restart. This second one makes
        // 1.5, which is reported, and the third starts a new sum that stays unreported.
        Analytics.ImpressionSuccessEvent(impression);
        Analytics.ImpressionSuccessEvent(impression);
        Assert.Equal(["1.5"], game.Values("Impression_Ads_Revenue", "value"));
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    public void A_match_left_for_five_minutes_is_reported_as_abandoned_at_the_next_start(int minutes, int reports)
    {
        using var game = Player.AtHome(
            () =>
            {
                // Leaves behind what a match in progress would: the time of the last pause, a flag
                // that the end is still to be sent, and the items worn.
                var left = Time.Clock.GetUtcNow().AddMinutes(-minutes).UtcDateTime;
                Prefs.SetString("last_pause_time", left.ToString("O"));
                Prefs.SetInt("should_send_level_end", 1);
                for (var id = 1001; id <= 1011; id++) LevelSessionTracker.instance.AddItemInModel($"{id}");
            },
            g => g.WithRemote(new { is_enable_session_tracker = true }));
        LevelSessionTracker.instance.FirstCheckTrigger();
        game.Minimise(TimeSpan.FromMinutes(10)); // the match has been dealt with by now

        Assert.Equal(Enumerable.Repeat("exit", reports), game.Values("end_match", "result"));
        // Of the eleven ids the first is missing, and the list is cut after six. With no report,
        // at four minutes, this check has nothing to look at and passes.
        Assert.All(game.Values("end_match", "item_id"), ids => Assert.Equal("1002,1003,1004,1005,1006,1007,...", ids));
    }
}
