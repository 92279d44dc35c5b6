using Lumette.Game.DressUp;
using Lumette.Game.Monetization;

namespace Lumette.Game.Match;

/// <summary>Counts the plays and losses of each level, and tells analytics how each match began and ended.</summary>
internal static class MatchReports
{
    private static TrackingIndex Counts => TrackingIndex.instance;

    public static void Started()
    {
        int level = Configs.SaveLevel;
        Counts.SetPlayIndexOfLevel(level, Counts.GetPlayIndexOfLevel(level) + 1);
        Send(new() { eventName = TrackCoreplayEvent.EventName.start_match }, level);
    }

    /// <param name="result">Anything but a win counts as a loss of the level.</param>
    /// <param name="level">The level at which the match was played.</param>
    public static void Ended(TrackCoreplayEvent.Result result, int level)
    {
        if (result != TrackCoreplayEvent.Result.win)
        {
            Counts.SetLoseIndexOfLevel(level, Counts.GetLoseIndexOfLevel(level) + 1);
        }

        Send(new() { eventName = TrackCoreplayEvent.EventName.end_match, result = result, item_id = WornIds() }, level);
    }

    private static string WornIds() => string.Join(
        ',', TopicController.instances!.modelController.GetItemInModel().Select(slot => slot.currentItem!.id));

    private static void Send(TrackCoreplayEvent report, int level) =>
        TrackingEventController.instance.TrackEvent_CorePlay(report with
        {
            topic_value = Configs.EnglishTopicName,
            play_index = Counts.GetPlayIndexOfLevel(level),
            lose_index = Counts.GetLoseIndexOfLevel(level),
        });
}
