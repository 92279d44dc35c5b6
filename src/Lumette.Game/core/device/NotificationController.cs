/*
 * On the first frame, registers a channel and schedules a reminder for each text, unless a stored
 * flag shows that this was done before.
 */
using Lumette.Services;

namespace Lumette.Game.Core;

/// <summary>Schedules, once for each installation, the reminders that invite the player back.</summary>
public sealed class NotificationController : Component
{
    /// <summary>
    /// Changing this key would make installations that already have their reminders schedule them
    /// again.
    /// </summary>
    private const string ScheduledKey = "AddNotification_3";
    private const string channel_id = "1000";
    private const int HighImportance = 4;

    /// <summary>
    /// Days from now, matched to the texts by index, so each text needs an entry here; the last
    /// comes on day 13.
    /// </summary>
    private static readonly int[] daySendLocalNoti = [1, 2, 3, 4, 5, 6, 13];

    private static readonly string[] notifications =
    [
        "Lumettes await! Rejoin the fun today 👚 👖",
        "More fashion adventures! Come back and play 💇 ✨",
        "Get glam again – play Lumette 💎 💕",
        "Your dolls need you – back to styling 💋",
        "New trends, new outfits – log in today ✨",
        "Room decor awaits! Return for more fun 😉",
        "Personalize doll world – play and decorate!",
    ];

    protected override void OnFirstFrame()
    {
        if (Prefs.Has(ScheduledKey)) return;
        var reminders = App.Service<IReminders>();
        if (!reminders.HasPermission)
        {
            Log.Info("Request Permission");
            reminders.RequestPermission();
        }

        // Set before the loop, so a run cut short is not repeated at the next start.
        Prefs.SetInt(ScheduledKey, 1);
        for (int i = 0; i < notifications.Length; i++)
        {
            // The index is appended as text: i = 3 gives channel "10003".
            string channel = channel_id + Numbers.Text(i);
            var due = UnixDateTime.Now.AddDays(daySendLocalNoti[i]);
            reminders.RegisterChannel(new(channel, "Default Channel", "Generic notifications", HighImportance));
            reminders.Schedule(new(channel, Product.Name, notifications[i], due, "small_icon_id", "large_icon_id"));
        }
    }
}
