/*
 * Writes advert revenue to the event log as ad_quality lines, and answers Start with null in a
 * later step, whatever key it is given.
 */
namespace Lumette.Services.Local;

/// <summary>The ad-quality service, in the event log.</summary>
internal sealed class LocalAdQuality(EventLog log) : IAdQuality
{
    public void Start(string appKey, Action<string?> completed) => Later.Run(() => completed(null));

    public void SendRevenue(AdQualityType type, string placement, double dollars) => log.Write(
        "ad_quality",
        "ad_revenue",
        [new("ad_type", type.ToString()), new("placement", placement), new("revenue", dollars)]);
}
