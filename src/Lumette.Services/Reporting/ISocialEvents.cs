namespace Lumette.Services;

/// <summary>The social network's app events, by which its campaigns are measured.</summary>
public interface ISocialEvents
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void LogEvent(string name);

    void LogPurchase(float amount, string currency);
}
