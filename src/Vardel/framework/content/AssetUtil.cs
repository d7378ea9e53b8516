/*
 * Maps item ids, tiers and numbers to sprite names, which LoadSprite turns into sprites through
 * Art. The lookups by item are switches, each with its own set of names, so a new item needs an
 * arm in each one that is asked for it. An item without an arm ends in Unknown, which logs it and
 * yields an empty name.
 */
namespace Vardel.Utils;

/// <summary>The names of the sprites that show items, chests, balls and coin packs.</summary>
public static class AssetUtil
{
    public const string ButtonMaskSpriteName = "anniuMengban";
    public const string ButtonMaskSpriteName2 = "anniuMengban_2";

    public static Sprite LoadSprite(string spriteName) => Art.Sprite(spriteName);

    public static string GetLevelPropIconName(Currency prop) => prop switch
    {
        Currency.GoldenGlove => "shoutao",
        Currency.Chalk => "qiaofen",
        _ => Unknown(prop),
    };

    /// <summary>
    /// Gives a sprite name, not a path. Instant-harvest items are matched by a test rather than a
    /// constant, and only after the ids above have failed to match.
    /// </summary>
    public static string PropIconPath(int propId) => propId switch
    {
        (int)Currency.Coin => "jinbi_prop_turntable",
        (int)Currency.UndoProp => "prop_undo",
        (int)Currency.AddLifeProp => "xin_prop",
        (int)Currency.Chalk => "fenca_prop",
        (int)Currency.GoldenGlove => "shoutao_prop",
        (int)Currency.FreeBall => "ziyouqiu_prop",
        PropSystem.Prop_DoubleAccount => "double_prop",
        PropSystem.Prop_FreeTicket => "freeticket_prop",
        _ when PropSystem.IsInstantHarvestProp(propId) => "instantharvest_prop",
        _ => Unknown(propId),
    };

    public static string PropNoShadowIconPath(int propId) => StyledIcon(propId, "no_shadow");

    public static string PropLightIconPath(int propId) => StyledIcon(propId, "light");

    public static string GetBoxSpriteName(int index) => $"box_0{index}";

    /// <param name="chestIndex">The chest's tier, from 0.</param>
    public static string GetChestSpriteName(int chestIndex) => $"0{chestIndex + 1}_b_chest";

    /// <summary>
    /// Pads to two digits: 7 gives ui_ball_07, 12 gives ui_ball_12.
    /// </summary>
    public static string GetUiBallSpriteName(int ballNumber) => $"ui_ball_{ballNumber:D2}";

    public static string GetShopCoinSprite(int type) => $"jingbi_{type}";

    /// <summary>
    /// Covers fewer items than PropIconPath: coins, the double-account prop and instant-harvest
    /// props end in Unknown here.
    /// </summary>
    private static string StyledIcon(int propId, string style) => propId switch
    {
        (int)Currency.UndoProp => $"prop_undo_{style}",
        (int)Currency.AddLifeProp => $"prop_heart_{style}",
        (int)Currency.Chalk => $"prop_chalk_{style}",
        (int)Currency.GoldenGlove => $"prop_hand_{style}",
        (int)Currency.FreeBall => $"prop_freeball_{style}",
        PropSystem.Prop_FreeTicket => $"prop_free_{style}",
        _ => Unknown(propId),
    };

    private static string Unknown(object propId)
    {
        Log.Info($"未知的道具Id:{propId}");
        return "";
    }
}
