/*
 * Runs one advert slot that is filled by Load and emptied by Show, over and over; the isRewarded
 * flag decides which kind it serves. Show passes the advert screen callbacks that raise the click,
 * reward and close events, while Displayed and the impression report follow in a delayed step.
 * Test conditions can make the reward arrive late or twice.
 */
namespace Lumette.Services.Local;

/// <summary>The slot of the interstitials, or of the rewarded adverts.</summary>
internal sealed class LocalFullScreenAd(bool isRewarded, Action<AdInfo> reportImpression) : IRewardedAd
{
    private bool isLoading;

    public event Action<AdInfo>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdInfo>? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? Closed;

    public event Action<AdInfo>? Rewarded;

    public bool IsReady { get; private set; }

    public void Load()
    {
        // A call during a load is dropped, and its caller hears the outcome of the load already
        // running.
        if (isLoading)
            return;

        isLoading = true;
        LocalAdverts.Fetch(
            () =>
            {
                (isLoading, IsReady) = (false, true);
                Loaded?.Invoke(Describe(""));
            },
            error =>
            {
                isLoading = false;
                LoadFailed?.Invoke(error);
            });
    }

    public void Show(string placement)
    {
        // Readiness is read first and then cleared, so a refused show empties the slot as well and
        // Load must be called again.
        bool canShow = IsReady && AdvertScreen.CanOpen;
        IsReady = false;
        if (!canShow)
        {
            Later.Run(() => DisplayFailed?.Invoke("The advert could not be shown."));
            return;
        }

        var ad = Describe(placement);
        // Read once for the whole show, so that a condition changed while the advert is open
        // cannot make the reward come both early and late, or not at all.
        var rewardIsLate = ServiceConditions.Current.RewardArrivesAfterClose;
        AdvertScreen.Open(
            isRewarded,
            () => Clicked?.Invoke(ad),
            () =>
            {
                if (!rewardIsLate) Rewarded?.Invoke(ad);
            },
            earned => Close(ad, earned, rewardIsLate));
        Later.Run(() =>
        {
            Displayed?.Invoke(ad);
            reportImpression(ad);
        });
    }

    private AdInfo Describe(string placement) =>
        new(isRewarded ? "rewarded" : "interstitial", LocalAdverts.Network, placement);

    // An advert service tells of the reward as soon as it is earned, or in some cases only after the close.
    private void Close(AdInfo ad, bool earned, bool rewardIsLate)
    {
        // With both reward conditions on, an earned reward comes 0.25 and again 0.5 seconds after
        // this. With only RewardArrivesTwice, the second follows the one given during the advert.
        Closed?.Invoke(ad);
        if (earned && rewardIsLate)
            Later.Run(0.25f, () => Rewarded?.Invoke(ad));
        if (earned && ServiceConditions.Current.RewardArrivesTwice)
            Later.Run(0.5f, () => Rewarded?.Invoke(ad));
    }
}
