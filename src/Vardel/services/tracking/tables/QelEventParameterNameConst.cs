/*
 * Lists the keys under which behaviour events carry their parameters. QelEventTrackHelper imports
 * the class as Key and fills in the common group itself, so callers add only what is particular to
 * their event. The keys are plain strings, so the compiler can't tell a wrong one from a right
 * one, and several differ by a letter or a suffix. Where a parameter takes one of a fixed set of
 * texts, QelEventConstant holds them under a matching prefix.
 */
namespace Vardel;

/// <summary>Parameter keys of the behaviour events. Reports are keyed by them, so the misspelt ones stay.</summary>
public static class QelEventParameterNameConst
{
    // Reserved for the receiving end's own fields
    public const string app_name = "app_name";
    public const string app_version = "app_version";
    public const string user_id = "user_id";
    public const string customer_user_id = "customer_user_id";
    public const string time = "time";
    public const string init_time = "init_time";
    public const string session = "session";
    public const string user_group = "user_group";

    // Common to every event
    public const string user_type = "user_type";
    /// <summary>
    /// Filled with the current timestamp minus the first launch time. It is in milliseconds, not
    /// days: one full day is 86,400,000.
    /// </summary>
    public const string retention_time = "retention_time";
    /// <summary>
    /// Carries the sampling group, a number from 0 to 99, and not the "group_1" kind of text that
    /// is passed on as the user group.
    /// </summary>
    public const string user_eventdata_group = "user_eventdata_group";
    /// <summary>
    /// Sent in steps of 3 minutes, rounded down, so 8 minutes is reported as 6. This key and the
    /// rest of the group below it are added only once user data is loaded, so their absence doesn't
    /// mean zero.
    /// </summary>
    public const string play_time = "play_time";
    /// <summary>
    /// The highest passed level as it is stored, without the minimum of 1 that the helper applies
    /// when it looks up the chapter for the stars.
    /// </summary>
    public const string max_level = "max_level";
    public const string total_start_nums = "total_start_nums";
    public const string total_succ_nums = "total_succ_nums";
    public const string total_fail_nums = "total_fail_nums";
    /// <summary>
    /// Counts the stars of one chapter, the one that holds the highest passed level, and not those
    /// of the whole game. It is 0 if that level isn't found.
    /// </summary>
    public const string total_star_nums = "total_star_nums";
    /// <summary>
    /// Filled from GetAllCrownNum, which is given no chapter, unlike the star count above.
    /// </summary>
    public const string chapter_crown_nums = "chapter_crown_nums";

    // Player totals and stock (reserved)
    public const string iap_times = "iap_times";
    public const string iap_money = "iap_money";
    public const string curr_coins = "curr_coins";
    public const string curr_add_heart = "curr_add_heart";
    public const string curr_free_ball = "curr_free_ball";
    public const string curr_undo = "curr_undo";
    public const string curr_gold_glove = "curr_gold_glove";
    public const string curr_subline = "curr_subline";

    // Start-up and settings
    public const string from = "from";
    public const string interval = "interval";
    public const string loading_time = "loading_time";
    public const string guide_moment = "guide_moment";
    public const string sound_status = "sound_status";
    public const string music_status = "music_status";

    // Level
    public const string chapter_id = "chapter_id";
    public const string level_id = "level_id";
    public const string level_ball_nums = "level_ball_nums";
    public const string basic_heart = "basic_heart";
    public const string table_id = "table_id";
    public const string config_level_id = "config_level_id";
    public const string ticket_price = "ticket_price";
    public const string star_nums = "star_nums";
    public const string remain_ball_nums = "remain_ball_nums";
    public const string remain_heart_nums = "remain_heart_nums";
    public const string score = "score";
    public const string is_crown = "is_crown";
    public const string start_way = "start_way";
    public const string start_times = "start_times";
    public const string settlement_times = "settlement_times";
    /// <summary>
    /// Written with one c, unlike succ_times just below; the report sees exactly this text.
    /// </summary>
    public const string is_suc = "is_suc";
    public const string succ_times = "succ_times";
    public const string fail_times = "fail_times";
    public const string fail_reason = "fail_reason";
    /// <summary>
    /// Differs from use_times, among the prop keys, by one letter. A mix-up compiles and files the
    /// number under the wrong key.
    /// </summary>
    public const string use_time = "use_time";
    /// <summary>
    /// A key of its own, apart from the common play_time that the helper rounds and adds.
    /// </summary>
    public const string curr_play_time = "curr_play_time";

    // Shots ("tesk" is a shot)
    public const string total_tesk_nums = "total_tesk_nums";
    public const string empty_tesk = "empty_tesk";
    public const string combo_nums = "combo_nums";
    public const string tesk_times = "tesk_times";
    public const string is_empty_tesk = "is_empty_tesk";
    public const string tesk_ball_nums = "tesk_ball_nums";
    public const string white_ball_type = "white_ball_type";
    /// <summary>
    /// The same words without "is_" are a value in QelEventConstant, for the ball type and the
    /// place type. This one is a key.
    /// </summary>
    public const string is_white_ball_tesk_hole = "is_white_ball_tesk_hole";
    public const string white_ball_tesk_hole_nums = "white_ball_tesk_hole_nums";
    public const string type = "type";
    public const string combo_name = "combo_name";

    // Table props
    public const string show_free_glove_times = "show_free_glove_times";
    public const string hit_free_heart_times = "hit_free_heart_times";
    public const string glove_goal = "glove_goal";
    public const string is_show_free_glove = "is_show_free_glove";
    public const string is_show_free_heart = "is_show_free_heart";
    public const string is_tesk = "is_tesk";
    /// <summary>
    /// The letters are swapped in the reported key as well, while glove_goal above is spelt
    /// correctly, so a search for "glove" finds only some of these keys.
    /// </summary>
    public const string glvoe_type = "glvoe_type";
    public const string prop_show_times = "prop_show_times";
    /// <summary>
    /// Easily confused with combo_name and combo_nums in the shots group; the three are separate
    /// keys.
    /// </summary>
    public const string combo_name_num = "combo_name_num";
    /// <summary>
    /// Takes the PlaceType_ texts of QelEventConstant, and place_way below takes the PlaceWay_
    /// texts.
    /// </summary>
    public const string place_type = "place_type";
    public const string place_way = "place_way";

    // Prop use in a level (reserved)
    public const string use_add_heart_nums = "use_add_heart_nums";
    public const string use_free_ball_nums = "use_free_ball_nums";
    public const string use_undo_nums = "use_undo_nums";
    public const string is_use_gold_glove = "is_use_gold_glove";
    public const string is_use_subline = "is_use_subline";
    public const string is_use_add_heart = "is_use_add_heart";
    public const string is_use_undo = "is_use_undo";
    public const string use_coins_nums = "use_coins_nums";
    public const string profit_coins_nums = "profit_coins_nums";
    public const string is_double_reward_coins = "is_double_reward_coins";

    // Props and coins
    public const string prop_type = "prop_type";
    public const string prop_price = "prop_price";
    public const string get_way = "get_way";
    /// <summary>
    /// Its texts are use_way_reminder and use_way_game in QelEventConstant, which are named in
    /// lower case, unlike the GetWay_ texts for get_way.
    /// </summary>
    public const string use_way = "use_way";
    public const string use_times = "use_times";
    public const string get_times = "get_times";
    public const string get_prop_nums = "get_prop_nums";
    /// <summary>
    /// The ChangeReason_ texts belong here. UmengEventConstant has a key with the same text for the
    /// analytics events, declared separately.
    /// </summary>
    public const string change_reason = "change_reason";
    public const string change_nums = "change_nums";

    // Purchase
    public const string product_id = "product_id";
    public const string price = "price";
    public const string iap_coins_nums = "iap_coins_nums";

    // Wheel, chests and idle reward
    public const string show_times = "show_times";
    public const string reward_content = "reward_content";
    public const string select_times = "select_times";
    /// <summary>
    /// Takes the IdleType_ texts, such as "8h", so the value is text and not a number of hours.
    /// </summary>
    public const string idle_type = "idle_type";
    public const string remaining_time = "remaining_time";
    public const string idle_prop_remaining_time = "idle_prop_remaining_time";
    public const string is_use_idle_prop = "is_use_idle_prop";
    public const string reward_coin_nums = "reward_coin_nums";

    // Other installed games
    public const string competitive_product = "competitive_product";

    // Adverts
    public const string ad_type = "ad_type";
    public const string is_protect_period = "is_protect_period";
    /// <summary>
    /// An advert key, separate from place_type and place_way, which belong to the table props.
    /// </summary>
    public const string place = "place";
    public const string ad_platform = "ad_platform";
}
