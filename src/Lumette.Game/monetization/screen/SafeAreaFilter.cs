namespace Lumette.Game.Monetization;

/// <summary>The edge of the screen that a panel keeps clear of.</summary>
public enum SafeAreD
{
    Bot,
    Top,
}

/// <summary>Keeps a stretched panel's bottom edge above the banner, or its top edge inside the screen.</summary>
/// <param name="distance">The gap to leave above the banner. It goes with the banner, for good.</param>
public sealed class SafeAreaFilter(SafeAreD safeAreD = SafeAreD.Bot, float distance = 0) : Component
{
    // A window has no notch, so the top edge only ever keeps the least margin.
    private const float TopMargin = 5;

    public void DistanceSafeArea()
    {
        if (safeAreD == SafeAreD.Top)
        {
            Node.SetTop(TopMargin);
            return;
        }

        if (Configs.bannerHeight == 0) distance = 0;
        Node.SetBottom(Configs.bannerHeight + distance);
    }

    protected override void OnCreated()
    {
        DistanceSafeArea();
        IAPController.instances.onSafeAreaChange += DistanceSafeArea;
        IronSourceController.instance.onBannerShow += DistanceSafeArea;
        IronSourceController.instance.OnBannerLoaded += DistanceSafeArea;
    }

    protected override void OnDestroyed()
    {
        IAPController.instances.onSafeAreaChange -= DistanceSafeArea;
        IronSourceController.instance.onBannerShow -= DistanceSafeArea;
        IronSourceController.instance.OnBannerLoaded -= DistanceSafeArea;
    }
}
