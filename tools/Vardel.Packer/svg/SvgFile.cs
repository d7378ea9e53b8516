using System.Text.RegularExpressions;

namespace Vardel.Packer;

/// <summary>
/// An SVG source, which may draw a whole file of its folder with <c>&lt;use href="name.svg"/&gt;</c>. The two then
/// share their ids, and the borrowed file cannot borrow in its turn.
/// </summary>
internal static partial class SvgFile
{
    /// <summary>The file and those it borrows.</summary>
    public static List<string> Sources(string file) =>
        [file, .. Borrowed(file, File.ReadAllText(file)).Where(File.Exists)];

    /// <summary>The drawing, with what it borrows copied into its definitions.</summary>
    public static SvgDrawing Read(string file)
    {
        var text = File.ReadAllText(file);
        var definitions = string.Concat(Borrowed(file, text).Where(File.Exists).Select(AsDefinition));
        var whole = Root().Replace(
            text, root => root.Groups["open"].Value + definitions + root.Groups["body"].Value + "</svg>");
        return new SvgDrawing(FileReference().Replace(whole, "href=\"#${name}\""));
    }

    private static IEnumerable<string> Borrowed(string file, string text) =>
        FileReference().Matches(text)
            .Select(match => Path.Combine(Path.GetDirectoryName(file)!, $"{match.Groups["name"].Value}.svg"))
            .Distinct();

    private static string AsDefinition(string file)
    {
        var body = Root().Match(File.ReadAllText(file)).Groups["body"].Value;
        return $"<defs><g id=\"{Path.GetFileNameWithoutExtension(file)}\">{body}</g></defs>";
    }

    [GeneratedRegex("""href="(?<name>\w+)\.svg["]""")]
    private static partial Regex FileReference();

    [GeneratedRegex("(?<open><svg[^>]*>)(?<body>.*)</svg>", RegexOptions.Singleline)]
    private static partial Regex Root();
}
