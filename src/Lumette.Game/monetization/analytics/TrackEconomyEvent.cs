namespace Lumette.Game.Monetization;

/// <summary>Coins or stars gained or spent, for analytics.</summary>
public sealed record TrackEconomyEvent(
    TrackEconomyEvent.EconomyType economyType, TrackEconomyEvent.Type type, EconomyPlacement placement, int amount)
{
    public enum EconomyType
    {
        source,
        sink,
    }

    public enum Type
    {
        coin,
        star,
    }

    internal EventParameters ToParameters() =>
        [new("type", type.ToString()), new("placement", placement.ToString()), new("amount", amount)];
}

/// <summary>Where currency came from, or went.</summary>
public enum EconomyPlacement
{
    unknown,
    win_game,
    buy_item,
    buy_decore,
    buy_iap,
    coin_free_popup,
    daily_reward,
    fill_up_live,
}
