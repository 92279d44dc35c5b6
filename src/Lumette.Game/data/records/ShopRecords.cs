namespace Lumette.Game.Data;

/// <summary>The coin shop's catalogue.</summary>
public sealed class Shop
{
    public List<CoinPack> coin_pack = [];
}

/// <summary>A pack of coins on sale.</summary>
public sealed class CoinPack
{
    public string id = "";
    public VyLanguage name;
    public int value;
    public float price;

    /// <summary>Seconds of unlimited lives that come with the pack.</summary>
    public int life_bonus;

    public string product_id = "";
}

/// <summary>The ad-removal offer.</summary>
public sealed class RemoveAdsData
{
    public string package_id = "";
    public string price_text = "";

    /// <summary>The length of the free trial, in seconds.</summary>
    public int min_free_trial;

    public VyLanguage benefit_1;
    public VyLanguage benefit_2;
}

/// <summary>The cross-promotion list.</summary>
public sealed class MoregameData
{
    public int show_menu;
    public int level_show;
    public int level_load;
    public List<Moregame> list_game = [];
}

/// <summary>One promoted game.</summary>
public sealed class Moregame
{
    public string name = "";
    public string icon = "";
    public string banner = "";
    public VyLanguage description;
    public string package_name = "";
    public string one_link_android = "";
}
