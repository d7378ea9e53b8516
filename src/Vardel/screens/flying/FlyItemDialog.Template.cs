/*
 * Builds the overlay as one stretched group, which becomes FlyParent, and the table that maps a
 * kind of item to its template. When the dialog opens, FlyAsync looks up the model's kind in this
 * table and hands the entry and the parent to the factory, which instantiates the items. A new
 * FlyItemType needs an entry here before it can be flown.
 */
using static Vardel.Kit;

namespace Vardel;

public sealed partial class FlyItemDialog
{
    [Template(UIResourceDefine.Folder + "FlyItemDialog.prefab")]
    private static Node Build() =>
        Overlay(Group("Items").Stretch().As(out RectNode parent)).With(new FlyItemDialog
        {
            FlyParent = parent,
            PlayOpenAnim = false,
            PlayCloseAnim = false,
            FlySerializableDataDic = new()
            {
                [FlyItemType.Coin] = new(new Template(nameof(FlyCoinItem), FlyCoinItem.Build)),
                [FlyItemType.Life] = new(new Template(nameof(FlyAddLifeItem), FlyAddLifeItem.Build)),
                [FlyItemType.InstantHarvest] =
                    new(new Template(nameof(FlyInstantHarvestItem), FlyInstantHarvestItem.Build)),
                [FlyItemType.GoldenGlove] = new(new Template(nameof(FlyGoldenGloveItem), FlyGoldenGloveItem.Build)),
                [FlyItemType.MapDefaultProp] = new(new Template(nameof(FlyPropItem), FlyPropItem.Build)),
            },
        });
}
