using System.Text.Json.Serialization;
using Lumette.Game.Home;

namespace Lumette.Game.Data;

/// <summary>Something the model can wear, with its price and whether the player owns it.</summary>
public sealed class VyFashionItem
{
    public const string RentKeyPrefix = "RENT_KEY_";
    private const string UnlockKeyPrefix = "UnlockItem";
    private const string CoinUnit = "1";
    private const string PriceFromSettings = "0";
    private const int PriceStep = 5;

    // The saved outfit holds these fields, in this order.
    public string id = "";
    public string receivedFromDailyCheckin = "";
    public string type_id = "";

    /// <summary>The picture in front of the body.</summary>
    public string image = "";

    /// <summary>The picture behind the body.</summary>
    public string thumb_top = "";

    /// <summary>The catalogue's thumbnail.</summary>
    public string thumb_bottom = "";

    public string price = "";
    public string price_unit = "";
    public string pos_x = "";
    public string pos_y = "";
    public VyFashionItemScore[] styles = [];
    public string level_unlock = "";
    public string in_local = "";
    public string[] models = [];
    public bool isFree;
    public Vector2 thumbPos;
    public bool isHideBGSelect;
    public bool in_wardrobe;
    public float score;
    public bool isDraw;

    [JsonIgnore]
    public bool isRent;

    public bool IsRent => isRent;

    public bool isCash => price == PriceFromSettings || price_unit == CoinUnit;

    public bool IsOwned => isFree || isUnlock || isRent;

    public string RentKey => RentKeyPrefix + id;

    [JsonIgnore]
    public bool isUnlock
    {
        get => Prefs.Has(UnlockKey);
        set => Stored.SetPresence(UnlockKey, value);
    }

    /// <summary>The price shown and charged: the listed one, scaled by the settings, to the nearest five.</summary>
    public int Price
    {
        get
        {
            float ratio = isCash ? Configs.item_soft_price_ratio : Configs.item_hard_price_ratio;
            float listed = price == PriceFromSettings ? Configs.change_free_item_price : Numbers.Float(price);
            return (int)MathF.Round(ratio * listed / PriceStep, MidpointRounding.ToEven) * PriceStep;
        }
    }

    private string UnlockKey => UnlockKeyPrefix + type_id + id;

    public bool CheckRent() => isRent = Prefs.Has(RentKey);

    public void SetRent(bool value)
    {
        isRent = value;
        Stored.SetPresence(RentKey, value);
    }

    public void RentItem()
    {
        isRent = true;
        Prefs.SetInt(RentKey, TGlobal.GetUnixTime());
    }

    /// <summary>Buys the item for coins. An item in another currency is not for sale, and reports nothing.</summary>
    public void BuyItem(Action<bool>? onComplete)
    {
        if (price_unit != CoinUnit) return;
        bool affordable = Configs.Coin >= Price;
        if (affordable)
        {
            Wallet.AddAndRun(-Price, HeaderUIManager.Coins, 0.75f);
            isUnlock = true;
        }

        onComplete?.Invoke(affordable);
    }
}

/// <summary>How well an item suits one style.</summary>
public sealed class VyFashionItemScore
{
    public string id = "";
    public string score = "";
}
