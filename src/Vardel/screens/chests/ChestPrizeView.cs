/*
 * Maps a prize's id to a template and puts the amount on a copy of it. TemplateOf picks the
 * template by name, Build makes the node for such a name, and Show instantiates it and fills in
 * the label that Build called CountName.
 */
using Vardel.Utils;
using static Vardel.Kit;

namespace Vardel;

/// <summary>The picture of a chest's prize, with its amount.</summary>
public static class ChestPrizeView
{
    private const string CountName = "count";
    private const string OtherName = "base";

    private static readonly Dictionary<int, string> Names = new()
    {
        [(int)Currency.Coin] = "coin",
        [(int)Currency.UndoProp] = "undo",
        [(int)Currency.AddLifeProp] = "addlife",
        [(int)Currency.Chalk] = "chalk",
        [(int)Currency.GoldenGlove] = "golden_glove",
        [(int)Currency.FreeBall] = "free_ball",
        [PropSystem.Prop_FreeTicket] = "free_ticket",
    };

    /// <summary>
    /// An id missing from the table falls back to "base", which Build draws as a star.
    /// </summary>
    public static Template TemplateOf(int rewardId) =>
        Art.Template(GameAssetPathConst.GetChestRewardPrefabPath(Names.GetValueOrDefault(rewardId, OtherName)));

    public static void Show(Template template, Node parent, string count) =>
        template.Instantiate(parent).Find(CountName)!.Require<Text>().Value = count;

    [Template(GameAssetPathConst.PrefabFolder + "UIItem/ChestItems/chest_{0}.prefab")]
    private static Node Build(string name)
    {
        // Goes back from name to id to find the icon. Names must therefore be unique in the table:
        // Single throws on a duplicate, and on a name that is neither listed nor "base".
        var sprite = name == OtherName ? "star" : AssetUtil.PropIconPath(Names.Single(pair => pair.Value == name).Key);
        return Group(
                name,
                Icon(sprite, 116).At(0, 12),
                Label(CountName, style: Lettering.Outlined(38)).Size(130, 48).At(0, -46))
            .Size(156, 156);
    }
}
