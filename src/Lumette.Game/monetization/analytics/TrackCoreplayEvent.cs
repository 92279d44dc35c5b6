namespace Lumette.Game.Monetization;

/// <summary>The start or the end of a match, for analytics.</summary>
public sealed record TrackCoreplayEvent
{
    public enum EventName
    {
        unknown_TrackCoreplayEvent,
        start_match,
        end_match,
    }

    public enum Result
    {
        unknown,
        win,
        lose,
        quit,
        exit,
    }

    public EventName eventName { get; set; }

    public string topic_value { get; set; } = "";

    public int play_index { get; set; } = -1;

    public int lose_index { get; set; } = -1;

    /// <summary>The ids of the items worn, joined with commas.</summary>
    public string item_id { get; set; } = "";

    public Result result { get; set; }

    internal EventParameters ToParameters() => new()
    {
        { "topic_value", topic_value },
        { "play_index", play_index },
        { "lose_index", lose_index },
        { "item_id", item_id },
        { "result", result },
    };
}
