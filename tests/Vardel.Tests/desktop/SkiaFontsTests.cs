/*
 * Checks which typeface SkiaFonts picks for a folder, by the family name it reports. A plain font
 * file carried in the folder wins; otherwise the installed family is used.
 */
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class SkiaFontsTests
{
    /// <summary>Installed by the build's scripts, and a family that the game's own font file surely is not.</summary>
    private const string OtherFile = "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc";

    [Theory]
    [InlineData(null, "Quicksand")]
    [InlineData(Planting.Kind.Pipe, "Quicksand")]
    public void The_lettering_is_the_installed_family_unless_a_plain_file_of_it_is_carried(
        Planting.Kind? planted, string family)
    {
        using var folder = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        // Null plants nothing, leaving the folder empty; the pipe has the right name but is no
        // plain file, and must be passed over without waiting on it.
        if (planted is { } kind)
        {
            Planting.Plant(folder.File(SkiaFonts.FamilyFile), kind, outside.Path);
        }

        Assert.Equal(family, new SkiaFonts(folder.Path).Typeface.FamilyName);
    }

    [Fact]
    public void A_carried_font_file_is_drawn_with_before_the_installed_family()
    {
        using var folder = new TemporaryFolder();
        // A different family under the expected file name shows that the file's content was
        // loaded.
        File.Copy(OtherFile, folder.File(SkiaFonts.FamilyFile));

        Assert.Equal("WenQuanYi Micro Hei", new SkiaFonts(folder.Path).Typeface.FamilyName);
    }
}
