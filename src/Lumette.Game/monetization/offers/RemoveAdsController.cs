namespace Lumette.Game.Monetization;

/// <summary>The ad-removal offer.</summary>
public sealed class RemoveAdsController : Component
{
    public static RemoveAdsController? instance => Singleton.Of<RemoveAdsController>();
}
