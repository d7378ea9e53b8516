/*
 * Holds a window's width and height and reads them from the command line. The option's parser
 * splits the text and has Side check each number, and ToString writes the same WxH form that the
 * parser takes.
 */
using System.Globalization;

namespace Vardel.Desktop;

/// <summary>In pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int Largest = 8192;

    public static WindowSize Default => new(1280, 720);

    /// <summary>The window is neither opened nor resized smaller than this.</summary>
    public static WindowSize Smallest => new(480, 270);

    /// <summary>The <c>--size WxH</c> option.</summary>
    public static System.CommandLine.Option<WindowSize> Option() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        DefaultValueFactory = _ => Default,
        CustomParser = result =>
        {
            // The list pattern needs exactly two parts: "1280x720" passes, while "1280" and
            // "1280x720x2" fall through to the error, as does a side that is null.
            if (result.Tokens[0].Value.Split('x') is [var across, var down]
                && Side(across, Smallest.Width) is { } width && Side(down, Smallest.Height) is { } height)
            {
                return new WindowSize(width, height);
            }

            result.AddError($"--size takes a size from {Smallest} to {Largest}x{Largest}, such as {Default}.");
            return default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Null stands for text that is no whole number, one that overflows an int, or one outside
    /// smallest to Largest, both of which are allowed.
    /// </summary>
    private static int? Side(string text, int smallest) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var side)
        && side >= smallest && side <= Largest
            ? side
            : null;
}
