namespace Lumette.Services;

/// <summary>The service that ties installs and events to the campaign that brought the player.</summary>
public interface IAttribution
{
    /// <summary>The install's source became known: as a rule once, after the first start.</summary>
    event Action? AttributionChanged;

    void Start(string appToken, string environment);

    void TrackEvent(string token, IReadOnlyList<EventParameter> partnerParameters);

    void TrackAdRevenue(AdRevenue revenue);
}
