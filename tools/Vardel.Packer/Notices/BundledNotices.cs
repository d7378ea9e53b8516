using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vardel.Packer.Notices;

/// <summary>
/// The licences and notices of everything that a published game folder bundles, gathered from where each part came
/// from: the NuGet packages that its <c>.deps.json</c> names (the runtime among them), and the Debian packages of the
/// files copied in from the system. A file that belongs to none of them, or a part whose licence cannot be found in
/// full, stops the gathering, so that nothing is shipped without its notice.
/// </summary>
internal sealed partial class BundledNotices
{
    /// <summary>Where Debian keeps the licences that its copyright files refer to by path.</summary>
    private const string CommonLicences = "/usr/share/common-licenses";

    /// <summary>The file that a standard text for a package adds to it, beside that package's own.</summary>
    private const string BundledEnding = ".bundled.txt";

    private const string DepsEnding = ".deps.json";

    /// <summary>Files that the build makes of the game's own sources, beside the assemblies of its projects.</summary>
    private static readonly string[] OwnFiles =
        ["settings.json", "libvardel_bullet.so", "VardelPool.deps.json", "VardelPool.runtimeconfig.json"];

    private readonly string _gameFolder;
    private readonly string _packagesFolder;
    private readonly string _textsFolder;
    private readonly Dictionary<string, Part> _partOfFile = new(StringComparer.Ordinal);
    private readonly List<string> _problems = [];
    private readonly string _deps;

    /// <param name="gameFolder">The published game, with its <c>.deps.json</c>.</param>
    /// <param name="packagesFolder">The NuGet packages that it was published from.</param>
    /// <param name="textsFolder">Standard licence texts by SPDX id, for packages that name a licence only.</param>
    /// <param name="systemFiles">Files copied into the game folder from the system, by their paths there.</param>
    /// <param name="ownerOf">The Debian package that installed a file, or null.</param>
    public BundledNotices(
        string gameFolder,
        string packagesFolder,
        string textsFolder,
        IEnumerable<string> systemFiles,
        Func<string, string?>? ownerOf = null)
    {
        (_gameFolder, _packagesFolder, _textsFolder) = (gameFolder, packagesFolder, textsFolder);
        _deps = Directory.GetFiles(gameFolder, "*" + DepsEnding).SingleOrDefault()
            ?? throw new IOException($"{gameFolder} has no .deps.json to say what it bundles.");
        ReadDeps();
        foreach (var file in systemFiles)
        {
            var owner = (ownerOf ?? DebianOwner)(file);
            if (owner is null)
            {
                _problems.Add($"{file} was copied in from the system, but no Debian package installed it.");
                continue;
            }

            _partOfFile[Path.GetFileName(file)] = new Part(owner, null, PartKind.Debian, "");
        }
    }

    private enum PartKind
    {
        Own,
        NuGet,
        Debian,
    }

    /// <summary>Writes one text file per bundled part into the folder, and returns their names.</summary>
    /// <exception cref="MissingNoticeException">Something bundled has no notice; the message says what.</exception>
    public IReadOnlyList<string> Write(string licencesFolder)
    {
        var strays = Directory.EnumerateFiles(_gameFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(_gameFolder, file))
            .Where(file => !file.StartsWith("data/", StringComparison.Ordinal))
            .Where(file => !_partOfFile.ContainsKey(Path.GetFileName(file)) && !IsOwn(file))
            .Order(StringComparer.Ordinal);
        _problems.AddRange(strays.Select(file =>
            $"{file} comes from no package that the packaging knows: name it among the files copied from the system "
            + "(--system), or, if the build makes it of the game's own sources, among the game's own files."));

        var texts = _partOfFile.GroupBy(entry => entry.Value)
            .Where(part => part.Key.Kind != PartKind.Own)
            .OrderBy(part => part.Key.Name, StringComparer.Ordinal)
            .Select(part => (part.Key, Text: TextOf(part.Key, [.. part.Select(entry => entry.Key).Order()])))
            .ToList();
        if (_problems.Count > 0)
        {
            throw new MissingNoticeException(_problems);
        }

        Directory.CreateDirectory(licencesFolder);
        var names = new List<string>();
        foreach (var (part, text) in texts)
        {
            var name = (part.Version is null ? part.Name : $"{part.Name}-{part.Version}") + ".txt";
            File.WriteAllText(Path.Combine(licencesFolder, name), text);
            names.Add(name);
        }

        return names;
    }

    /// <summary>
    /// Whether the build made the file of the game's own sources: those named, the program that starts the game (the
    /// runtime's host, under the game's name and under the runtime's licence), the image that the game's code is
    /// compiled into with the runtime's, and the symbols of the game's assemblies.
    /// </summary>
    private bool IsOwn(string file) =>
        OwnFiles.Contains(file)
        || file == Path.GetFileName(_deps)[..^DepsEnding.Length]
        || (file.EndsWith(".r2r.dll", StringComparison.Ordinal) && !file.Contains('/', StringComparison.Ordinal))
        || (file.EndsWith(".pdb", StringComparison.Ordinal)
            && _partOfFile.TryGetValue(Path.ChangeExtension(file, ".dll"), out var part) && part.Kind == PartKind.Own);

    private void ReadDeps()
    {
        using var deps = JsonDocument.Parse(File.ReadAllBytes(_deps));
        var libraries = deps.RootElement.GetProperty("libraries");
        foreach (var target in deps.RootElement.GetProperty("targets").EnumerateObject())
        {
            foreach (var library in target.Value.EnumerateObject())
            {
                var part = PartOf(library.Name, libraries.GetProperty(library.Name).GetProperty("type").GetString());
                var assets = new[] { "runtime", "native", "resources" }
                    .SelectMany(kind => library.Value.TryGetProperty(kind, out var files)
                        ? files.EnumerateObject().Select(file => file.Name)
                        : []);
                foreach (var asset in assets)
                {
                    _partOfFile[Path.GetFileName(asset)] = part;
                }
            }
        }
    }

    private Part PartOf(string library, string? type)
    {
        const string RuntimePack = "runtimepack.";
        var slash = library.IndexOf('/', StringComparison.Ordinal);
        var (name, version) = (library[..slash], library[(slash + 1)..]);
        return type switch
        {
            "project" => new Part(name, version, PartKind.Own, ""),
            "runtimepack" => Package(name[RuntimePack.Length..]),
            _ => Package(name),
        };

        Part Package(string id) =>
            new(id, version, PartKind.NuGet, Path.Combine(_packagesFolder, id.ToLowerInvariant(), version));
    }

    private string TextOf(Part part, IReadOnlyList<string> files)
    {
        var text = new StringBuilder();
        var source = part.Kind == PartKind.NuGet
            ? $"the NuGet package {part.Name} {part.Version}"
            : $"the Debian package {part.Name}";
        text.Append(CultureInfo.InvariantCulture, $"From {source}, which gives the game {string.Join(", ", files)}.\n");
        foreach (var (title, body) in part.Kind == PartKind.NuGet ? NuGetTexts(part) : DebianTexts(part))
        {
            text.Append(CultureInfo.InvariantCulture, $"\n==== {title} ====\n\n{body.TrimEnd()}\n");
        }

        return text.ToString();
    }

    private IEnumerable<(string Title, string Body)> NuGetTexts(Part part)
    {
        if (!Directory.Exists(part.Folder))
        {
            _problems.Add($"{part.Name} {part.Version} is bundled, but its package is not in {_packagesFolder}.");
            return [];
        }

        var spec = XDocument.Load(Directory.GetFiles(part.Folder, "*.nuspec").Single());
        string? Field(string name) =>
            spec.Descendants().FirstOrDefault(element => element.Name.LocalName == name)?.Value.Trim();
        var licence = spec.Descendants().FirstOrDefault(element => element.Name.LocalName == "license");

        var named = Directory.EnumerateFiles(part.Folder)
            .Where(file => LicenceFileName().IsMatch(Path.GetFileName(file)))
            .Select(file => Path.GetFileName(file));
        if (licence?.Attribute("type")?.Value == "file")
        {
            named = named.Append(licence.Value.Trim());
        }

        var texts = named.Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal)
            .Select(file => (Title: file, Body: File.ReadAllText(Path.Combine(part.Folder, file))))
            .ToList();
        // Notices of what a package takes from others are no licence of the package itself.
        if (texts.All(text => text.Title.Contains("NOTICE", StringComparison.OrdinalIgnoreCase)))
        {
            if (licence?.Attribute("type")?.Value != "expression")
            {
                _problems.Add($"{part.Name} {part.Version} carries no licence, neither as a file nor by name.");
                return texts;
            }

            var holder = Field("copyright") ?? $"Copyright (c) {Field("authors")}";
            texts.InsertRange(0, LicenceIds(licence.Value).Select(id =>
                (Title: $"{id}, the licence that the package names", Body: $"{holder}\n\n{Standard(id, part)}")));
        }

        var bundled = Path.Combine(_textsFolder, part.Name + BundledEnding);
        if (File.Exists(bundled))
        {
            texts.Add(("What the package bundles", File.ReadAllText(bundled)));
        }

        return texts;
    }

    private string Standard(string id, Part part)
    {
        foreach (var file in new[] { Path.Combine(_textsFolder, id + ".txt"), Path.Combine(CommonLicences, id) })
        {
            if (File.Exists(file))
            {
                return File.ReadAllText(file);
            }
        }

        _problems.Add($"{part.Name} {part.Version} names its licence {id}, whose text is neither in {_textsFolder} "
            + $"nor in {CommonLicences}.");
        return "";
    }

    private IEnumerable<(string Title, string Body)> DebianTexts(Part part)
    {
        var copyright = Path.Combine("/usr/share/doc", part.Name, "copyright");
        if (!File.Exists(copyright))
        {
            _problems.Add($"The Debian package {part.Name} has no {copyright}.");
            yield break;
        }

        var text = File.ReadAllText(copyright);
        yield return ("copyright", text);
        foreach (var licence in CommonLicence().Matches(text).Select(match => match.Groups["name"].Value).Distinct())
        {
            var file = Path.Combine(CommonLicences, licence);
            if (File.Exists(file))
            {
                yield return (file, File.ReadAllText(file));
            }
            else
            {
                _problems.Add($"The copyright of {part.Name} refers to {file}, which is not there.");
            }
        }
    }

    private static IEnumerable<string> LicenceIds(string expression) =>
        LicenceId().Matches(expression).Select(match => match.Value)
            .Where(id => id is not ("OR" or "AND" or "WITH")).Distinct(StringComparer.Ordinal);

    /// <summary>Asks <c>dpkg-query -S</c>, which knows a file by the path it installed it at.</summary>
    private static string? DebianOwner(string file)
    {
        var real = new FileInfo(file).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? file;
        foreach (var path in new[] { file, real }.SelectMany(UsrMerged).Distinct(StringComparer.Ordinal))
        {
            using var query = Process.Start(new ProcessStartInfo("dpkg-query", ["-S", path])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var answer = query.StandardOutput.ReadToEnd();
            _ = query.StandardError.ReadToEnd();
            query.WaitForExit();
            if (query.ExitCode == 0 && answer.Split(':', 2) is [var package, _])
            {
                return package.Trim();
            }
        }

        return null;
    }

    /// <summary>The path, and the same path under or outside <c>/usr</c>, as a merged system has both.</summary>
    private static IEnumerable<string> UsrMerged(string path)
    {
        yield return path;
        yield return path.StartsWith("/usr/", StringComparison.Ordinal) ? path["/usr".Length..] : "/usr" + path;
    }

    [GeneratedRegex(@"^(LICEN[CS]E|COPYING|THIRD-PARTY-NOTICES|NOTICE)(\.(txt|md))?$", RegexOptions.IgnoreCase)]
    private static partial Regex LicenceFileName();

    [GeneratedRegex(@"[A-Za-z0-9][A-Za-z0-9.+-]*")]
    private static partial Regex LicenceId();

    [GeneratedRegex(@"/usr/share/common-licenses/(?<name>[A-Za-z0-9][A-Za-z0-9.+-]*[A-Za-z0-9+])")]
    private static partial Regex CommonLicence();

    /// <summary>One bundled part: a NuGet package, a Debian package, or the game's own.</summary>
    private sealed record Part(string Name, string? Version, PartKind Kind, string Folder);
}
