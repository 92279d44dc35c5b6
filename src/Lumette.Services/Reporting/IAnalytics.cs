/*
 * Receives user properties and named events, each event with its typed parameters.
 */
namespace Lumette.Services;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
