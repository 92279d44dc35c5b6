namespace Lumette.Game.Data;

/// <summary>The days of the check-in.</summary>
public sealed class DailyCheckinModel
{
    public ElementDailyCheckin[] data = [];
}

/// <summary>What one day of the check-in gives.</summary>
public sealed class ElementDailyCheckin
{
    public int id;
    public string type = "";
    public string item_id = "";
    public int quantity;
}

/// <summary>The words with which content files name a reward or a price's currency.</summary>
public static class RewardTypes
{
    public const string Coins = "SOFT_CURRENCY";
    public const string Stars = "STAR";
    public const string UnlimitedLives = "UNLIMITED_LIVE";
    public const string WardrobeItem = "WARDROBE_ITEM";
}
