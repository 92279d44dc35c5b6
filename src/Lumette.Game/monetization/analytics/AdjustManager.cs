/*
 * Passes game events and advert revenue to the attribution service. The named PushEvent_ methods
 * and Push_items_submitted only assemble parameters and go through PushEvent, which checks the
 * configuration switch and looks up the event's token. OnImpression goes straight to the service
 * and skips that switch. InitSdk subscribes to attribution changes and starts the service; the
 * change handler and InitSdk share IsPushFirstOpenEvent to decide who reports the session start.
 */
using Lumette.Services;

namespace Lumette.Game.Monetization;

/// <summary>Sends attribution events, when remote configuration asks for them, and advert revenue always.</summary>
public sealed class AdjustManager : Component
{
    public static AdjustManager instance => Resident.Of<AdjustManager>();

    public bool IsPushFirstOpenEvent { get; private set; }

    private static IAttribution Service => App.Service<IAttribution>();

    private static string AppToken => App.Service<ServiceSettings>().AttributionAppToken;

    private static IReadOnlyDictionary<string, string> QvAdjustEvent =>
        App.Service<ServiceSettings>().AttributionEventTokens;

    public void InitSdk()
    {
        // Subscribed before Start, so that a change raised while the service is starting is not
        // missed.
        Service.AttributionChanged += OnAttributionChanged;
        Service.Start(AppToken, "production");
        // OnAttributionChanged sends a session start of its own and sets the flag, so a change
        // that arrived during Start does not lead to a second one here.
        if (!IsPushFirstOpenEvent)
            PushEvent_Session_Start();
    }

    public void PushEvent(AdjustEventName name, params IReadOnlyList<EventParameter> partnerParameters)
    {
        // With the switch off the event is dropped, not queued. A name that has no entry in the
        // token table is still passed on, with an empty token.
        if (Configs.isPushAdjust)
            Service.TrackEvent(QvAdjustEvent.GetValueOrDefault(name.ToString(), ""), partnerParameters);
    }

    public void PushEvent_Session_Start() => PushEvent(AdjustEventName.session_start);

    public void PushEvent_First_Open() => PushEvent(AdjustEventName.first_open);

    public void PushEvent_In_app_purchase(string product_id, string price, string quantity, string currency) =>
        PushEvent(
            AdjustEventName.in_app_purchase,
            [new("product_id", product_id), new("price", price), new("quantity", quantity), new("currency", currency)]);

    public void PushEvent_Ad_reward_impression(string placement) =>
        PushEvent(AdjustEventName.ad_reward_impression, [new("placement", placement)]);

    public void PushEvent_Inter_ad_impression(string placement) =>
        PushEvent(AdjustEventName.inter_ad_impression, [new("placement", placement)]);

    public void PushEvent_buy_item_coin(string topic_value, string item) =>
        PushEvent(AdjustEventName.normal_buy_item_coin, [new("topic_value", topic_value), new("item", item)]);

    public void PushEvent_Normal_buy_item_ad(string topic_value, string item) =>
        PushEvent(AdjustEventName.normal_buy_item_ad, [new("topic_value", topic_value), new("item", item)]);

    public void PushEvent_Change_topic(string topic_value) =>
        PushEvent(AdjustEventName.change_topic, [new("topic_value", topic_value)]);

    /// <summary>Reports a submitted look: the id of each item worn, by the id of its type.</summary>
    public void Push_items_submitted(string topic_value, IReadOnlyDictionary<string, string> itemByType) =>
        PushEvent(
            AdjustEventName.items_submitted,
            [new("topic_value", topic_value), .. itemByType.Select(i => new EventParameter("item_" + i.Key, i.Value))]);

    /// <summary>
    /// The mediation platform's name is read from the advert service at the time of the call; the
    /// other values come from the caller unchanged.
    /// </summary>
    public void OnImpression(string network, double revenue, string adType, string placement) =>
        Service.TrackAdRevenue(
            new AdRevenue(App.Service<IAdverts>().PlatformName, network, revenue, adType, placement));

    protected override void OnCreated() => Resident.KeepFirst(this);

    private void OnAttributionChanged()
    {
        PushEvent_First_Open();
        PushEvent_Session_Start();
        IsPushFirstOpenEvent = true;
    }
}
