/*
 * Builds the analytics events for a tap on an offer and for a granted purchase, and sends both
 * through Send, which adds the placement.
 */
namespace Lumette.Game.Monetization;

/// <summary>The analytics events of a purchase, under the placement from which its offer was opened.</summary>
internal static class PurchaseReports
{
    public static void Clicked(TrackIapEvent.Type type, string packName) =>
        Send(new TrackIapEvent { eventName = TrackIapEvent.EventName.iap_click, type = type, pack_name = packName });

    public static void Purchased(TrackIapEvent.Type type, string packName, float price) => Send(new TrackIapEvent
    {
        eventName = TrackIapEvent.EventName.iap_purchase,
        type = type,
        pack_name = packName,
        price = price,
        currency = "USD",
    });

    /// <summary>
    /// The placement is read when the event is sent, so a purchase that completes late carries the
    /// value of that moment, not of the click.
    /// </summary>
    private static void Send(TrackIapEvent track) => TrackingEventController.instance.TrackEvent_IAP(
        track with { placement = TrackingIndex.instance.shopPlacement });
}
