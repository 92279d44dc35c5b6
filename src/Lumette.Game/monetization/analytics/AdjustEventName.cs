namespace Lumette.Game.Monetization;

/// <summary>The events that the attribution service knows, each under a token of its own.</summary>
public enum AdjustEventName
{
    ad_reward_impression,
    change_topic,
    first_open,
    in_app_purchase,
    inter_ad_impression,
    items_submitted,
    normal_buy_item_ad,
    normal_buy_item_coin,
    session_start,
}
