namespace Lumette.Services;

/// <summary>The service that watches the quality of the adverts that players are shown.</summary>
public interface IAdQuality
{
    /// <summary>The completion gets an error message, or null.</summary>
    void Start(string appKey, Action<string?> completed);

    void SendRevenue(AdQualityType type, string placement, double dollars);
}

/// <summary>The kinds of advert that <see cref="IAdQuality"/> tells apart.</summary>
public enum AdQualityType
{
    Unknown,
    Interstitial,
    Video,
    RewardedVideo,
    Rewarded,
}
