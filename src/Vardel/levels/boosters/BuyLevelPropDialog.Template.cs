/*
 * Builds the offer's node tree and returns it with the dialog component attached. Build catches
 * the nodes that change later in out variables and hands them to the component's required
 * properties. The title, price, count, description and visible icon are left for OnInit, which
 * fills them from the offer.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class BuyLevelPropDialog
{
    /// <summary>Space either side of the coin in the price, in ems, so that it stands apart from the words.</summary>
    private const float CoinMargin = 0.18f;

    [Template(UIResourceDefine.Folder + "BuyLevelPropDialog.prefab")]
    private static Node Build()
    {
        var (chalk, glove) = (Icon("qiaofen", 250), Icon("shoutao", 250));
        // Both icons lie in the same group and the state decides which one shows. The state names
        // must equal the text that OnInit gets from Prop.ToString(), which is why they come from
        // nameof on the Currency members.
        var icons = StateComponent.Showing((nameof(Currency.Chalk), [chalk]), (nameof(Currency.GoldenGlove), [glove]));
        var showcase = Picture(
            "Showcase",
            "well_felt",
            Sunburst(300),
            Group("Prop", chalk, glove).With(icons).PopsIn(0.12f).Pulses(),
            Picture("Count", "round_red", Label("Num", style: Lettering.On(Palette.Red)).At(0, 5).As(out Text count))
                .Size(84, 89).At(128, -88).PopsIn(0.25f),
            Twinkles("Twinkles", 420, 220));
        var buy = WideButton(
            "Confirm",
            Palette.Green,
            580,
            Label("Price", style: Lettering.On(Palette.Green) with { SpriteMargin = CoinMargin })
                .Size(510, 80)
                .As(out Text price));
        var panel = Panel(
            ContentName,
            (840, 780),
            Title("").As(out Text title),
            showcase.Size(660, 320).At(0, 104),
            Label("Description", style: Lettering.Body(40)).Size(680, 64).At(0, -112).As(out Text description),
            buy.Bottom(86).As(out UIButtonPro confirm),
            CloseButton());
        // These properties are required, so a part left out here stops the build instead of
        // failing as a null in OnInit.
        return Dialog(panel.At(0, -20)).With(new BuyLevelPropDialog
        {
            ConfirmBtn = confirm,
            TitleText = title,
            DescText = description,
            PriceText = price,
            NumText = count,
            PropIconStateCom = icons,
        });
    }
}
