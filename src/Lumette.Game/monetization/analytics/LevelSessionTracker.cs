/*
 * Remembers when the player leaves a match and which items were on the model, and reports the
 * match as ended if she stays away too long. OnPause leads to NoteDeparture, which stores the time
 * and a pending flag, or to NoteReturn, which compares that time with the clock and may call
 * SendLevelEndEvent. Flag, time and items are kept in Prefs, so FirstCheckTrigger can finish the
 * same check after a restart.
 */
using System.Globalization;

namespace Lumette.Game.Monetization;

/// <summary>Reports a match that the player abandoned by staying away from the game, with what she had on.</summary>
public sealed class LevelSessionTracker : Component
{
    private const string KeyLastPauseTime = "last_pause_time";
    private const string KeyShouldSendLevelEnd = "should_send_level_end";
    private const string KeyItemId = "item_id";
    private const int MostItems = 10;
    private const int LongestItemText = 30;
    private const double MinutesUntilAbandoned = 5;

    private readonly List<string> itemsInModel = [];

    public static LevelSessionTracker instance => Resident.Of<LevelSessionTracker>();

    private static bool IsPending => Prefs.GetInt(KeyShouldSendLevelEnd, 0) == 1;

    private static bool IsAdvertShowing => IronSourceController.instance.isShowingAdsFullRewInter;

    public void AddItemInModel(string id)
    {
        // A repeated id keeps its old place in the list, so adding it again does not protect it
        // from being dropped as the oldest.
        if (itemsInModel.Contains(id))
            return;

        // With ten ids held, the one added first makes room for the eleventh.
        if (itemsInModel.Count == MostItems)
            itemsInModel.RemoveAt(0);
        itemsInModel.Add(id);
        SaveItems();
    }

    public void RemoveItemInModel(string id)
    {
        itemsInModel.Remove(id);
        SaveItems();
    }

    public void ClearAllItemId()
    {
        itemsInModel.Clear();
        Prefs.Delete(KeyItemId);
    }

    public string GetItemId() => Prefs.GetString(KeyItemId, "");

    /// <summary>A match left for a while can always be taken up again.</summary>
    public bool CanResumeLevel() => true;

    /// <summary>Picks up a match that was left when the game last ran.</summary>
    public void FirstCheckTrigger()
    {
        // Goes through OnPause, so the configuration switch and the advert check apply here too.
        if (IsPending)
            OnPause(false);
    }

    public void SendLevelEndEvent()
    {
        // After a restart the list in memory is empty, and the ids come from the stored text
        // instead. This has to be read before ClearAllItemId deletes it.
        string items = itemsInModel.Count > 0 ? string.Join(",", itemsInModel) : GetItemId();
        TrackingEventController.instance.TrackEvent_CorePlay(new TrackCoreplayEvent
        {
            eventName = TrackCoreplayEvent.EventName.end_match,
            topic_value = Configs.EnglishTopicName,
            item_id = Configs.Truncate(items, LongestItemText),
            result = TrackCoreplayEvent.Result.exit,
            play_index = TrackingIndex.instance.GetPlayIndexOfLevel(Configs.SaveLevel),
            lose_index = TrackingIndex.instance.GetLoseIndexOfLevel(Configs.SaveLevel),
        });
        ClearAllItemId();
        Prefs.SetInt(KeyShouldSendLevelEnd, 0);
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnPause(bool paused)
    {
        if (!Configs.isEnableSessionTracker)
            return;

        // Not left to the next frame: there is none until the player is back, and the time away would read as nil.
        if (paused)
            NoteDeparture();
        else
            NoteReturn();
    }

    private static void Trace(string step) =>
        TrackingEventController.instance.LogSimpleEvent("sp_OnApplicationPause_" + step);

    private static void NoteDeparture()
    {
        // A departure during a full-screen advert is not counted as leaving the match.
        if (IsAdvertShowing)
        {
            Trace("isShowingAds_start");
            return;
        }

        Trace("on");
        if (SceneLoader.ActiveName != SceneNames.Game)
            return;

        Trace("on_StartKey");
        // The "O" format of a UTC time ends in Z, so NoteReturn reads back the same instant even
        // if the device's time zone has changed. The time is written before the flag that makes it
        // count.
        Prefs.SetString(KeyLastPauseTime, Time.Clock.GetUtcNow().UtcDateTime.ToString("O"));
        Prefs.SetInt(KeyShouldSendLevelEnd, 1);
        Trace("on_SetKeyDone");
    }

    private void NoteReturn()
    {
        if (IsAdvertShowing)
        {
            Trace("isShowingAds_resume");
            return;
        }

        Trace("off");
        string stored = Prefs.GetString(KeyLastPauseTime, "");
        if (!IsPending || !DateTimeOffset.TryParse(stored, CultureInfo.InvariantCulture, out var left))
            return;

        // Away from 12:00:00 to 12:04:59 is just under 5 minutes and sends nothing; back at
        // 12:05:00, the match is reported. Either way the flag is cleared below, so one absence is
        // judged once.
        if ((Time.Clock.GetUtcNow() - left).TotalMinutes >= MinutesUntilAbandoned)
            SendLevelEndEvent();
        Prefs.SetInt(KeyShouldSendLevelEnd, 0);
    }

    private void SaveItems()
    {
        // An empty list writes nothing; deleting the stored text is left to ClearAllItemId.
        if (itemsInModel.Count > 0)
            Prefs.SetString(KeyItemId, string.Join(",", itemsInModel));
    }
}
