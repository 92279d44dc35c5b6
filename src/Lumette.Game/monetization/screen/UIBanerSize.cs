/*
 * Copies the banner's height to a placeholder node, leaving its width alone, whenever a banner
 * loads or the safe area changes.
 */
namespace Lumette.Game.Monetization;

/// <summary>Keeps a placeholder at the foot of the screen as high as the banner.</summary>
public sealed class UIBanerSize : Component
{
    public Node banner = null!;

    public static UIBanerSize? instance => Singleton.Of<UIBanerSize>();

    public void SetAdsAreaSize() => banner.Size = banner.Size with { Y = Configs.bannerHeight };

    protected override void OnCreated() => Resident.KeepFirst(this);

    /// <summary>
    /// It listens only while shown, so the size is set first to catch up with changes missed while
    /// hidden. OnHidden must remove the same two handlers.
    /// </summary>
    protected override void OnShown()
    {
        SetAdsAreaSize();
        IronSourceController.instance.OnBannerLoaded += SetAdsAreaSize;
        IAPController.instances.onSafeAreaChange += SetAdsAreaSize;
    }

    protected override void OnHidden()
    {
        IronSourceController.instance.OnBannerLoaded -= SetAdsAreaSize;
        IAPController.instances.onSafeAreaChange -= SetAdsAreaSize;
    }
}
