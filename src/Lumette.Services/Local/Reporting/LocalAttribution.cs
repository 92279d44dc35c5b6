/*
 * Stands in for two attribution services with one object that writes to the event log. The service
 * name on each line tells the two apart, and their revenue reports share one private Write. Start
 * announces an attribution once for each install, remembered in the preferences.
 */
namespace Lumette.Services.Local;

/// <summary>Both attribution services, in the event log.</summary>
internal sealed class LocalAttribution(EventLog log) : IAttribution, IRevenueAttribution
{
    private const string Service = "attribution";
    private const string AttributedKey = "local_install_attributed";

    public event Action? AttributionChanged;

    public void Start(string appToken, string environment) => Later.Run(1, () =>
    {
        if (Prefs.Has(AttributedKey))
            return;

        // Stored before the event goes out, so that a handler that throws does not cause a second
        // announcement at the next start.
        Prefs.SetInt(AttributedKey, 1);
        AttributionChanged?.Invoke();
    });

    // As the real service does, this one knows which event each of its tokens stands for.
    public void TrackEvent(string token, IReadOnlyList<EventParameter> partnerParameters)
    {
        // When no token matches, this is an empty pair whose key is null, and the event is logged
        // as unknown_token.
        var known = App.Service<ServiceSettings>().AttributionEventTokens.FirstOrDefault(pair => pair.Value == token);
        log.Write(Service, known.Key ?? "unknown_token", partnerParameters);
    }

    public void TrackAdRevenue(AdRevenue revenue) => Write(Service, revenue);

    public void LogAdRevenue(AdRevenue revenue) => Write("revenue_attribution", revenue);

    private void Write(string service, AdRevenue revenue) => log.Write(service, "ad_revenue",
    [
        new("mediation", revenue.Mediation),
        new("network", revenue.Network),
        new("revenue", revenue.Dollars),
        new("currency", "USD"),
        new("placement", revenue.Placement),
        new("ad_type", revenue.AdType),
    ]);
}
