/*
 * Keeps the player's progress, balances, purchases and choices as properties over Prefs, with no
 * copy held here, so a write shows in the next read. Flags come in two forms that must not be
 * mixed: some are on while their key exists, others store 1 or 0 through Stored.GetBool and
 * SetBool. Numbers and texts are stored as they are, and a missing key reads as the default
 * without being written. The key strings are the save format, so changing one makes existing
 * players fall back to that default.
 */
namespace Lumette.Game.Core;

// The player's shared state. Every read and write goes straight to the key-value store.
public static partial class Configs
{
    /// <summary>The guided first match is done.</summary>
    public static bool IsFinishTut
    {
        // Only the key's existence counts: a stored 0 would still read as true, so turning the
        // flag off has to delete the key, as SetPresence does.
        get => Prefs.Has("FINISH_TUTORIAL");
        set => Stored.SetPresence("FINISH_TUTORIAL", value);
    }

    public static bool IsFinishDecorTuto
    {
        get => Prefs.Has("FINISH_DECOR_TUTORIAL");
        set => Stored.SetPresence("FINISH_DECOR_TUTORIAL", value);
    }

    /// <summary>
    /// Either this or isRemoveAdsFull makes bannerHeight 0, which gives the banner's strip back to
    /// the screens.
    /// </summary>
    public static bool isPremium
    {
        get => Prefs.Has("IS_PREMIUM");
        set => Stored.SetPresence("IS_PREMIUM", value);
    }

    public static bool isRemoveAdsFull
    {
        get => Prefs.Has("REMOVE_ADS_FULL");
        set => Stored.SetPresence("REMOVE_ADS_FULL", value);
    }

    /// <summary>A timed ad-free trial is running.</summary>
    public static bool isRemoveAdsFullTemp
    {
        // No end time is kept here, so the flag stays on, across runs too, until it is set to
        // false. bannerHeight does not look at it and keeps the banner's space during a trial.
        get => Prefs.Has("REMOVE_ADS_FULL_TEMP");
        set => Stored.SetPresence("REMOVE_ADS_FULL_TEMP", value);
    }

    public static bool isRewardAllDailyCheckin
    {
        get => Prefs.Has("isRewardAllDailyCheckin");
        set => Stored.SetPresence("isRewardAllDailyCheckin", value);
    }

    public static bool IsNextLevel
    {
        get => Prefs.Has("IS_NEXT_LEVEL");
        set => Stored.SetPresence("IS_NEXT_LEVEL", value);
    }

    /// <summary>Rewarded adverts load on demand, behind the waiting overlay.</summary>
    public static bool reward_ad_use_delay
    {
        get => Stored.GetBool("reward_ad_use_delay", false);
        set => Stored.SetBool("reward_ad_use_delay", value);
    }

    /// <summary>
    /// On until a 0 is stored: a missing key falls back to 1, and GetBool takes only exactly 1 as
    /// true.
    /// </summary>
    public static bool require_internet_to_play
    {
        get => Stored.GetBool("require_internet_to_play", true);
        set => Stored.SetBool("require_internet_to_play", value);
    }

    public static bool is_load_reward_when_done_tut
    {
        get => Stored.GetBool("is_load_reward_when_done_tut", true);
        set => Stored.SetBool("is_load_reward_when_done_tut", value);
    }

    public const string CoinKey = "save_money_key";
    public const string StarKey = "save_star_key";

    // A balance is never below zero, also where a save was changed by hand.
    public static int Coin
    {
        // Until the first write the balance follows default_cash, so a changed default changes it
        // too. Spending 1200 from the default 1000 stores 0, not -200, so callers must check the
        // price first.
        get => Math.Max(0, Prefs.GetInt(CoinKey, default_cash));
        set => Prefs.SetInt(CoinKey, Math.Max(0, value));
    }

    public static int Star
    {
        get => Math.Max(0, Prefs.GetInt(StarKey, default_star));
        set => Prefs.SetInt(StarKey, Math.Max(0, value));
    }

    /// <summary>The level counter, from 0.</summary>
    public static int SaveLevel
    {
        // Screens show this plus one, so a stored 0 reads as level 1. While it is 0,
        // BackButtonController ignores the back key.
        get => Prefs.GetInt("save_lock_city", 0);
        set => Prefs.SetInt("save_lock_city", value);
    }

    public static int played_match
    {
        get => Prefs.GetInt("played_match", 0);
        set => Prefs.SetInt("played_match", value);
    }

    public static int won_match
    {
        get => Prefs.GetInt("won_match", 0);
        set => Prefs.SetInt("won_match", value);
    }

    /// <summary>
    /// The setter keeps no maximum: a lower score overwrites a higher one unless the caller
    /// compares first.
    /// </summary>
    public static int HighestScore
    {
        get => Prefs.GetInt("Highest_Score", 0);
        set => Prefs.SetInt("Highest_Score", value);
    }

    /// <summary>
    /// Independent of LoseStreak: setting one does not reset the other.
    /// </summary>
    public static int WinStreak
    {
        get => Prefs.GetInt("win_streak", 0);
        set => Prefs.SetInt("win_streak", value);
    }

    public static int LoseStreak
    {
        get => Prefs.GetInt("lose_streak", 0);
        set => Prefs.SetInt("lose_streak", value);
    }

    /// <summary>The chance of winning, in percent; 0 until it is first set.</summary>
    public static int CurrentPercentWin
    {
        get => Prefs.GetInt("CURRENT_PERCENT_WIN", 0);
        set => Prefs.SetInt("CURRENT_PERCENT_WIN", value);
    }

    public static int IapCount
    {
        get => Prefs.GetInt("IapCount", 0);
        set => Prefs.SetInt("IapCount", value);
    }

    public static int LastRoom
    {
        get => Prefs.GetInt("last_room", 1);
        set => Prefs.SetInt("last_room", value);
    }

    public static int SplashVersion
    {
        // The default of -1 keeps "never stored" apart from a stored version 0.
        get => Prefs.GetInt("SPLASH_VERSION", -1);
        set => Prefs.SetInt("SPLASH_VERSION", value);
    }

    public static string CurrentLanguage
    {
        get => Prefs.GetString("CURRENT_LANGUAGE", "en");
        set => Prefs.SetString("CURRENT_LANGUAGE", value);
    }

    public static string EnglishTopicName
    {
        get => Prefs.GetString("TOPIC_NAME", "");
        set => Prefs.SetString("TOPIC_NAME", value);
    }

    public static string CurrentRegion
    {
        get => Prefs.GetString("CURRENT_REGION", "");
        set => Prefs.SetString("CURRENT_REGION", value);
    }

    public static string tempCountry
    {
        get => Prefs.GetString("tempCountry", "");
        set => Prefs.SetString("tempCountry", value);
    }
}
