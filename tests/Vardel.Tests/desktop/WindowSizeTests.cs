/*
 * Parses the size option through a root command and checks that a size within the limits comes
 * back as a WindowSize and other text as a single error naming those limits.
 */
using System.CommandLine;
using Vardel.Desktop;

namespace Vardel.Tests;

public sealed class WindowSizeTests
{
    /// <summary>
    /// Both limits are inclusive: 480x270 and 8192x8192 pass, while 479, 269 and 8193 fail. A width
    /// of 0 marks text that must be refused.
    /// </summary>
    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData("480x270", 480, 270)]
    [InlineData("8192x8192", 8192, 8192)]
    [InlineData("479x720", 0, 0)]
    [InlineData("1280x269", 0, 0)]
    [InlineData("200x200", 0, 0)]
    [InlineData("8193x720", 0, 0)]
    [InlineData("1280", 0, 0)]
    [InlineData("wide", 0, 0)]
    [InlineData("+1280x+720", 1280, 720)]
    public void The_size_option_takes_only_a_window_that_can_be_opened(string text, int width, int height)
    {
        // A sign, digits and their order read the same whatever the player's language.
        using var culture = new CultureScope("ar-SA");
        var option = WindowSize.Option();
        var parsed = new RootCommand { option }.Parse(["--size", text]);

        if (width == 0)
        {
            Assert.Contains("--size takes a size from 480x270 to 8192x8192", Assert.Single(parsed.Errors).Message);
        }
        else
        {
            Assert.Empty(parsed.Errors);
            Assert.Equal(new WindowSize(width, height), parsed.GetValue(option));
        }
    }
}
