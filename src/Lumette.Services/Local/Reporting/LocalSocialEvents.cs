/*
 * Writes app events and purchases to the event log under one service name; Initialize sets its
 * flag before it calls back.
 */
namespace Lumette.Services.Local;

/// <summary>The social network's app events, in the event log.</summary>
internal sealed class LocalSocialEvents(EventLog log) : ISocialEvents
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed) => Later.Run(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => LogEvent("activate_app");

    public void LogEvent(string name) => log.Write(Service, name);

    /// <summary>
    /// Going through decimal rounds away the noise of a float: 4.99f is logged as 4.99, where a
    /// direct cast to double gives about 4.98999977.
    /// </summary>
    public void LogPurchase(float amount, string currency) =>
        log.Write(Service, "purchase", [new("value", (double)(decimal)amount), new("currency", currency)]);
}
