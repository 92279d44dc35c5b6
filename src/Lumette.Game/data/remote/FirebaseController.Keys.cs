/*
 * Holds the strings by which remote values are looked up. RemoteKeys.For pairs each constant with
 * a default and a setter, and the same string then registers the default and reads the value, so
 * changing one character cuts a setting off from its server value. The strings must also differ
 * from each other, because ToDictionary uses them as keys when the defaults are registered and
 * throws on a duplicate.
 */
namespace Lumette.Game.Data;

/// <summary>The remote keys, as the server names them.</summary>
public sealed partial class FirebaseController
{
    public const string SHOP_DATA_KEY = "shop_data_json";
    public const string REWARD_VOTING_DATA_JSON = "reward_voting_data_json";
    public const string DECOR_DATA = "decor_data";
    public const string DECOR_TASK = "decor_task";
    public const string DEFAULT_CASH = "default_cash";
    public const string DEFAULT_STAR = "default_star";
    public const string REWARD_FOR_LOSER = "reward_for_loser";
    /// <summary>
    /// Applies to items whose price_unit is "1" or whose price is "0". VyFashionItem.Price rounds
    /// the result to a multiple of five: with a ratio of 1.25, a listed 50 gives 62.5, or 12.5
    /// steps, which round to the even 12 and cost 60.
    /// </summary>
    public const string ITEM_SOFT_PRICE_RATIO = "item_soft_price_ratio";
    public const string ITEM_HARD_PRICE_RATIO = "item_hard_price_ratio";
    /// <summary>
    /// Used as the listed price of an item whose price is "0". Such an item counts as isCash
    /// whatever its price_unit, so the soft ratio scales this value too.
    /// </summary>
    public const string CHANGE_FREE_ITEM_PRICE = "change_free_item_price";
    public const string SHOW_INTERSTITIAL_TAB_TYPE = "show_interstitial_tab_type";
    public const string TIME_TO_SHOW_ADS = "time_to_show_ads";
    public const string LEVEL_FREE_ITEM_TOP = "level_free_item_top";
    public const string LEVEL_TO_SHOW_REVIEW = "level_to_show_review";
    public const string REWARD_MULTIPLY_FACTOR_KEY = "reward_multiply_factor_key";
    public const string VALUE_EXCEEDS_KEY = "value_exceeds_key";
    public const string TIME_SHOW_OPENAD = "time_show_openAd";
    public const string MAX_TIME_TO_REWARD_REACT = "max_time_to_reward_react";
    public const string MAX_CASH_TO_REWARD_REACT = "max_cash_to_reward_react";
    public const string ONE_CASH_EQUALS_REACT = "one_cash_equals_react";
    /// <summary>
    /// Read through the whole-number overload, because RemoteKeys casts the default to int: a
    /// remote 2.9 is stored as 2.
    /// </summary>
    public const string CASH_AMOUNT_TO_REWARD = "cash_amount_to_reward";
    public const string MAX_LONG_TIME_TO_REWARD = "max_long_time_to_reward";
    public const string MAX_CASH_REWARD_FOR_LONG_TIME = "max_cash_reward_for_long_time";
    public const string LOADING_SPLASH_DETECT = "loading_splash_detect";
    public const string LEVELS_UNLOCK_AVATAR = "levels_unlock_avatar";
    public const string DAILY_MISSION_DATA = "daily_mission_data";
    public const string PREMIUM_PACKAGE = "premium_package";
    public const string SHOW_AD_SUBMIT = "show_ad_submit";
    public const string TOPIC_TUT_ID = "topic_tut_id";
    public const string ENERGY_REGEN_INTERVAL = "energy_regen_interval";
    /// <summary>
    /// The fetched text is discarded, leaving dailyCheckinData null, if isRewardAllDailyCheckin is
    /// set when the key is applied.
    /// </summary>
    public const string DAILY_CHECKIN_DATA = "daily_checkin_data";
    public const string TIME_TO_GET_NEXT_FREE_COIN = "time_to_get_next_free_coin";
    public const string ID_TO_SHOW_RATING_POPUP = "id_to_show_rating_popup";
    public const string FREE_COIN_REWARD_VALUE = "free_coin_reward_value";
    public const string REMOVE_ADS_DATA = "remove_ads_data";
    public const string DAILY_SPIN_WHEEL_DATA = "daily_spin_wheel_data";
    public const string DAILY_SPIN_LEVEL_UNLOCK = "daily_spin_level_unlock";
    public const string DAILY_SPIN_NUM_OF_AD_TO_SPIN = "daily_spin_num_of_ad_to_spin";
    public const string IS_PUSH_ADJUST = "is_push_adjust";
    public const string LINK_SHARE_GAME = "link_share_game";
    public const string WARDROBE_DATA = "wardrobe_data";
    public const string ACTIVATE_APP_OPEN = "activate_app_open";
    // The leading blank belongs to the key.
    public const string TIMEOUT_FIRST_LOAD_OPEN_AD = " timeout_first_load_app_open_ad";
    public const string IS_LOAD_REWARD_WHEN_DONE_TUT = "is_load_reward_when_done_tut";
    public const string REWARD_AD_USE_DELAY = "reward_ad_use_delay";
    public const string REWARD_AD_TIMEOUT_SEC = "reward_ad_timeout_sec";
    public const string REQUIRE_INTERNET_TO_PLAY = "require_internet_to_play";
    public const string IS_ENABLE_SESSION_TRACKER = "is_enable_session_tracker";
}
