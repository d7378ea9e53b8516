/*
 * Checks the sprite names built from item numbers and currencies; an unknown item gives an empty
 * name and a log entry.
 */
using Vardel.Utils;

namespace Vardel.Tests;

public sealed class AssetUtilTests
{
    [Fact]
    public void Items_name_their_sprites_and_an_unknown_one_is_logged()
    {
        using var app = new HeadlessApp();

        Assert.Equal(("ui_ball_07", "01_b_chest"), (AssetUtil.GetUiBallSpriteName(7), AssetUtil.GetChestSpriteName(0)));
        Assert.Equal("instantharvest_prop", AssetUtil.PropIconPath(105));
        Assert.Equal("prop_heart_light", AssetUtil.PropLightIconPath((int)Currency.AddLifeProp));
        // The joined text is empty just when both names are.
        Assert.Empty(AssetUtil.PropNoShadowIconPath(1) + AssetUtil.GetLevelPropIconName(Currency.UndoProp));
        // The logged text says "unknown prop id", followed by the number or the currency's name.
        Assert.True(app.Log.Contains("未知的道具Id:1") && app.Log.Contains("未知的道具Id:UndoProp"));
    }
}
