namespace Lumette.Game.Monetization;

/// <summary>An advert event for analytics. A number left at -1 or a text left empty is not sent.</summary>
public sealed record TrackAdsEvent
{
    public enum EventName
    {
        ad_impression,
        ad_clicked,
        ad_request,
        ad_complete,
    }

    public EventName eventName { get; set; }

    public string ad_format { get; set; } = "";

    public string ad_platform { get; set; } = "";

    public string ad_source { get; set; } = "";

    public string topic_value { get; set; } = "";

    public RewardAdsPlacement placementReward { get; set; }

    public FullAdsPlacement placementFull { get; set; }

    /// <summary>When set, this replaces both of the placements above.</summary>
    public string placement { get; set; } = "";

    public string item_id { get; set; } = "";

    public int is_show { get; set; } = -1;

    public int is_load { get; set; } = -1;

    public int load_time { get; set; } = -1;

    public double value { get; set; } = -1;

    public int ad_duration { get; set; } = -1;

    public string end_type { get; set; } = "";

    internal EventParameters ToParameters() => new()
    {
        { "ad_format", ad_format },
        { "ad_platform", ad_platform },
        { "ad_source", ad_source },
        { "topic_value", topic_value },
        { "placement", placement },
        { "placement", placement == "" ? placementReward : RewardAdsPlacement.unknown },
        { "placement", placement == "" ? placementFull : FullAdsPlacement.unknown },
        { "item_id", new EventParameters.IntegerText(item_id) },
        { "is_show", is_show },
        { "is_load", is_load },
        { "load_time", load_time },
        { "value", value },
        { "currency", value == EventParameters.NotSet ? "" : "USD" },
        { "ad_duration", ad_duration },
        { "end_type", end_type },
    };
}

/// <summary>A record may not declare a member of this name itself, so it is lent one.</summary>
public static class TrackAdsEventCopies
{
    /// <summary>A copy of another record; the one that it is called on is not read.</summary>
    public static TrackAdsEvent Clone(this TrackAdsEvent _, TrackAdsEvent source) => source with { };
}
