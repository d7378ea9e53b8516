/*
 * Supplies the texts for the analytics events that go through TrackService.UmengLogEvent, which
 * takes a name alone or a name with one key and one value. Many texts match those of the behaviour
 * events, but the two sets are declared separately and sent by different routes, so a change in
 * one doesn't reach the other.
 */
namespace Vardel;

/// <summary>Names, attribute keys and attribute values of the analytics events.</summary>
public static class UmengEventConstant
{
    // Names
    public const string user_guide = "user_guide";
    public const string start_game = "start_game";
    public const string succ_game = "succ_game";
    public const string fail_game = "fail_game";
    public const string quit_game = "quit_game";
    public const string hit_ball = "hit_ball";
    public const string show_free_glove = "show_free_glove";
    public const string place_white_ball = "place_white_ball";
    public const string show_freeball_guide = "show_freeball_guide";
    public const string hit_free_glove = "hit_free_glove";
    public const string show_free_heart = "show_free_heart";
    public const string hit_free_heart = "hit_free_heart";
    /// <summary>
    /// Like hit_free_glove, this has no behaviour event of the same name; in QelEventConstant the
    /// text is a failure reason.
    /// </summary>
    public const string restart_game = "restart_game";

    // Keys
    public const string is_empty_tesk = "is_empty_tesk";
    public const string change_reason = "change_reason";
    public const string guide_moment = "guide_moment";
    public const string product_id = "product_id";
    public const string chapter_id = "chapter_id";
    public const string place_way = "place_way";
    public const string get_times = "get_times";
    /// <summary>
    /// A number can be given with a key like this through the int overload, which sends level 12 as
    /// the text "12".
    /// </summary>
    public const string level_id = "level_id";
    public const string get_way = "get_way";
    public const string from = "from";

    // Values
    public const string event_value_icon = "icon";
    public const string event_value_ticket = "ticket";
    public const string event_value_add_heart = "add_heart";
    public const string event_value_free_ball = "free_ball";
    public const string event_value_undo = "undo";
    public const string event_value_gold_glove = "gold_glove";
    public const string event_value_subline = "subline";
    public const string event_value_default = "default";
    public const string event_value_move = "move";
    public const string event_value_first_launch = "first_launch";
    public const string event_value_iap = "iap";
    public const string event_value_settlement = "settlement";
    public const string event_value_spin = "spin";
    public const string event_value_idle = "idle";
    /// <summary>
    /// One text can serve several keys: QelEventConstant has "box" both as a way of getting
    /// something and as a change reason.
    /// </summary>
    public const string event_value_box = "box";
    public const string event_value_coins = "coins";
}
