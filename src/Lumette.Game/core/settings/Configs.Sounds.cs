/*
 * Names the audio files that SoundController plays. Its EffectKey and MusicKey set a name between
 * a folder and ".mp3", so each value must match a file name exactly, without folder or extension.
 * Effect names go to LoadAddressableSFX or LoadAddressableSFXLoop, music names to
 * LoadAddressableBGM. A name with no file in the folder searched gives only a logged warning and
 * silence, as the loader catches the asset error.
 */
namespace Lumette.Game.Core;

// The names of the sound effects and the music.
public static partial class Configs
{
    /// <summary>
    /// KqButton.SoundTap asks WasAskedThisFrame about this name, so a button action that plays its
    /// own tap through the same constant is not heard twice.
    /// </summary>
    public const string str_sfx_button_tap = "button_tap";
    public const string str_sfx_popup_open = "popup_open";
    public const string str_sfx_reach_new_city = "reach_new_city";
    public const string str_sfx_cloud_close = "cloud_close";
    public const string str_sfx_cloud_open = "cloud_open";
    public const string str_sfx_model_appear = "model_appear";
    public const string str_sfx_item_buy_complete = "item_buy_complete";
    public const string str_sfx_popup_info = "popup_info";
    public const string str_sfx_score_running = "score_running";
    public const string str_sfx_money_fly = "money_fly";
    public const string str_sfx_start_show_off = "start_show_off";
    public const string str_sfx_take_photo = "take_photo";
    public const string str_sfx_popup_failed = "popup_failed";
    public const string str_sfx_popup_congratulation = "popup_congratulation";
    public const string str_sfx_open_makeup_mode = "open_makeup_mode";
    public const string str_sfx_open_dressup_mode = "open_dressup_mode";
    public const string str_sfx_random_topic_start = "random_topic_start";
    public const string str_sfx_random_topic_done = "random_topic_done";
    public const string str_sfx_find_opponent_start = "find_opponent_start";
    public const string str_sfx_find_opponent_done = "find_opponent_done";
    public const string str_sfx_bullet_fly = "bullet_fly";
    /// <summary>
    /// The prefix belongs to the constant only: "clean_room" becomes
    /// Assets/Resources_moved/Audio/SFX/clean_room.mp3.
    /// </summary>
    public const string sfx_clean_room = "clean_room";
    public const string sfx_talk = "talk";
    public const string sfx_star_to_button_fly_task = "star_to_button_fly_task";
    public const string sfx_particle_complete_item_decor = "particle_complete_item_decor";
    public const string sfx_tick_done_task = "tick_done_task";
    public const string sfx_place_item_decor = "place_item_decor";
    public const string sfx_vs_slide = "vs_slide";
    public const string sfx_place_item_model = "place_item_model";
    public const string sfx_remove_item = "remove_item";
    public const string sfx_winner_particle = "winner_particle";
    public const string sfx_fly_coin_bar = "fly_coin_bar";
    /// <summary>
    /// Resolved by MusicKey in the BGM folder, so passing it to an effect method would look under
    /// SFX instead.
    /// </summary>
    public const string str_bgm_game = "bgm_game";
    public const string str_bgm_map = "bgm_map";
}
