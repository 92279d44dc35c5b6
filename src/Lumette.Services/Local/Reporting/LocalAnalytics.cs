namespace Lumette.Services.Local;

/// <summary>Analytics in the event log. A user property is written when its value changes.</summary>
internal sealed class LocalAnalytics(EventLog log) : IAnalytics
{
    private readonly Dictionary<string, string> properties = [];

    public void SetUserProperty(string name, string value)
    {
        if (properties.GetValueOrDefault(name) == value)
            return;

        properties[name] = value;
        log.Write("user_property", name, [new("value", value)]);
    }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        log.Write("analytics", name, parameters);
}
