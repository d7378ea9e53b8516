/*
 * Writes small source files into a TestContent, packs them and loads the results through the
 * game's own asset calls. Pack returns how many bundles it had to make, while Run brings the
 * bundles up to date and starts an app that reads them. The app must be running before Art or
 * Resources is asked for anything.
 */
using SkiaSharp;

namespace Vardel.Tests;

public sealed class ContentPackerTests
{
    [Fact]
    public void A_drawing_arrives_as_a_sprite_with_its_size_density_border_and_pixels()
    {
        // At density 3 a drawing of 30 by 20 units becomes a picture of 90 by 60 pixels, while the
        // sprite keeps its size in units. Pixel (89, 59) is the last corner, so the fill must
        // reach the edge.
        using var content = new TestContent(
            ("art/ui/frame.svg", TestContent.Svg(30, 20, "data-slice='1 2 3 4' data-density='3'", "#204060")));
        using var app = content.Run();

        var sprite = Art.Sprite("frame");

        Assert.Equal((new Vector2(30, 20), new Border(1, 2, 3, 4)), (sprite.Size, sprite.Border));
        using var picture = SKBitmap.Decode(sprite.Texture.ReadEncoded());
        Assert.Equal((90, 60, 90, 60), (sprite.Texture.Width, sprite.Texture.Height, picture.Width, picture.Height));
        Assert.Equal(SKColor.Parse("#204060"), picture.GetPixel(89, 59));
        Assert.Contains("fram", Assert.Throws<KeyNotFoundException>(() => Art.Sprite("fram")).Message);
    }

    [Fact]
    public void A_drawing_follows_a_change_in_what_it_borrows_at_second_hand()
    {
        static string Borrowing(string name) =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><use href="{name}.svg"/></svg>""";

        // Drawing a borrows b, which borrows c. Only c changes between the packings, so a comes
        // out in the new colour only if dependencies are followed through b.
        using var content = new TestContent(
            ("art/ui/a.svg", Borrowing("b")),
            ("art/ui/b.svg", Borrowing("c")),
            ("art/ui/c.svg", TestContent.Svg(8, 8)));
        content.Pack();
        content.Write("art/ui/c.svg", TestContent.Svg(8, 8, "", "#204060"));
        using var app = content.Run();

        using var picture = SKBitmap.Decode(Art.Sprite("a").Texture.ReadEncoded());
        Assert.Equal(SKColor.Parse("#204060"), picture.GetPixel(4, 4));
    }

    [Fact]
    public void Only_what_changed_is_packed_again_and_what_was_removed_goes()
    {
        using var content =
            new TestContent(("shaders/a.fs", "one"), ("shaders/b.fs", "two"), ("config/Old.json", "{}"));
        content.Pack();
        // Writing the same text again counts as no change, so nothing is packed.
        content.Write("shaders/a.fs", "one");
        Assert.Equal(0, content.Pack());

        content.Write("shaders/a.fs", "three");
        File.Delete(content.Source("config/Old.json"));
        // The two shaders share one bundle, which is the one packed again. The config bundle lost
        // its last source, so it is deleted and not counted.
        Assert.Equal(1, content.Pack());
        Assert.False(File.Exists(content.BundlePath("config")));

        // The sources are unchanged here, so the damage must be noticed from the bundle itself.
        File.WriteAllText(content.BundlePath("shaders"), "damaged");
        using var app = content.Run();
        Assert.Equal(("three", "two"), (Art.Shader("a").Source, Art.Shader("b").Source));
    }

    [Fact]
    public void A_level_is_packed_enciphered_with_the_key_that_the_game_has()
    {
        using var content = new TestContent(("levels/7.json", "{ \"id\": 7 }"));
        using var app = content.Run();

        var level = Art.Load<TextAsset>(GameAssetPathConst.GetLevelConfigPath(7));

        // The spaces of the source JSON are gone, so a level is compacted before it is enciphered.
        // Loading by path and loading by folder give the same object.
        Assert.Equal("{\"id\":7}", EncryptUtils.Decrypt(level.text));
        Assert.Same(level, Assert.Single(Resources.LoadAll<TextAsset>("LevelConfigs")));
    }

    [Theory]
    [InlineData("art/ui/bad.svg", "<svg width='9' height='9'><g></svg>")]
    [InlineData("art/ui/bad.svg", "<svg width='100%' height='9'/>")]
    [InlineData("art/ui/bad.svg", "<svg width='9' height='9' data-slice='5 0 5 0'/>")]
    [InlineData("art/ui/bad.svg", "<svg width='9' height='9'><rect fill='url(#typo)'/></svg>")]
    [InlineData("art/ui/bad.svg", "<svg width='9' height='9'><use href=\"gone.svg\"/></svg>")]
    [InlineData("art/ui/taken.svg", "<svg width='9' height='9'/>")]
    [InlineData("art/loose.svg", "<svg width='9' height='9'/>")]
    [InlineData("config/Bad.json", "{ \"a\": }")]
    [InlineData("levels/first.json", "{}")]
    public void A_broken_source_fails_by_name(string path, string text)
    {
        // The valid art/first/taken.svg is there in each case but clashes only with the case of
        // the same name, and the later path gets the blame. In the slice case the borders 5 and 5
        // add up to 10, more than the drawing's 9. Single also demands that one bad source gives
        // one error.
        using var content = new TestContent(("art/first/taken.svg", TestContent.Svg()), (path, text));

        var failure = Assert.Throws<AggregateException>(() => content.Pack());

        Assert.StartsWith($"{content.Source(path)} : error", Assert.Single(failure.InnerExceptions).Message);
    }
}
