using static Lumette.Game.Core.Configs;
using static Lumette.Game.Data.Bounds;
using static Lumette.Game.Data.RemoteKey;

namespace Lumette.Game.Data;

/// <summary>Every remote key, in the order they are read.</summary>
internal static class RemoteKeys
{
    public static RemoteKey[] For(FirebaseController texts, DataController data) =>
    [
        Of("shop_data_json", "null", v => texts.shopData = v, Amounts.FaultIn),
        Of("reward_voting_data_json", "", v => texts.rewardVotingData = v, Amounts.FaultIn),
        Of(
            "decor_data",
            data.decorDataJson,
            v => Replace(ref data.roomDatas, texts.decorData = v, "decor_data"),
            Amounts.FaultIn),
        Of("decor_task", data.decorTaskJson, v =>
        {
            Replace(ref data.roomTasks, texts.decorTask = v, "decor_task");
            data.KeepRoomsMatched();
        }, Amounts.FaultIn),
        Of("default_cash", default_cash, v => default_cash = v, NotNegative),
        Of("default_star", default_star, v => default_star = v, NotNegative),
        Of("reward_for_loser", reward_for_loser, v => reward_for_loser = v),
        Of("item_soft_price_ratio", item_soft_price_ratio, v => item_soft_price_ratio = v, Positive),
        Of("item_hard_price_ratio", item_hard_price_ratio, v => item_hard_price_ratio = v, Positive),
        Of("change_free_item_price", change_free_item_price, v => change_free_item_price = v, NotNegative),
        Of("show_interstitial_tab_type", show_interstitial_tab_type, v => show_interstitial_tab_type = v),
        Of("time_to_show_ads", time_show_ads, v => time_show_ads = v, NotNegative),
        Of("level_free_item_top", level_free_item_top, v => level_free_item_top = v),
        Of("level_to_show_review", level_to_show_review, v => level_to_show_review = v),
        Of("reward_multiply_factor_key", reward_multiply_factor, v => reward_multiply_factor = v),
        Of("value_exceeds_key", value_exceeds, v => value_exceeds = v, NotNegative),
        Of("time_show_openAd", time_show_openAd, v => time_show_openAd = v),
        Of("max_time_to_reward_react", maxTimeToReward, v => maxTimeToReward = v),
        Of("max_cash_to_reward_react", maxCashReward, v => maxCashReward = v),
        Of("one_cash_equals_react", OneCashToHeart, v => OneCashToHeart = v),
        Of("cash_amount_to_reward", (int)cashAmountToReward, v => cashAmountToReward = v),
        Of("max_long_time_to_reward", maxLongTimeToReWard, v => maxLongTimeToReWard = v),
        Of("max_cash_reward_for_long_time", maxCashRewardForLongTime, v => maxCashRewardForLongTime = v),
        Of("loading_splash_detect", loading_splash_detect, v => loading_splash_detect = v),
        Of("levels_unlock_avatar", DefaultLevelsUnlockAvatar, SetAvatarLevels),
        Of("daily_mission_data", dailyMissionData, v => dailyMissionData = v),
        Of("premium_package", premiumPackage, v => premiumPackage = v, Empty),
        Of("show_ad_submit", showAdsFullSubmit, v => showAdsFullSubmit = v),
        Of("topic_tut_id", topic_tut_id, v => topic_tut_id = v),
        Of("energy_regen_interval", energyRegenInterval, v => energyRegenInterval = v, Positive),
        Of("daily_checkin_data", "null", v => texts.dailyCheckinData = isRewardAllDailyCheckin ? null : v,
            Amounts.FaultIn),
        Of("time_to_get_next_free_coin", timeToGetNextFreeCoin, v => timeToGetNextFreeCoin = v, NotNegative),
        Of("id_to_show_rating_popup", idToShowRatingPopup, v => idToShowRatingPopup = v),
        Of("free_coin_reward_value", free_coin_reward, v => free_coin_reward = v, NotNegative),
        Of("remove_ads_data", "", v => texts.removeAdsData = v, Amounts.FaultIn),
        Of("daily_spin_wheel_data", dailySpinData, v => dailySpinData = v, Amounts.FaultIn),
        Of("daily_spin_level_unlock", levelUnlockDailySpin, v => levelUnlockDailySpin = v),
        Of("daily_spin_num_of_ad_to_spin", numOfAdToSpin, v => numOfAdToSpin = v, NotNegative),
        Of("is_push_adjust", isPushAdjust, v => isPushAdjust = v),
        Of("link_share_game", LinkShareGame, v => LinkShareGame = v),
        Of("wardrobe_data", "", v => texts.wardrobeData = v, Amounts.FaultIn),
        Of("activate_app_open", activate_app_open, v => activate_app_open = v),

        // The leading blank belongs to the key.
        Of(" timeout_first_load_app_open_ad", TimeOutFirstLoadAppOpenAd, v => TimeOutFirstLoadAppOpenAd = v,
            NotNegative),
        Of("is_load_reward_when_done_tut", is_load_reward_when_done_tut, v => is_load_reward_when_done_tut = v),
        Of("reward_ad_use_delay", reward_ad_use_delay, v => reward_ad_use_delay = v),
        Of("reward_ad_timeout_sec", reward_ad_timeout_sec, v => reward_ad_timeout_sec = v, NotNegative),
        Of("require_internet_to_play", require_internet_to_play, v => require_internet_to_play = v),
        Of("is_enable_session_tracker", isEnableSessionTracker, v => isEnableSessionTracker = v),
    ];

    private static void SetAvatarLevels(string list)
    {
        DefaultLevelsUnlockAvatar = list;
        LevelsUnlockAvatars = ParseLevels(list);
    }

    // The home cannot be built without rooms, so a bad or empty list leaves the shipped one in use.
    private static void Replace<T>(ref List<T> rows, string text, string key)
    {
        var remote = Json.TryRead<List<T>>(text, "the remote " + key);
        if (remote is [_, ..] && remote.TrueForAll(row => row is not null))
        {
            rows = remote;
        }
        else if (remote is not null)
        {
            Log.Warning($"The remote {key} is empty, or has an empty row.");
        }
    }
}
