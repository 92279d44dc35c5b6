/*
 * Ties each remote key to the setting or text it overrides. FirebaseController builds the list
 * with For while initializing, registers every Default with the service, and after the fetch runs
 * each Apply in list order. A FormatException or OverflowException stops that run, so an entry's
 * position decides whether it is still read after an unusable value. Bounds and fault checks work
 * differently: they refuse one value, keep the one in force, and let the reading go on.
 */
using static Lumette.Game.Core.Configs;
using static Lumette.Game.Data.Bounds;
using static Lumette.Game.Data.FirebaseController;
using static Lumette.Game.Data.RemoteKey;

namespace Lumette.Game.Data;

/// <summary>Every remote key, in the order they are read.</summary>
internal static class RemoteKeys
{
    /// <summary>
    /// Defaults are taken from the settings at the moment of this call, so the decor texts in data
    /// must be loaded before it. The type of the current value picks the overload of Of: an int
    /// cuts off fractions before the bounds are checked, while a float keeps them. Amounts.FaultIn
    /// lets a text that is not valid JSON through to its setter, so the later reader has to cope
    /// with it.
    /// </summary>
    public static RemoteKey[] For(FirebaseController texts, DataController data) =>
    [
        Of(SHOP_DATA_KEY, "null", v => texts.shopData = v, Amounts.FaultIn),
        Of(REWARD_VOTING_DATA_JSON, "", v => texts.rewardVotingData = v, Amounts.FaultIn),
        Of(
            DECOR_DATA,
            data.decorDataJson,
            v => Replace(ref data.roomDatas, texts.decorData = v, "decor_data"),
            Amounts.FaultIn),
        Of(DECOR_TASK, data.decorTaskJson, v =>
        {
            // The assignment inside the argument stores the raw text first, so texts.decorTask
            // holds it even when Replace keeps the shipped rows.
            Replace(ref data.roomTasks, texts.decorTask = v, "decor_task");
            // Runs here because DECOR_DATA stands earlier in the list, so both the rooms and the
            // tasks have had their chance to be replaced. Moving DECOR_TASK ahead of it would
            // match the tasks against rooms that could still change.
            data.KeepRoomsMatched();
        }, Amounts.FaultIn),
        Of(DEFAULT_CASH, default_cash, v => default_cash = v, NotNegative),
        Of(DEFAULT_STAR, default_star, v => default_star = v, NotNegative),
        Of(REWARD_FOR_LOSER, reward_for_loser, v => reward_for_loser = v),
        Of(ITEM_SOFT_PRICE_RATIO, item_soft_price_ratio, v => item_soft_price_ratio = v, Positive),
        Of(ITEM_HARD_PRICE_RATIO, item_hard_price_ratio, v => item_hard_price_ratio = v, Positive),
        Of(CHANGE_FREE_ITEM_PRICE, change_free_item_price, v => change_free_item_price = v, NotNegative),
        Of(SHOW_INTERSTITIAL_TAB_TYPE, show_interstitial_tab_type, v => show_interstitial_tab_type = v),
        Of(TIME_TO_SHOW_ADS, time_show_ads, v => time_show_ads = v, NotNegative),
        Of(LEVEL_FREE_ITEM_TOP, level_free_item_top, v => level_free_item_top = v),
        Of(LEVEL_TO_SHOW_REVIEW, level_to_show_review, v => level_to_show_review = v),
        Of(REWARD_MULTIPLY_FACTOR_KEY, reward_multiply_factor, v => reward_multiply_factor = v),
        Of(VALUE_EXCEEDS_KEY, value_exceeds, v => value_exceeds = v, NotNegative),
        Of(TIME_SHOW_OPENAD, time_show_openAd, v => time_show_openAd = v),
        Of(MAX_TIME_TO_REWARD_REACT, maxTimeToReward, v => maxTimeToReward = v),
        Of(MAX_CASH_TO_REWARD_REACT, maxCashReward, v => maxCashReward = v),
        Of(ONE_CASH_EQUALS_REACT, OneCashToHeart, v => OneCashToHeart = v),
        Of(CASH_AMOUNT_TO_REWARD, (int)cashAmountToReward, v => cashAmountToReward = v),
        Of(MAX_LONG_TIME_TO_REWARD, maxLongTimeToReWard, v => maxLongTimeToReWard = v),
        Of(MAX_CASH_REWARD_FOR_LONG_TIME, maxCashRewardForLongTime, v => maxCashRewardForLongTime = v),
        Of(LOADING_SPLASH_DETECT, loading_splash_detect, v => loading_splash_detect = v),
        Of(LEVELS_UNLOCK_AVATAR, DefaultLevelsUnlockAvatar, SetAvatarLevels),
        Of(DAILY_MISSION_DATA, dailyMissionData, v => dailyMissionData = v),
        Of(PREMIUM_PACKAGE, premiumPackage, v => premiumPackage = v, Empty),
        Of(SHOW_AD_SUBMIT, showAdsFullSubmit, v => showAdsFullSubmit = v),
        Of(TOPIC_TUT_ID, topic_tut_id, v => topic_tut_id = v),
        Of(ENERGY_REGEN_INTERVAL, energyRegenInterval, v => energyRegenInterval = v, Positive),
        Of(DAILY_CHECKIN_DATA, "null", v => texts.dailyCheckinData = isRewardAllDailyCheckin ? null : v,
            Amounts.FaultIn),
        Of(TIME_TO_GET_NEXT_FREE_COIN, timeToGetNextFreeCoin, v => timeToGetNextFreeCoin = v, NotNegative),
        Of(ID_TO_SHOW_RATING_POPUP, idToShowRatingPopup, v => idToShowRatingPopup = v),
        Of(FREE_COIN_REWARD_VALUE, free_coin_reward, v => free_coin_reward = v, NotNegative),
        Of(REMOVE_ADS_DATA, "", v => texts.removeAdsData = v, Amounts.FaultIn),
        Of(DAILY_SPIN_WHEEL_DATA, dailySpinData, v => dailySpinData = v, Amounts.FaultIn),
        Of(DAILY_SPIN_LEVEL_UNLOCK, levelUnlockDailySpin, v => levelUnlockDailySpin = v),
        Of(DAILY_SPIN_NUM_OF_AD_TO_SPIN, numOfAdToSpin, v => numOfAdToSpin = v, NotNegative),
        Of(IS_PUSH_ADJUST, isPushAdjust, v => isPushAdjust = v),
        Of(LINK_SHARE_GAME, LinkShareGame, v => LinkShareGame = v),
        Of(WARDROBE_DATA, "", v => texts.wardrobeData = v, Amounts.FaultIn),
        Of(ACTIVATE_APP_OPEN, activate_app_open, v => activate_app_open = v),

        Of(TIMEOUT_FIRST_LOAD_OPEN_AD, TimeOutFirstLoadAppOpenAd, v => TimeOutFirstLoadAppOpenAd = v,
            NotNegative),
        Of(IS_LOAD_REWARD_WHEN_DONE_TUT, is_load_reward_when_done_tut, v => is_load_reward_when_done_tut = v),
        Of(REWARD_AD_USE_DELAY, reward_ad_use_delay, v => reward_ad_use_delay = v),
        Of(REWARD_AD_TIMEOUT_SEC, reward_ad_timeout_sec, v => reward_ad_timeout_sec = v, NotNegative),
        Of(REQUIRE_INTERNET_TO_PLAY, require_internet_to_play, v => require_internet_to_play = v),
        Of(IS_ENABLE_SESSION_TRACKER, isEnableSessionTracker, v => isEnableSessionTracker = v),
    ];

    /// <summary>
    /// Keeps the text and the levels parsed from it in step: the text is what For registers as the
    /// default, and the parsed levels are held separately in LevelsUnlockAvatars.
    /// </summary>
    private static void SetAvatarLevels(string list)
    {
        DefaultLevelsUnlockAvatar = list;
        LevelsUnlockAvatars = ParseLevels(list);
    }

    // The home cannot be built without rooms, so a bad or empty list leaves the shipped one in use.
    private static void Replace<T>(ref List<T> rows, string text, string key)
    {
        var remote = Json.TryRead<List<T>>(text, "the remote " + key);
        // The list pattern fails on null and on an empty list, and one null row rejects the whole
        // list: neither "[]" nor "[null]" replaces anything.
        if (remote is [_, ..] && remote.TrueForAll(row => row is not null))
        {
            // Swaps the caller's own field through the ref. Rows are not merged, so shipped rows
            // that the remote list lacks are gone, and code that already holds the former list
            // keeps seeing that one.
            rows = remote;
        }
        else if (remote is not null)
        {
            // Reached only by a list that was read but rejected; a null result passes without a
            // warning from here.
            Log.Warning($"The remote {key} is empty, or has an empty row.");
        }
    }
}
