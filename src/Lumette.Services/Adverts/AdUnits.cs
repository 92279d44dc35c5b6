namespace Lumette.Services;

/// <summary>A slot that the mediation service fills with one advert after another.</summary>
public interface IAdUnit
{
    event Action<AdInfo>? Loaded;

    event Action<string>? LoadFailed;

    event Action<AdInfo>? Displayed;

    event Action<AdInfo>? Clicked;

    void Load();
}

/// <summary>The strip at the bottom of the screen.</summary>
public interface IBannerAd : IAdUnit
{
    /// <summary>The size of the strip, which the advert inside it may not fill.</summary>
    AdSize Size { get; }

    void Show();

    void Hide();

    void Destroy();
}

/// <summary>An advert that covers the game until the player closes it. Each load is good for one showing.</summary>
public interface IFullScreenAd : IAdUnit
{
    event Action<string>? DisplayFailed;

    event Action<AdInfo>? Closed;

    bool IsReady { get; }

    void Show(string placement);
}

/// <summary>A full-screen advert that pays for being watched.</summary>
public interface IRewardedAd : IFullScreenAd
{
    /// <summary>May arrive before or after the close, and more than once.</summary>
    event Action<AdInfo>? Rewarded;
}
