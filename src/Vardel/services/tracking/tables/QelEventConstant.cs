/*
 * Supplies the texts that callers put into behaviour event parameters, grouped by a prefix that
 * hints at the parameter they suit. The texts are compile-time constants, except for the one that
 * GetStartLevelStr builds from a level number. A text can recur under several prefixes, so it has
 * meaning only together with its parameter: "free_ball" is a source, a ball type, a place type and
 * a change reason.
 */
namespace Vardel;

/// <summary>The fixed texts that behaviour events carry as parameter values.</summary>
public static class QelEventConstant
{
    public const string From_Icon = "icon";
    public const string From_Ticket = "ticket";
    public const string From_AddHeart = "add_heart";
    public const string From_FreeBall = "free_ball";
    public const string From_Undo = "undo";
    public const string From_GoldGlove = "gold_glove";
    public const string From_Subline = "subline";

    public const string StartWay_Fail_Retry = "fail_retry";
    public const string StartWay_Next = "next";
    public const string StartWay_Map = "map";
    public const string StartWay_Box = "box";
    public const string StartWay_Restart = "restart";

    public const string FailReason_QuitGame = "quit_game";
    public const string FailReason_RestartGame = "restart_game";
    public const string FailReason_DonotUseProp = "donot_use_prop";
    public const string FailReason_NotEnoughCoins = "not_enough_coins";

    /// <summary>
    /// The ball types share two of their texts with the place types below; "not_free_ball" exists
    /// only here.
    /// </summary>
    public const string WhiteBallType_NotFreeBall = "not_free_ball";
    public const string WhiteBallType_FreeBall = "free_ball";
    public const string WhiteBallType_WhiteBallTeskHole = "white_ball_tesk_hole";

    public const string PlaceType_FreeBall = "free_ball";
    public const string PlaceType_WhiteBallTeskHole = "white_ball_tesk_hole";

    public const string PlaceWay_Default = "default";
    public const string PlaceWay_Move = "move";

    public const string IdleType_2h = "2h";
    public const string IdleType_8h = "8h";
    public const string IdleType_24h = "24h";

    public const string ChangeReason_FirstLaunch = "first_launch";
    public const string ChangeReason_Iap = "iap";
    public const string ChangeReason_Settlement = "settlement";
    public const string ChangeReason_Spin = "spin";
    public const string ChangeReason_Idle = "idle";
    /// <summary>
    /// The one lower-case suffix among the change reasons; its text equals that of StartWay_Box and
    /// GetWay_Box.
    /// </summary>
    public const string ChangeReason_box = "box";
    public const string ChangeReason_Undo = "undo";
    public const string ChangeReason_AddHeart = "add_heart";
    public const string ChangeReason_Subline = "subline";
    public const string ChangeReason_Ticket = "ticket";
    public const string ChangeReason_GoldGlove = "gold_glove";
    public const string ChangeReason_Freeball = "free_ball";

    public const string GetWay_Coins = "coins";
    public const string GetWay_Box = "box";
    public const string GetWay_Spin = "spin";

    public const string PropType_Prop = "prop";
    public const string PropType_Coins = "coins";

    public const string GloveType_White = "white";
    /// <summary>
    /// The text is misspelt as well as the name, so a search of reports for "golden" won't find it.
    /// The prop itself is written "gold_glove".
    /// </summary>
    public const string GloveType_Gloden = "gloden";

    /// <summary>
    /// Fixed texts, unlike those of GetStartLevelStr, which gives "start_level3" for level 3. That
    /// method formats with the invariant culture, so the device's language can't alter the number.
    /// </summary>
    public const string guide_step1 = "guide_step1";
    public const string guide_step2 = "guide_step2";
    public const string hit_ball1 = "hit_ball1";
    public const string hit_ball2 = "hit_ball2";
    public const string complete_level1 = "complete_level1";

    public const string use_way_reminder = "reminder";
    public const string use_way_game = "game";

    /// <summary>
    /// The texts here end in "_game" although the names don't, so look in reports for
    /// "fail_quit_game" and not for "fail_quit".
    /// </summary>
    public const string ReturnMainMapFrom_Fail_Quit = "fail_quit_game";
    public const string ReturnMainMapFrom_Succ_Quit = "succ_quit_game";
    public const string ReturnMainMapFrom_Setting_Quit = "setting_quit_game";
    public const string ReturnMainMapFrom_Succ = "succ_game";

    /// <summary>The guide moment that a level's entry page reports.</summary>
    public static string GetStartLevelStr(int levelId) => FormattableString.Invariant($"start_level{levelId}");
}
