using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Vardel.Dev;

namespace Vardel.Tests;

/// <summary>The fingerprint by which <c>./dev package</c> knows that the archive is up to date.</summary>
public sealed partial class PackageFingerprintTests
{
    private static readonly string Script = Path.Combine(SourceTree.Root, "scripts", "package.sh");

    /// <summary>
    /// The projects that make what the archive holds: the game's, with all that it references, and those that the
    /// packaging script runs, with theirs.
    /// </summary>
    public static TheoryData<string> Makers()
    {
        var named = ToolName().Matches(File.ReadAllText(Script)).Select(match => match.Value);
        var projects = new SortedSet<string>(StringComparer.Ordinal);
        var waiting = new Queue<string>(named.Prepend("src/Vardel.Desktop"));
        while (waiting.TryDequeue(out var folder))
        {
            if (!projects.Add(folder))
            {
                continue;
            }

            var project = Directory.GetFiles(Path.Combine(SourceTree.Root, folder), "*.csproj").Single();
            foreach (var reference in XDocument.Load(project).Descendants("ProjectReference"))
            {
                var path = Path.GetFullPath(Path.Combine(folder, reference.Attribute("Include")!.Value), "/");
                waiting.Enqueue(Path.GetDirectoryName(path)!.TrimStart('/'));
            }
        }

        return [.. projects];
    }

    [Theory]
    [MemberData(nameof(Makers))]
    public void A_change_to_a_project_that_makes_the_package_makes_it_anew(string project)
    {
        using var tree = new TemporaryFolder();
        var source = Path.Combine(tree.Path, project, "Source.cs");
        Directory.CreateDirectory(Path.GetDirectoryName(source)!);
        File.WriteAllText(source, "// one");
        var before = Fingerprint(tree.Path);

        File.WriteAllText(source, "// two, longer");

        Assert.NotEqual(before, Fingerprint(tree.Path));
    }

    /// <summary>The script's fingerprint of a tree of sources, as the script itself takes it.</summary>
    private static string Fingerprint(string root)
    {
        var start = new ProcessStartInfo("bash", ["-c", $"source '{Script}'; root=\"$0\"; package_fingerprint", root])
        {
            RedirectStandardOutput = true,
        };
        using var bash = Process.Start(start)!;
        var printed = bash.StandardOutput.ReadToEnd();
        bash.WaitForExit();
        Assert.Equal(0, bash.ExitCode);
        return printed;
    }

    [GeneratedRegex(@"\btools/Vardel\.\w+")]
    private static partial Regex ToolName();
}
