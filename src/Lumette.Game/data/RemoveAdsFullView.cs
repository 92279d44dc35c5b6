namespace Lumette.Game.Data;

/// <summary>The ad-removal offer, and the countdown of its free trial.</summary>
public sealed class RemoveAdsFullView
{
    private const string TrialStartKey = "REMOVE_ADS_FULL_TIME";
    private const string TrialUsedKey = "USE_REMOVE_ADS_FULL_TRIAL";

    public RemoveAdsData removeAdsData = new();
    public Action? onEndOfFreeTrial;
    public Action? onPurchasedRemoveAdFull;
    public bool isCountingDown;

    /// <summary>When the trial started.</summary>
    public int saveTime;

    /// <summary>The trial's length in seconds.</summary>
    public int countdownTime;

    /// <summary>Seconds of the trial that have passed.</summary>
    public int sec;

    public float secDestination => countdownTime;

    public bool isUsedFreeTrial
    {
        get => Prefs.Has(TrialUsedKey);
        set => Stored.SetPresence(TrialUsedKey, value);
    }

    public void StartTrial()
    {
        Configs.isRemoveAdsFullTemp = true;
        Prefs.SetInt(TrialStartKey, TGlobal.GetUnixTime());
        ResumeTrial();
    }

    /// <summary>Picks up a stored trial, or ends it quietly when it ran out while the game was closed.</summary>
    internal void ResumeTrial()
    {
        if (!Configs.isRemoveAdsFullTemp) return;
        countdownTime = removeAdsData.min_free_trial;
        saveTime = Prefs.GetInt(TrialStartKey, 0);
        isCountingDown = true;
        if (EndIfTimeIsUp()) Prefs.Delete(TrialStartKey);
    }

    internal void CountDown()
    {
        if (isCountingDown && !Configs.isRemoveAdsFull && EndIfTimeIsUp()) onEndOfFreeTrial?.Invoke();
    }

    private bool EndIfTimeIsUp()
    {
        sec = TGlobal.GetUnixTime() - saveTime;
        if (sec < secDestination) return false;
        isUsedFreeTrial = true;
        isCountingDown = false;
        Configs.isRemoveAdsFullTemp = false;
        return true;
    }
}
