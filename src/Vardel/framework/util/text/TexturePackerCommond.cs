using System.Text.RegularExpressions;

namespace Vardel;

/// <summary>Builds shell command lines for the outside tool that packs a folder of pictures into an atlas.</summary>
public static partial class TexturePackerCommond
{
    public const string TexturePacker_PATH = "/Applications/TexturePacker.app/Contents/MacOS/TexturePacker";
    public const string JsonPackCommondStr = BeforeFormat + "json-array" + AfterFormat;
    public const string PackCommondStr = BeforeFormat + "json --extrude 0" + AfterFormat;

    private const string BeforeFormat =
        "{TexturePacker_PATH} {ART_IMG_PATH} --max-size 4096 --allow-free-size --no-trim --format ";

    private const string AfterFormat =
        " --size-constraints POT --shape-padding 2 --border-padding 2 --common-divisor-x 1 --common-divisor-y 1"
        + " --disable-rotation --algorithm MaxRects --opt RGBA8888 --scale 1 --scale-mode Smooth --smart-update"
        + " --sheet {ATLAS_PNG} --data {ATLAS_DATA}";

    /// <returns>The empty text when a path is missing.</returns>
    public static string GetJsonPackCommand(
        string? photoFolderPath, string? atlasPngOutputPath, string? atlasTxtOutputPath) =>
        Fill(JsonPackCommondStr, photoFolderPath, atlasPngOutputPath, atlasTxtOutputPath);

    /// <returns>The empty text when a path is missing.</returns>
    public static string GetPackCommond(
        string? photoFolderPath, string? atlasPngOutputPath, string? atlasTxtOutputPath) =>
        Fill(PackCommondStr, photoFolderPath, atlasPngOutputPath, atlasTxtOutputPath);

    private static string Fill(string command, string? pictures, string? sheet, string? data)
    {
        if (string.IsNullOrEmpty(pictures) || string.IsNullOrEmpty(sheet) || string.IsNullOrEmpty(data))
        {
            return "";
        }

        return Placeholder().Replace(command, placeholder => AsOneArgument(placeholder.Value switch
        {
            "{ART_IMG_PATH}" => pictures,
            "{ATLAS_PNG}" => sheet,
            "{ATLAS_DATA}" => data,
            _ => TexturePacker_PATH,
        }));
    }

    // A path must not be able to add options to the command, or a second command.
    private static string AsOneArgument(string path)
    {
        var argument = path.StartsWith('-') ? "./" + path : path;
        return ShellSpecial().IsMatch(argument) ? $"'{argument.Replace("'", @"'\''")}'" : argument;
    }

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"[^\w./-]")]
    private static partial Regex ShellSpecial();
}
