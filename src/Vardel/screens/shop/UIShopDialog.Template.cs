/*
 * Builds the coin shop: a panel with a scrolling, clipped view of packs under an awning and title,
 * and the player's coin bar outside the panel. The list starts empty, and the dialog adds the rows
 * to it after opening.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class UIShopDialog
{
    [Template(UIResourceDefine.Folder + "UIShopDialog.prefab")]
    private static Node Build()
    {
        var rows = Group("Gifts").Top();
        // The view shows two columns and three lines: 2 * (720 + 12) = 1464 wide and 3 * (216 +
        // 12) = 684 high. Further lines are reached by scrolling.
        return Dialog(
                Panel(
                        ContentName,
                        (1600, 920),
                        Group("View", rows)
                            .Size(Columns * (ShopItem.Width + Gap), 3 * (ShopItem.Height + Gap))
                            .Bottom(72)
                            .Blocking()
                            .With(new Clipper())
                            .With(new ScrollView { Content = rows, Vertical = true, Horizontal = false }),
                        Picture("Awning", "shop_awning").Top(-6),
                        Title("COIN SHOP", Palette.Gold),
                        PassiveCloseButton().As(out UIButtonPro close))
                    .At(0, -20),
                CoinBarItem.Build().Top(28).Left(32).As(out CoinBarItem coins))
            .With(new UIShopDialog { CloseButton = close, GiftParent = rows, CoinBar = coins });
    }
}
