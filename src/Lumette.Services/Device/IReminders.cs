namespace Lumette.Services;

/// <summary>The system's local notifications, which invite the player back.</summary>
public interface IReminders
{
    bool HasPermission { get; }

    /// <summary>The title of the notification by which the game was opened, if it was.</summary>
    string? OpenedByTitle { get; }

    IReadOnlyList<Reminder> Scheduled { get; }

    void RequestPermission();

    void RegisterChannel(ReminderChannel channel);

    void Schedule(Reminder reminder);
}

/// <summary>A group of notifications that the player can switch off together.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);

/// <summary>One notification, due at a local time.</summary>
public sealed record Reminder(
    string ChannelId, string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);
