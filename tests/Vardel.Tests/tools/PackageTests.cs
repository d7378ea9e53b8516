using System.Diagnostics;
using System.Text.RegularExpressions;
using Vardel.Desktop;
using Vardel.Dev;
using Vardel.Dev.Packaging;

namespace Vardel.Tests;

/// <summary>The archive that players get, unpacked into an empty folder on a machine that is not the build's.</summary>
public sealed partial class PackageTests(UnpackedPackage package) : IClassFixture<UnpackedPackage>
{
    /// <summary>The README's section that names what the package takes from the system.</summary>
    private const string SystemSection = "## What the package needs";

    [Fact]
    public void Every_library_that_the_package_links_is_in_it_or_one_that_the_readme_names()
    {
        var programs = Directory.EnumerateFiles(package.Folder, "*", SearchOption.AllDirectories)
            .Where(IsProgram)
            .ToDictionary(file => Path.GetFileName(file), file => Links(file).ToList());

        // A library that another one needs is judged as loaded through that one, whose search path it follows.
        var needed = programs.Values.SelectMany(links => links).Select(link => link.Name).ToHashSet();
        var links = programs.Where(program => !needed.Contains(program.Key))
            .SelectMany(program => program.Value.Select(link => (File: program.Key, link.Name, link.Path)))
            .ToList();
        Assert.Contains(links, link => link.File == "libvardel_bullet.so");
        Assert.Empty(links.Where(link => link.Path is null).Select(link => $"{link.File}: {link.Name} not found"));

        // What a named library needs in turn is the system's business.
        var named = NamedLibraries();
        var outside = links.Where(link => !package.Holds(link.Path!)).ToList();
        var allowed = outside.Where(link => named.Contains(link.Name)).Select(link => link.Path!).Distinct()
            .SelectMany(Links).Select(link => link.Name).Concat(named).ToHashSet();
        Assert.Empty(outside.Where(link => !allowed.Contains(link.Name))
            .Select(link => $"{link.File} takes {link.Name} from {link.Path}"));
    }

    [Fact]
    public void The_launcher_plays_without_the_sdk_and_with_only_the_libraries_and_fonts_that_it_carries()
    {
        using var data = new TemporaryFolder();
        using var tools = new TemporaryFolder();
        using (var window = new RealWindow(data.Path, program: [package.Launcher], environment: Bare(tools.Path)))
        {
            window.Until(() => Logged(data.Path).Contains(Milestones.Ready, StringComparison.Ordinal));
            var mapped = MappedFiles(window.GameId);
            var carried = Directory.EnumerateFiles(package.Folder, "*", SearchOption.AllDirectories)
                .Select(Path.GetFileName).ToHashSet();

            // Skia reads the system's default typeface whatever the game draws with, so fonts are judged as libraries:
            // none that the package carries may be read from elsewhere.
            Assert.DoesNotContain(mapped, file => carried.Contains(Path.GetFileName(file)) && !package.Holds(file));
            Assert.DoesNotContain(mapped, file => BuildFolders().Any(folder => file.StartsWith(folder, Ordinal)));
            Assert.Contains(mapped, file => package.Holds(file) && Path.GetFileName(file) == SkiaFonts.FamilyFile);
            Assert.Equal(0, window.Close());
        }

        Assert.DoesNotContain("[ERR]", Logged(data.Path), Ordinal);
    }

    private static StringComparison Ordinal => StringComparison.Ordinal;

    private static string Logged(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "logs", "game.log");
        return File.Exists(log) ? File.ReadAllText(log) : "";
    }

    private static bool IsProgram(string file)
    {
        ReadOnlySpan<byte> elf = [0x7F, (byte)'E', (byte)'L', (byte)'F'];
        Span<byte> start = stackalloc byte[elf.Length];
        using var stream = File.OpenRead(file);
        return stream.Read(start) == start.Length && start.SequenceEqual(elf);
    }

    /// <summary>The libraries that the program needs, by name, with where the system's loader finds each.</summary>
    private static IEnumerable<(string Name, string? Path)> Links(string program)
    {
        var command = new ProcessStartInfo("ldd", [program]) { RedirectStandardOutput = true };
        command.Environment.Remove("LD_LIBRARY_PATH");
        using var ldd = Process.Start(command)!;
        var lines = ldd.StandardOutput.ReadToEnd().Split('\n');
        ldd.WaitForExit();
        foreach (var line in lines.Select(line => line.Trim()))
        {
            if (LinkLine().Match(line) is { Success: true } link)
            {
                var path = link.Groups["path"];
                yield return (link.Groups["name"].Value, path.Success ? path.Value : null);
            }
            else if (line.StartsWith('/'))
            {
                var path = line.Split(' ')[0];
                yield return (Path.GetFileName(path), path);
            }
        }
    }

    /// <summary>The system's libraries that the README says the package needs.</summary>
    private static HashSet<string> NamedLibraries()
    {
        var readme = File.ReadAllText(Path.Combine(SourceTree.Root, "README.md"));
        var start = readme.IndexOf(SystemSection, Ordinal);
        Assert.True(start >= 0, $"The README has no section '{SystemSection}'.");
        var end = readme.IndexOf("\n## ", start + SystemSection.Length, Ordinal);
        var section = readme[start..(end < 0 ? readme.Length : end)];
        return [.. LibraryName().Matches(section).Select(match => match.Groups[1].Value)];
    }

    /// <summary>The files that the process has mapped: its code, the libraries it loaded, the fonts it read.</summary>
    private static List<string> MappedFiles(int process) =>
    [
        .. File.ReadLines($"/proc/{process}/maps")
            .Select(line => line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => fields is [_, _, _, _, _, var path] && path.StartsWith('/'))
            .Select(fields => fields[5])
            .Distinct(),
    ];

    /// <summary>Where this machine keeps what the build used: the SDK, the NuGet packages and the sources.</summary>
    private static IEnumerable<string> BuildFolders()
    {
        var sdk = new FileInfo(Find("dotnet")!);
        var installed = sdk.ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? sdk.FullName;
        yield return SourceTree.Root + "/";
        yield return Path.GetDirectoryName(installed) + "/";
        yield return (Environment.GetEnvironmentVariable("NUGET_PACKAGES")
            ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget")) + "/";
    }

    /// <summary>
    /// The variables of a desktop that has no SDK: a PATH on which no folder holds <c>dotnet</c> (a folder that does
    /// is stood in for by one of links to all else in it, made in <paramref name="stand"/>), and no library path.
    /// </summary>
    private static Dictionary<string, string?> Bare(string stand)
    {
        var folders = new List<string>();
        foreach (var folder in SearchPath())
        {
            if (!File.Exists(Path.Combine(folder, "dotnet")))
            {
                folders.Add(folder);
                continue;
            }

            var copy = Directory.CreateDirectory(Path.Combine(stand, $"{folders.Count}")).FullName;
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder).Where(IsNot("dotnet")))
            {
                File.CreateSymbolicLink(Path.Combine(copy, Path.GetFileName(entry)), entry);
            }

            folders.Add(copy);
        }

        var variables = Environment.GetEnvironmentVariables().Keys.Cast<string>()
            .Where(name => name.StartsWith("DOTNET_", Ordinal) || name.StartsWith("LD_", Ordinal))
            .ToDictionary(name => name, string? (_) => null);
        variables["PATH"] = string.Join(':', folders);
        return variables;
    }

    private static Func<string, bool> IsNot(string name) => entry => Path.GetFileName(entry) != name;

    private static string[] SearchPath() => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':');

    private static string? Find(string program) =>
        SearchPath().Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists);

    [GeneratedRegex(@"^(?<name>\S+) => (?:not found|(?<path>/\S+) \(0x)")]
    private static partial Regex LinkLine();

    [GeneratedRegex(@"`((?:lib|ld-)[\w.+-]*\.so(?:\.\d+)*)`")]
    private static partial Regex LibraryName();
}
