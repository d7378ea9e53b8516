/*
 * Builds the card of one coin pack, with neutral contents that ShopItem fills in later. The card
 * holds two sibling groups, Body with the coins, amount, price button and badge, and Loading with
 * the spinner; ShopItem shows one and hides the other. The parts to be changed later are captured
 * on the way and handed to the component at the end.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class ShopItem
{
    /// <summary>
    /// UIShopDialog refers to its row template by this same constant, so the two must stay
    /// together. It also casts the built node to RectNode and requires a ShopItem on it.
    /// </summary>
    [Template(TemplatePath)]
    public static RectNode Build()
    {
        var root = Card(
            "ShopItem",
            (Width, Height),
            Group(
                    "Body",
                    Picture(
                            "Felt",
                            "well_felt",
                            Glow(230),
                            Group("Coins").With(new Image()).As(out Image coins),
                            Twinkles("Stars", 90, 90, 1.5f).As(out Node stars))
                        .Size(250, 178)
                        .At(-214, 3),
                    Label("Amount", style: Lettering.Filled(Palette.Gold, 66))
                        .Size(370, 76)
                        .At(128, 54)
                        .As(out Text amount),
                    PrimaryButton("Buy", "", 400).Scaled(0.8f).At(128, -42).As(out UIButtonPro buy).As(out Text cost),
                    Picture("Extra", "shop_badge")
                        .Holding(Label("Text", style: Lettering.On(Palette.Red, 30)).Size(84, 40).At(0, 3))
                        .At(-100, 62)
                        .Turned(-10)
                        .As(out Node badge)
                        .As(out Text extra))
                .As(out Node body),
            Group("Loading", Picture("Spinner", "shop_spinner").As(out Node spinner)).As(out Node loading));

        // The text is the server's.
        extra.ReadsTags = false;
        // The badge is captured both as a node and as its text, so hiding ExtraPercentTrans hides
        // the percentage with it. The button is built without words, and Init writes the price
        // into CostText.
        return root.With(new ShopItem
        {
            CoinNumText = amount,
            CostText = cost,
            ExtraPercentText = extra,
            ExtraPercentTrans = badge,
            CoinIcon = coins,
            BuyButton = buy,
            Body = body,
            Loading = loading,
            LoadingImg = spinner,
            Stars = stars,
        });
    }
}
