/*
 * Builds a small published folder and a package store on disk, runs BundledNotices over them and
 * reads back the licence files it writes or the problems it reports. The constructor lays out the
 * game folder and its deps.json but no package spec, so a test calls WriteSpec first and then
 * Write, usually through Gather. Where the files come from decides which licence is sought: a
 * package listed in deps.json, or a system path handed to BundledNotices. Each test has its own
 * temporary folder, deleted by Dispose.
 */
using Vardel.Packer.Notices;

namespace Vardel.Tests;

/// <summary>
/// The gathering of licences on a small published folder: one package, Tiny 1.0, that gives it tiny.dll, and the
/// game's own files.
/// </summary>
public sealed class BundledNoticesTests : IDisposable
{
    /// <summary>
    /// The type separates the game's own project from a package whose licence is due. The runtime
    /// path lib/net10.0/tiny.dll meets the published tiny.dll by its file name alone.
    /// </summary>
    private const string Deps = """
        {
          "targets": { ".NETCoreApp,Version=v10.0/linux-x64": {
            "VardelPool/1.0.0": { "runtime": { "VardelPool.dll": {} } },
            "Tiny/1.0": { "runtime": { "lib/net10.0/tiny.dll": {} } } } },
          "libraries": { "VardelPool/1.0.0": { "type": "project" }, "Tiny/1.0": { "type": "package" } }
        }
        """;

    private readonly TemporaryFolder _folder = new();

    public BundledNoticesTests()
    {
        Directory.CreateDirectory(Game);
        Directory.CreateDirectory(Tiny);
        // These files are empty because the gathering goes by their names. The tests that succeed
        // also prove that the game's own files, settings.json and data/bundle among them, are not
        // reported as strays.
        foreach (var file in new[] { "VardelPool", "VardelPool.dll", "VardelPool.pdb", "tiny.dll", "settings.json" })
        {
            File.WriteAllText(Path.Combine(Game, file), "");
        }

        File.WriteAllText(Path.Combine(Game, "VardelPool.deps.json"), Deps);
        Directory.CreateDirectory(Path.Combine(Game, "data"));
        File.WriteAllText(Path.Combine(Game, "data", "bundle"), "");
    }

    private string Game => _folder.File("game");

    /// <summary>
    /// Laid out as a package cache: lower-case id, then version. Going up two folders from here
    /// gives the root that BundledNotices takes.
    /// </summary>
    private string Tiny => Path.Combine(_folder.Path, "packages", "tiny", "1.0");

    [Theory]
    [InlineData("<license type=\"expression\">MIT</license><copyright>(c) Tiny Makers</copyright>", "(c) Tiny Makers")]
    [InlineData("<license type=\"expression\">MIT</license><authors>Tia</authors>", "Copyright (c) Tia")]
    [InlineData("<license type=\"file\">docs/TERMS.txt</license>", "The terms of Tiny")]
    public void A_package_gives_its_licence_in_full_whether_it_names_it_or_carries_it(string metadata, string text)
    {
        Directory.CreateDirectory(Path.Combine(Tiny, "docs"));
        File.WriteAllText(Path.Combine(Tiny, "docs", "TERMS.txt"), "The terms of Tiny.");
        WriteSpec(metadata);

        var written = Gather().Write(_folder.File("licences"));

        var licence = File.ReadAllText(_folder.File("licences/Tiny-1.0.txt"));
        Assert.Equal(["Tiny-1.0.txt"], written);
        Assert.Contains("gives the game tiny.dll", licence, StringComparison.Ordinal);
        Assert.Contains(text, licence, StringComparison.Ordinal);
        // Naming MIT must bring in the licence's full wording, while a package that carries a file
        // is checked by that file's own text above.
        Assert.Contains(metadata.Contains("MIT", StringComparison.Ordinal) ? "Permission is hereby granted" : "",
            licence, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("", "", "Tiny 1.0 carries no licence")]
    [InlineData("<license type=\"expression\">Odd-1.0</license>", "", "Tiny 1.0 names its licence Odd-1.0")]
    [InlineData("<license type=\"expression\">MIT</license>", "libstray.so", "libstray.so comes from no package")]
    public void A_part_without_its_licence_stops_the_gathering_and_is_named(string metadata, string stray, string said)
    {
        WriteSpec(metadata);
        if (stray.Length > 0)
        {
            File.WriteAllText(Path.Combine(Game, stray), "");
        }

        var missing = Assert.Throws<MissingNoticeException>(() => Gather().Write(_folder.File("licences")));

        Assert.Contains(missing.Problems, problem => problem.Contains(said, StringComparison.Ordinal));
        // The problems are found before anything is written, so a failed gathering leaves no
        // half-filled folder.
        Assert.False(Directory.Exists(_folder.File("licences")));
    }

    [Fact]
    public void A_file_copied_from_the_system_brings_its_debian_copyright_and_the_licences_it_points_to()
    {
        WriteSpec("<license type=\"expression\">MIT</license>");
        var font = "/usr/share/fonts/truetype/wqy/wqy-microhei.ttc";
        File.WriteAllText(Path.Combine(Game, "wqy-microhei.ttc"), "");

        // The font is passed by its full system path, and its owner is looked up for real, so this
        // test needs the Debian font package installed. The licence file takes its name from that
        // package, not from the font.
        new BundledNotices(Game, Path.GetDirectoryName(Path.GetDirectoryName(Tiny))!, Texts, [font])
            .Write(_folder.File("licences"));

        var licence = File.ReadAllText(_folder.File("licences/fonts-wqy-microhei.txt"));
        Assert.Contains("gives the game wqy-microhei.ttc", licence, StringComparison.Ordinal);
        Assert.Contains("==== /usr/share/common-licenses/GPL-3 ====", licence, StringComparison.Ordinal);
    }

    public void Dispose() => _folder.Dispose();

    private static string Texts => Path.Combine(AppContext.BaseDirectory, "Notices", "Texts");

    /// <summary>
    /// The owner lookup finds nothing here, so a stray such as libstray.so stays unexplained
    /// whatever the machine has installed.
    /// </summary>
    private BundledNotices Gather() =>
        new(Game, Path.GetDirectoryName(Path.GetDirectoryName(Tiny))!, Texts, [], ownerOf: _ => null);

    private void WriteSpec(string metadata) => File.WriteAllText(
        Path.Combine(Tiny, "tiny.nuspec"),
        $"<package><metadata><id>Tiny</id><version>1.0</version>{metadata}</metadata></package>");
}
