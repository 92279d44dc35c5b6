/*
 * Creates the bottom banner, shows or hides it on request and reports its loads and clicks. Create
 * subscribes the handlers before it starts the load, and OnLoaded records the size in Configs,
 * calls heightChanged if the height differs, and shows the banner once the loading scene is done.
 * Show does nothing until Create has made a banner, or after Destroy.
 */
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Runs the bottom banner, and publishes its size for the screens to keep clear of.</summary>
internal sealed class BannerAdverts(IronSourceController facade, Action heightChanged, Action displayed)
{
    private IBannerAd? bannerAd;

    private static bool IsWanted => !Configs.isRemoveAdsFull && !Configs.isPremium;

    public void Create()
    {
        if (!IsWanted)
            return;

        TimeRequestAds.Instance.StartMeasureBanner();
        var banner = App.Service<IAdverts>().CreateBanner(Configs.bannerAdUnitId, "placementName");
        banner.Loaded += ad => OnLoaded(ad, banner.Size);
        banner.LoadFailed += OnLoadFailed;
        banner.Clicked += OnClicked;
        banner.Displayed += _ => displayed();
        bannerAd = banner;
        banner.Load();
    }

    public void Show()
    {
        if (!IsWanted || bannerAd == null)
            return;

        bannerAd.Show();
        Configs.isBannerShowed = true;
    }

    public void Hide()
    {
        // Cleared even when there is no banner, so the flag cannot stay set after a call to Hide.
        Configs.isBannerShowed = false;
        bannerAd?.Hide();
    }

    public void Destroy()
    {
        bannerAd?.Destroy();
        bannerAd = null;
    }

    private static void OnLoadFailed(string error)
    {
        Pray.Log("xxx Banner ad failed to load: " + error);
        AdReports.LoadFailed("BANNER", TimeRequestAds.Instance.StopMeasureBannerAndGetDurationMs());
    }

    private void OnLoaded(AdInfo ad, AdSize strip)
    {
        // An advert of 320 by 50 in a strip 90 high gives 50; one that reports no size gives the
        // full 90. The strip's height is also the upper limit.
        float height = ad.Size is { Width: > 0, Height: > 0 } ? Math.Min(ad.Size.Height, strip.Height) : strip.Height;
        if (height != Configs.adaptiveBannerHeight)
        {
            Configs.adaptiveBannerHeight = height;
            Configs.adaptiveBannerWidth = strip.Width;
            heightChanged();
        }

        // A banner that loads earlier than this stays unshown until something calls Show.
        if (Configs.isFinishLoadingScene)
            Show();
        AdReports.Loaded(ad, TimeRequestAds.Instance.StopMeasureBannerAndGetDurationMs());
    }

    private void OnClicked(AdInfo ad)
    {
        facade.justClickOrShowAnotherAd = true;
        // The topic that Clicked fills in is blanked, so banner clicks carry none.
        AdReports.Send(AdReports.Clicked(ad) with { topic_value = "" });
    }
}
