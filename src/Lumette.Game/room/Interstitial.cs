using Lumette.Game.Monetization;

namespace Lumette.Game.Room;

/// <summary>The advert breaks of the home.</summary>
internal static class Interstitial
{
    /// <summary>Goes on after an advert, or at once when none is due; never once the home is left.</summary>
    public static void Then(FullAdsPlacement placement, Action next)
    {
        var home = MenuController.instance!;
        IronSourceController.instance.ShowAdsFull(new TrackAdsEvent { placementFull = placement }, () =>
        {
            if (!home.IsDestroyed) next();
        });
    }
}
