using System.Text.RegularExpressions;

namespace Vardel.Packer.Svg;

/// <summary>
/// An SVG source, which may draw a whole file of its folder with <c>&lt;use href="name.svg"/&gt;</c>. The two then
/// share their ids, also with whatever the borrowed file borrows.
/// </summary>
internal static partial class SvgFile
{
    /// <summary>The file and those it borrows.</summary>
    public static List<string> Sources(string file)
    {
        List<string> sources = [file];
        for (var next = 0; next < sources.Count; next++)
        {
            sources.AddRange([.. Borrowed(sources[next]).Where(File.Exists).Except(sources)]);
        }

        return sources;
    }

    /// <summary>The drawing, with what it borrows copied into its definitions.</summary>
    public static SvgDrawing Read(string file)
    {
        var text = File.ReadAllText(file);
        var definitions = string.Concat(Sources(file).Skip(1).Select(AsDefinition));
        var whole = Root().Replace(
            text, root => root.Groups["open"].Value + definitions + root.Groups["body"].Value + "</svg>");
        return new SvgDrawing(FileReference().Replace(whole, "href=\"#${name}\""));
    }

    private static IEnumerable<string> Borrowed(string file) =>
        FileReference().Matches(File.ReadAllText(file))
            .Select(match => Path.Combine(Path.GetDirectoryName(file)!, $"{match.Groups["name"].Value}.svg"));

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
