namespace Lumette.Services.Local;

/// <summary>A mediation service whose only network serves house adverts.</summary>
internal sealed class LocalAdverts : IAdverts
{
    public const string Network = "house";

    public event Action? Started;

    public event Action<string>? StartFailed;

    public event Action<AdImpression>? ImpressionReported;

    public string PlatformName => "local_mediation";

    /// <summary>Answers a request for an advert, after the time that one takes to load.</summary>
    public static void Fetch(Action loaded, Action<string> failed) =>
        Later.Run(ServiceConditions.Current.AdvertLoadSeconds, () =>
        {
            if (ServiceConditions.Current is { Offline: false, AdvertsFailToLoad: false })
                loaded();
            else
                failed("No advert is available.");
        });

    // House adverts are the same for every age, so there is nobody to pass the flags on to.
    public void SetMetaData(string key, string value)
    {
    }

    public void Start(string appKey) => Later.Run(() =>
    {
        if (ServiceConditions.Current is { Offline: false, AdvertsFailToStart: false })
            Started?.Invoke();
        else
            StartFailed?.Invoke("The advert service cannot be reached.");
    });

    public bool IsPlacementCapped(string placement) =>
        ServiceConditions.Current.CappedPlacements?.Contains(placement) == true;

    public IBannerAd CreateBanner(string unitId, string placement) =>
        new LocalBanner(placement, ad => Report(ad, 0.0002));

    public IFullScreenAd CreateInterstitial(string unitId) =>
        new LocalFullScreenAd(isRewarded: false, ad => Report(ad, 0.004));

    public IRewardedAd CreateRewarded(string unitId) =>
        new LocalFullScreenAd(isRewarded: true, ad => Report(ad, 0.012));

    private void Report(AdInfo ad, double dollars) =>
        ImpressionReported?.Invoke(new AdImpression(ad.Format, ad.Network, ad.Placement, dollars));
}
