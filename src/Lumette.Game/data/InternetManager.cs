/*
 * Polls the device's network state and drives the no-internet popup from it.
 * CheckInternetConnection is the entry point: it holds its caller until a check succeeds, then
 * starts one endless watch loop. Two flags keep separate records: hasNetFirst releases the
 * start-up wait and is refreshed when the game regains focus, while IsConnected belongs to the
 * watch, which reports only changes.
 */
using Lumette.Services;

namespace Lumette.Game.Data;

/// <summary>Holds the start-up until there is a network, and says so whenever it is lost later.</summary>
public sealed class InternetManager : Component
{
    private const float WatchSeconds = 5;
    private const float SettleSeconds = 0.2f;

    private bool isMonitoring;
    private bool hasNetFirst;

    public static InternetManager Instance => Resident.Of<InternetManager>();

    /// <summary>What the watch last saw.</summary>
    public bool IsConnected { get; private set; } = true;

    public bool CheckInternetAsync() => App.Service<IDevice>().IsNetworkReachable;

    public async Task CheckInternetConnection()
    {
        await WaitUntilConnectedAtStart();
        StartMonitoringConnection();
    }

    public void OpenNetworkSettings()
    {
        Log.Info("XXX OpenNetworkSettings");
        App.Service<IDevice>().OpenNetworkSettings();
    }

    protected override void OnCreated() => Resident.KeepFirst(this);

    protected override void OnFocus(bool focused)
    {
        if (focused && Configs.require_internet_to_play) CheckInternetWhenResumeApp().Forget();
    }

    private static void HandleConnectionLost() => NoInternetPopup.instance.ShowInternetPopup();

    private static void Report(bool connected)
    {
        if (connected)
        {
            NoInternetPopup.instance.ClosePopup();
        }
        else
        {
            HandleConnectionLost();
        }
    }

    // Only a return to the game looks again: that is when the player comes back from the network settings.
    private async Task WaitUntilConnectedAtStart()
    {
        hasNetFirst = CheckInternetAsync();
        if (!hasNetFirst)
        {
            HandleConnectionLost();
            // CheckInternetWhenResumeApp sets the flag, so this wait ends through OnFocus and not
            // through the watch, which starts only afterwards.
            await Until(() => hasNetFirst);
        }

        IsConnected = true;
    }

    private async Task CheckInternetWhenResumeApp()
    {
        await Delay(SettleSeconds);
        hasNetFirst = CheckInternetAsync();
        Report(hasNetFirst);
    }

    private void StartMonitoringConnection()
    {
        // The flag is never cleared, so a later CheckInternetConnection call cannot start a second
        // loop.
        if (!isMonitoring)
        {
            isMonitoring = true;
            Watch().Forget();
        }
    }

    private async Task Watch()
    {
        while (true)
        {
            await Delay(WatchSeconds);
            // Compares with the last state seen: a loss shows the popup once, later failed checks
            // match it and stay silent, and the first success closes the popup.
            if (CheckInternetAsync() != IsConnected)
            {
                IsConnected = !IsConnected;
                Report(IsConnected);
            }
        }
    }
}
