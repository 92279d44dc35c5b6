namespace Lumette.Services;

/// <summary>The advert mediation service. All of its events arrive on the frame loop.</summary>
public interface IAdverts
{
    /// <summary>The label by which analytics knows this service.</summary>
    string PlatformName { get; }

    event Action? Started;

    event Action<string>? StartFailed;

    event Action<AdImpression>? ImpressionReported;

    /// <summary>Passes a flag on to the networks behind the service; call it before <see cref="Start"/>.</summary>
    void SetMetaData(string key, string value);

    void Start(string appKey);

    bool IsPlacementCapped(string placement);

    /// <summary>A full-width banner at the bottom of the screen, which stays hidden until it is shown.</summary>
    IBannerAd CreateBanner(string unitId, string placement);

    IFullScreenAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewarded(string unitId);
}
