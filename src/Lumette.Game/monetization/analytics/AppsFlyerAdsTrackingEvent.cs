/*
 * Wraps one advert impression in an AdRevenue and hands it to the revenue attribution service at
 * once; the mediation name comes from the caller, not from the advert service.
 */
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Reports advert revenue to the second attribution service.</summary>
public sealed class AppsFlyerAdsTrackingEvent : Component
{
    public static AppsFlyerAdsTrackingEvent Instance => Resident.Of<AppsFlyerAdsTrackingEvent>();

    public void Logevent(string network, double revenue, string adType, string placement, string mediation) =>
        App.Service<IRevenueAttribution>().LogAdRevenue(new AdRevenue(mediation, network, revenue, adType, placement));

    protected override void OnCreated() => Resident.KeepFirst(this);
}
