/*
 * Describes a loading, tutorial or feature event and keeps the lasting count of openings that goes
 * with it. ToParameters leaves out what was not set and works out open_index from the two flags.
 * With isGetAndAddOpenIndex it also writes to Prefs, so it should run once for each event sent.
 */
namespace Lumette.Game.Monetization;

/// <summary>A loading, tutorial or feature event for analytics.</summary>
public sealed record TrackOtherMetricsEvent
{
    public enum EventName
    {
        unknown_TrackOtherMetricsEvent,
        loading_start,
        loading_finish,
        tutorial_action,
        feature_first_show,
        feature_open,
        feature_close,
    }

    public enum ActionCate
    {
        unknown,
        click,
        drag,
        use_makeup,
    }

    public enum FeatureName
    {
        unknown,
        shop,
        book,
        home,
        setting,
        wardrobe,
        user_profile,
        daily_checkin,
        show_remove_ads_full,
        show_free_coin_popup,
    }

    public EventName eventName { get; set; }

    public OtherMetricsPlacement placement { get; set; }

    /// <summary>
    /// Held as text but sent as an integer: "1" goes out as 1, an empty text is left out, and a
    /// text that is no integer makes the whole event invalid.
    /// </summary>
    public string is_load { get; set; } = "";

    public int load_time { get; set; } = -1;

    public ActionCate action_cate { get; set; }

    public string action_name { get; set; } = "";

    public int action_index { get; set; } = -1;

    public FeatureName feature_name { get; set; }

    /// <summary>Counts this opening, and sends the new count.</summary>
    public bool isGetAndAddOpenIndex { get; set; }

    public int feature_duration { get; set; } = -1;

    /// <summary>Sends the count of openings so far.</summary>
    public bool isGetOpenIndex { get; set; }

    /// <summary>
    /// Openings are counted by feature, or by placement when no feature is set: wardrobe uses
    /// "open_indexwardrobe", and an unknown feature at match uses "open_indexmatch". Renaming a
    /// member of either enum would start its count afresh.
    /// </summary>
    private string OpenIndexKey =>
        feature_name == FeatureName.unknown ? $"open_index{placement}" : $"open_index{feature_name}";

    public int GetOpenIndex() => Prefs.GetInt(OpenIndexKey, 0);

    public int GetAndAddOpenIndex()
    {
        // Stored before it is read back, so the first opening returns 1. GetOpenIndex alone
        // returns 0 for something not opened yet, and that 0 is sent.
        Prefs.SetInt(OpenIndexKey, GetOpenIndex() + 1);
        return GetOpenIndex();
    }

    internal EventParameters ToParameters() => new()
    {
        { "feature_name", feature_name },
        { "placement", placement },
        { "is_load", new EventParameters.IntegerText(is_load) },
        { "load_time", load_time },
        { "action_cate", action_cate },
        { "action_name", action_name },
        { "action_index", action_index },
        { "open_index", isGetAndAddOpenIndex ? GetAndAddOpenIndex() : isGetOpenIndex ? GetOpenIndex() : -1 },
        { "feature_duration", feature_duration },
    };
}

/// <summary>The part of the game in which something was loaded or opened.</summary>
public enum OtherMetricsPlacement
{
    unknown,
    shop,
    app_open,
    home,
    wardrobe,
    match,
}
