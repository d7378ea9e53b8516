/*
 * Lists the names under which behaviour events are reported, and a table of those to flush at
 * once. A caller gives a name to QelEventTrackHelper.Get, which sets it on the model; TrackService
 * then passes it to the mediation service. TrackBehaviorEvent takes the flush decision as a flag
 * and doesn't consult the table itself. In that table the values are all true, so what counts is
 * whether a name is present, and a lookup must allow for names that are not.
 */
using System.Collections.Frozen;

namespace Vardel;

/// <summary>Names of the behaviour events. Reports are keyed by them, so the misspelt ones stay.</summary>
public static class QelEventNameConstant
{
    // App and start-up
    public const string app_launch = "app_launch";
    /// <summary>
    /// Flushed at once, like app_launch and user_guide in this group; game_state_background is not.
    /// </summary>
    public const string success_loading = "success_loading";
    public const string game_state_background = "game_state_background";
    public const string user_guide = "user_guide";

    // Settings
    public const string click_setting_button = "click_setting_button";
    public const string set_sound = "set_sound";
    public const string set_music = "set_music";

    // Coin shop and purchase
    public const string show_shop_page = "show_shop_page";
    /// <summary>
    /// The texts of click_iap, success_buy_iap and check_buy_iap also stand in EventNameConstant as
    /// separate constants, so a change to one has to be made in both. Of the purchase events here,
    /// only check_buy_iap is flushed at once.
    /// </summary>
    public const string click_iap = "click_iap";
    public const string success_buy_iap = "success_buy_iap";
    public const string fail_buy_iap = "fail_buy_iap";
    public const string check_buy_iap = "check_buy_iap";

    // Level play
    public const string start_game = "start_game";
    /// <summary>
    /// Both results, succ_game and fail_game, are flushed at once, while start_game and quit_game
    /// wait for a later flush.
    /// </summary>
    public const string succ_game = "succ_game";
    public const string fail_game = "fail_game";
    /// <summary>
    /// The same text serves as a failure reason in QelEventConstant. There it is a parameter value,
    /// here the name of an event.
    /// </summary>
    public const string quit_game = "quit_game";
    public const string hit_ball = "hit_ball";
    public const string place_white_ball = "place_white_ball";
    public const string show_free_glove = "show_free_glove";
    public const string remove_ball_buy_glove = "remove_ball_buy_glove";
    public const string show_use_undo_reminder = "show_use_undo_reminder";
    public const string return_main_map = "return_main_map";
    public const string show_start_page = "show_start_page";
    public const string show_settlement_page = "show_settlement_page";
    public const string show_free_heart = "show_free_heart";
    public const string hit_free_heart = "hit_free_heart";

    // Prize wheel, chests and idle reward
    public const string show_spin_page = "show_spin_page";
    /// <summary>
    /// Sending an event doesn't raise the saved counters in QelEventData. A wheel reward is added
    /// to the totals only by a call to TotalSpinRewardGetTimes.
    /// </summary>
    public const string get_spin_reward = "get_spin_reward";
    public const string show_box_page = "show_box_page";
    public const string get_box_reward = "get_box_reward";
    public const string click_idle_icon = "click_idle_icon";
    public const string get_idle_reward = "get_idle_reward";
    public const string show_idle_reward_available = "show_idle_reward_available";

    // Coins
    public const string get_coins = "get_coins";
    public const string use_coins = "use_coins";

    // Props
    public const string click_gold_glove = "click_gold_glove";
    public const string get_gold_glove = "get_gold_glove";
    /// <summary>
    /// "glod" is in the reported text too, whereas the click and get events spell "gold". A report
    /// that gathers the three by the ending "gold_glove" misses this one.
    /// </summary>
    public const string use_glod_glove = "use_glod_glove";
    public const string click_subline = "click_subline";
    public const string get_subline = "get_subline";
    public const string use_subline = "use_subline";
    public const string click_undo = "click_undo";
    public const string get_undo = "get_undo";
    public const string use_undo = "use_undo";
    public const string click_add_heart = "click_add_heart";
    public const string get_add_heart = "get_add_heart";
    public const string use_add_heart = "use_add_heart";
    public const string click_free_ball = "click_free_ball";
    public const string get_free_ball = "get_free_ball";
    public const string use_free_ball = "use_free_ball";

    // Temporary props
    public const string get_free_ticket = "get_free_ticket";
    public const string use_free_ticket = "use_free_ticket";
    public const string get_double_reward_coins = "get_double_reward_coins";
    public const string use_double_reward_coins = "use_double_reward_coins";
    public const string get_idle_prop = "get_idle_prop";
    public const string use_idle_prop = "use_idle_prop";

    // Guides and teasers
    public const string show_freeball_guide = "show_freeball_guide";
    /// <summary>
    /// "freeball" is one word here but two in click_free_ball and its neighbours, so a search for
    /// "free_ball" passes over this event.
    /// </summary>
    public const string show_idle_guide = "show_idle_guide";
    public const string show_pvp_mode_notice = "show_pvp_mode_notice";
    public const string click_pvp_mode_icon = "click_pvp_mode_icon";

    // Interstitial adverts
    public const string should_show_ads = "should_show_ads";
    public const string call_interstitial = "call_interstitial";
    /// <summary>
    /// The only advert event that is flushed at once; the steps before and after it wait.
    /// </summary>
    public const string show_interstitial = "show_interstitial";
    public const string complete_interstitial = "complete_interstitial";
    public const string show_loading_ad_page = "show_loading_ad_page";

    /// <summary>The events that matter enough to be flushed as soon as they are tracked.</summary>
    public static readonly FrozenDictionary<string, bool> FlushBehaviorEventNameDic = new[]
    {
        app_launch, success_loading, user_guide, succ_game, fail_game, check_buy_iap, show_interstitial,
    }.ToFrozenDictionary(name => name, _ => true);
}
