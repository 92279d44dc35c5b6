namespace Lumette.Services;

/// <summary>The second attribution service, which hears of advert revenue only.</summary>
public interface IRevenueAttribution
{
    void LogAdRevenue(AdRevenue revenue);
}
