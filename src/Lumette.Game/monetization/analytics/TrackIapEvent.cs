/*
 * Carries the details of one shop step, which TrackingEventController sends under the name in
 * eventName, with the list from ToParameters.
 */
namespace Lumette.Game.Monetization;

/// <summary>A step towards a purchase, for analytics.</summary>
public sealed record TrackIapEvent
{
    public enum EventName
    {
        unknown_TrackIapEvent,
        iap_show,
        iap_click,
        iap_purchase,
    }

    public enum Placement
    {
        unknown,
        click_shop_icon_home,
        click_coin_game,
        click_coin_home,
        click_remove_ads_game,
        click_remove_ads_home,
    }

    /// <summary>
    /// Has no `unknown` member, so the type is sent with each event, as coin_pack if it was not
    /// set.
    /// </summary>
    public enum Type
    {
        coin_pack,
        remove_ads,
    }

    public EventName eventName { get; set; }

    public Placement placement { get; set; }

    public Type type { get; set; }

    public string pack_name { get; set; } = "";

    /// <summary>
    /// The default of -1 survives the conversion in ToParameters and is then left out as not set.
    /// </summary>
    public float price { get; set; } = -1;

    public string currency { get; set; } = "";

    internal EventParameters ToParameters() => new()
    {
        { "placement", placement },
        { "type", type },
        { "pack_name", pack_name },
        { "price", (double)(decimal)price }, // by way of decimal, so that 0.99f is sent as 0.99
        { "currency", currency },
    };
}
