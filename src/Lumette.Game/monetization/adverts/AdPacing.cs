namespace Lumette.Game.Monetization;

/// <summary>The countdown that keeps interstitials apart.</summary>
internal sealed class AdPacing
{
    public bool checktimeIsreadyToshowAds { get; private set; }

    public double timeCountToShowAdsFull { get; set; }

    private bool isStartCountTimeCheckAds;

    public void Advance(float seconds)
    {
        if (isStartCountTimeCheckAds && timeCountToShowAdsFull > 0)
            timeCountToShowAdsFull -= seconds;
        if (timeCountToShowAdsFull <= 0)
            checktimeIsreadyToshowAds = true;
    }

    public void Restart() => CloseFor(Configs.time_show_ads);

    /// <summary>Makes sure that no interstitial comes on the heels of a rewarded advert.</summary>
    public void HoldAfterReward() => CloseFor(Math.Max(timeCountToShowAdsFull, Configs.time_between_reward_inter));

    private void CloseFor(double seconds)
    {
        checktimeIsreadyToshowAds = false;
        isStartCountTimeCheckAds = true;
        timeCountToShowAdsFull = seconds;
    }
}
