namespace Lumette.Game.Monetization;

/// <summary>The moments at which an interstitial is asked for. The names are sent to the services.</summary>
public enum FullAdsPlacement
{
    unknown,
    wait_opponent_finish_dress,
    back_home,
    show_interstitial_tab_type_dressup,
    show_interstitial_tab_type_makeup,
    room_view_back,
    page_close,
    exit_match,
    swipe_wardrobe_page,
    wardrobe_back,
    home_shop_click,
    home_book_click,
    home_btn_home_click,
    home_wardrobe_click,
    home_setting_click,
    makeup_click,
    dress_click,
    save_option_decore,
}

/// <summary>The offers for which a rewarded advert is shown. The names are sent to the services.</summary>
public enum RewardAdsPlacement
{
    unknown,
    daily_spin,
    change_topic,
    win_game_x2_reward,
    dress_click,
    hire_item,
    daily_reward,
    unlock_option_decore,
    coin_free_popup_home,
    unlock_wardobe_item,
    remove_ads_full_free_trial,
    coin_free_popup_wardrobe,
    coin_free_popup_match,
    coin_free_shop_home,
    coin_free_shop_wardrobe,
    coin_free_shop_match,
}
