/*
 * Tests how a notice is broken into lines, and that a failed start is told on the terminal when no
 * window can be opened. The first test measures the lines with the same font they were laid out
 * for; the second runs the program as a process of its own.
 */
using SkiaSharp;
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class NoticeWindowTests
{
    private const float Width = 320;

    private const string LongPath =
        "/home/player/.local/share/a-folder-with-a-name-far-wider-than-the-notice/and-deeper-still/settings.json";

    /// <summary>A message with a word far wider than a line, and one of many more lines than are shown.</summary>
    [Theory]
    [InlineData($"The settings in {LongPath} cannot be read: it is not JSON.", false)]
    [InlineData($"{LongPath} {LongPath} {LongPath} {LongPath} {LongPath} {LongPath} {LongPath} {LongPath}", true)]
    public void Every_line_fits_and_what_is_shown_is_the_message_in_order(string message, bool cut)
    {
        using var font = new SKFont(SkiaFonts.Shared.Typeface, 21);

        var lines = NoticeWindow.Lines(message, font, Width);

        // The lower bound of 1 also rules out empty lines.
        Assert.All(lines, line => Assert.InRange(font.MeasureText(line), 1, Width));
        // Spaces may be dropped where a line breaks, and a long word is split without one, so both
        // texts are compared without spaces.
        var shown = string.Concat(lines).Replace(" ", "", StringComparison.Ordinal);
        var whole = message.Replace(" ", "", StringComparison.Ordinal);
        if (cut)
        {
            Assert.Equal(NoticeWindow.MostLines, lines.Count);
            Assert.EndsWith("\u2026", shown, StringComparison.Ordinal);
            // The last character is the ellipsis; what stands before it must be the untouched
            // start of the message.
            Assert.StartsWith(shown[..^1], whole, StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal(whole, shown);
        }
    }

    /// <summary>A display that refuses the connection leaves the reason on the terminal only, at once.</summary>
    [Fact]
    public void A_start_that_fails_on_a_display_that_refuses_ends_with_its_reason_on_the_terminal()
    {
        using var folder = new TemporaryFolder();
        // The variable holds "1", which is no Boolean, so the start fails on the settings, and the
        // display cannot then show why.
        var variables = new Dictionary<string, string> { ["DISPLAY"] = ":65000", ["VARDEL_DevelopmentBuild"] = "1" };

        var (exitCode, complaints) = ProgramRun.Run("true", variables, "--data-dir", folder.Path);

        Assert.Equal(1, exitCode);
        Assert.StartsWith("The variable VARDEL_DevelopmentBuild cannot be read", complaints, StringComparison.Ordinal);
    }
}
