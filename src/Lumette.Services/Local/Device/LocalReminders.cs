namespace Lumette.Services.Local;

/// <summary>Keeps the reminder schedule on disk. Nothing runs while the game is closed, so none is raised.</summary>
internal sealed class LocalReminders : IReminders
{
    private const string FileName = "reminders.json";

    public bool HasPermission { get; private set; }

    public string? OpenedByTitle => null;

    public IReadOnlyList<Reminder> Scheduled => DataFiles.ReadList<Reminder>(FileName);

    public void RequestPermission() => HasPermission = true;

    public void RegisterChannel(ReminderChannel channel)
    {
    }

    public void Schedule(Reminder reminder) => DataFiles.Write<Reminder[]>(FileName, [.. Scheduled, reminder]);
}
