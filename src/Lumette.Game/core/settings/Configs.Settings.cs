using Lumette.Services;

namespace Lumette.Game.Core;

// The settings and their defaults. Remote configuration replaces most of them once a run; none is stored.
public static partial class Configs
{
    public const string Key_Save_Model = "SaveWardrobeModel";

    /// <summary>The item types that are painted on as make-up.</summary>
    public static readonly IReadOnlyList<string> DrawTypeIds = ["21", "16", "22", "18"];

    /// <summary>The item types that the room's character wears.</summary>
    public static readonly IReadOnlyList<string> SpineTypeIds =
        ["1", "2", "3", "4", "5", "26", "19", "32", "21", "20", "15", "36"];

    /// <summary>The item types that the judging show scores in its first pass.</summary>
    public static readonly IReadOnlyList<string> EndGameDressTypeHighLight =
    [
        "15", "19", "1", "29", "2", "3", "4", "5", "7", "26", "25",
        "30", "32", "33", "34", "42", "31", "44", "35", "17", "23", "36",
    ];

    /// <summary>The make-up types that it scores in its second pass.</summary>
    public static readonly IReadOnlyList<string> EndGameMakeTypeHighLight = ["21", "18", "23", "16", "18", "22"];

    private const string AvatarLevels = "0, 0, 10, 10, 12, 12, 20, 20, 26, 26, 37, 37, 44, 44, 53, 53, "
        + "63, 63, 72, 72, 82, 82, 90, 90, 99, 99, 109, 109, 121, 128";

    // Economy and progression.
    public static ref int default_cash => ref PerApp.Value(1000);
    public static ref int default_star => ref PerApp.Value(2); // Also added to the level for unlocks.
    public static ref int reward_for_loser => ref PerApp.Value(4); // Divides the reward; 0 gives none.
    public static ref int level_sure_win => ref PerApp.Value(2);
    public static ref int fill_up_live_coin => ref PerApp.Value(500);
    public static ref int maxEnergy => ref PerApp.Value(4);
    public static ref int energyRegenInterval => ref PerApp.Value(900); // Seconds for one life.
    public static ref float item_soft_price_ratio => ref PerApp.Value(1f);
    public static ref float item_hard_price_ratio => ref PerApp.Value(1f);
    public static ref float change_free_item_price => ref PerApp.Value(0f);
    public static ref int level_free_item_top => ref PerApp.Value(3);
    public static ref int free_coin_reward => ref PerApp.Value(100);
    public static ref int timeToGetNextFreeCoin => ref PerApp.Value(600);
    public static ref int numOfAdToSpin => ref PerApp.Value(2);
    public static ref int levelUnlockDailySpin => ref PerApp.Value(0);
    public static ref int idToShowRatingPopup => ref PerApp.Value(1);

    // Advert pacing and switches.
    public static ref int time_show_ads => ref PerApp.Value(60); // Seconds between interstitials.
    public static ref int time_between_reward_inter => ref PerApp.Value(15);
    public static ref bool activate_app_open => ref PerApp.Value(true);
    public static ref int TimeOutFirstLoadAppOpenAd => ref PerApp.Value(5000); // Milliseconds.
    public static ref bool showAdsFullSubmit => ref PerApp.Value(false);
    public static ref bool show_interstitial_tab_type => ref PerApp.Value(true);
    public static ref int reward_ad_timeout_sec => ref PerApp.Value(5);
    public static ref float value_exceeds => ref PerApp.Value(0.00001f); // Revenue that makes an event.
    public static ref bool isPushAdjust => ref PerApp.Value(false);
    public static ref bool isEnableSessionTracker => ref PerApp.Value(false);

    // Content.
    public static ref string topic_tut_id => ref PerApp.Value("187");
    public static ref string loading_splash_detect => ref PerApp.Value("");
    public static ref string dailySpinData => ref PerApp.Value("");

    // Remote configuration keeps these up to date, but no feature reads them yet.
    public static ref int level_to_show_review => ref PerApp.Value(3);
    public static ref float reward_multiply_factor => ref PerApp.Value(1f);
    public static ref int time_show_openAd => ref PerApp.Value(15);
    public static ref int maxTimeToReward => ref PerApp.Value(86390);
    public static ref int maxLongTimeToReWard => ref PerApp.Value(86400);
    public static ref int maxCashReward => ref PerApp.Value(1500);
    public static ref int maxCashRewardForLongTime => ref PerApp.Value(600);
    public static ref int OneCashToHeart => ref PerApp.Value(30);
    public static ref float cashAmountToReward => ref PerApp.Value(1f);
    public static ref string dailyMissionData => ref PerApp.Value("");

    // Ids and addresses at the outside services.
    public static string ironsource_app_key => Services.AdvertAppKey;
    public static string bannerAdUnitId => Services.BannerUnitId;
    public static string interstitialAdUnitId => Services.InterstitialUnitId;
    public static string rewardAdUnitId => Services.RewardedUnitId;
    public static string def_admob_openapp => Services.AppOpenUnitId;
    public static ref string premiumPackage => ref PerApp.Value(Services.PremiumProductId);
    public static ref string LinkShareGame => ref PerApp.Value(Services.ShareLink);

    public static ref string DefaultLevelsUnlockAvatar => ref PerApp.Value(AvatarLevels);

    /// <summary>The level that unlocks each avatar; entry k belongs to avatar k + 1.</summary>
    public static ref int[] LevelsUnlockAvatars => ref PerApp.Value(ShippedAvatarLevels);

    private static ServiceSettings Services => App.Service<ServiceSettings>();

    private static int[] ShippedAvatarLevels { get; } = ParseLevels(AvatarLevels);

    internal static int[] ParseLevels(string list) => [.. list.Split(',').Select(level => Numbers.Int(level))];
}
