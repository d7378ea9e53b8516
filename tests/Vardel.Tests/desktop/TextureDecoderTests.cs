/*
 * Tests TextureDecoder: the height it keeps a texture at, when it makes mipmaps, and what it does
 * with damaged or unwanted pictures. Decoding goes through Queue, whose Value gives the pixels, or
 * null when there are none.
 */
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class TextureDecoderTests
{
    /// <summary>
    /// Each kept height is the side halved not at all, once or twice: 640 at density 4 goes to 320
    /// and then 160 for a window of 720.
    /// </summary>
    [Theory]
    [InlineData(640, 2, 720, 320)] // a sprite whose finest mipmap would never be drawn
    [InlineData(640, 2, 1080, 640)]
    [InlineData(640, 4, 720, 160)]
    [InlineData(256, 2, 720, 256)] // too small to bother
    [InlineData(1440, 1.33f, 720, 720)] // a backdrop
    [InlineData(1440, 1.33f, 2160, 1440)]
    public void A_texture_is_kept_no_larger_than_the_window_can_show_it(int side, float density, int window, int kept)
    {
        // The source yields no bytes, as the height follows from size and density alone.
        var texture = new Texture("square", side, side, () => []) { Density = density };
        Assert.Equal(kept, TextureDecoder.HeightFor(texture, window));
    }

    [Fact]
    public void Only_a_picture_that_shows_what_is_behind_it_gets_mipmaps_and_a_damaged_one_is_logged()
    {
        using var app = new HeadlessApp();
        var decoder = new TextureDecoder();
        using var table = Decode(decoder, Art.Load<Sprite>(TableDesigns.PicturePath("000")).Texture, height: 500);
        using var heart = Decode(decoder, Art.Sprite("heart").Texture, height: 33);
        using var damaged = Decode(decoder, new Texture("torn", 8, 8, () => [1, 2, 3]), height: 8);

        // The damaged picture gives null pixels, so the third value is null and not false.
        Assert.Equal([false, true, null], new[] { table, heart, damaged }.Select(pixels => pixels?.HasMipmaps));
        Assert.Contains("'torn'", Assert.Single(app.Log.Errors).Message);
    }

    [Fact]
    public void A_picture_let_go_before_its_turn_is_never_read()
    {
        using var app = new HeadlessApp();
        var reads = 0;
        // Counts each time the source is asked for its bytes; being unwanted must be checked
        // before that.
        var texture = new Texture("far", 8, 8, () =>
        {
            reads++;
            return [];
        });

        Assert.Null(new TextureDecoder().Queue(texture, height: 8, isUnwanted: () => true).Value);
        Assert.Equal(0, reads);
    }

    /// <summary>
    /// Queues a picture that stays wanted and takes its result at once.
    /// </summary>
    private static Pixels? Decode(TextureDecoder decoder, Texture texture, int height) =>
        decoder.Queue(texture, height, isUnwanted: () => false).Value;
}
