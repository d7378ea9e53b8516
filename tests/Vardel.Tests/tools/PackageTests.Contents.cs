/*
 * Inspects the files of the unpacked package: the licences folder against the libraries named in
 * the game's deps.json, the wording inside chosen licences, and the presence or absence of files
 * in the game folder. Nothing is started here; the tests read package.Folder and leave it
 * unchanged.
 */
using System.Text.Json;

namespace Vardel.Tests;

/// <summary>What the package carries beside the game: the licences, and nothing that the game never loads.</summary>
public sealed partial class PackageTests
{
    private string Game => Path.Combine(package.Folder, "game");

    private string Licences => Path.Combine(package.Folder, "licences");

    [Fact]
    public void Every_package_that_the_game_was_published_from_has_its_licence_in_full()
    {
        using var deps = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Game, "VardelPool.deps.json")));
        // Turns a library's key into its licence file's name: Tiny/1.0 becomes Tiny-1.0.txt, and a
        // key that starts with runtimepack. loses that prefix. Whatever is not a project counts,
        // so the runtime itself needs a licence too.
        var bundled = deps.RootElement.GetProperty("libraries").EnumerateObject()
            .Where(library => library.Value.GetProperty("type").GetString() != "project")
            .Select(library => library.Name.Replace("runtimepack.", "", Ordinal).Replace('/', '-') + ".txt");
        // These come from Debian packages, which deps.json does not list, so they are named by
        // hand. A newly bundled system file needs its entry here.
        string[] debian = ["libbullet3.24.txt", "fonts-quicksand.txt", "fonts-wqy-microhei.txt"];

        var carried = Directory.GetFiles(Licences).Select(Path.GetFileName).ToHashSet();
        Assert.DoesNotContain(bundled.Concat(debian), name => !carried.Contains(name));
        // The ==== line heads a text set into the file, so a file without one carries no licence
        // text.
        Assert.All(Directory.GetFiles(Licences), file => Assert.Contains("====", File.ReadAllText(file), Ordinal));
    }

    /// <summary>
    /// The star stands for the version, so an update of a package leaves these cases valid, while
    /// Single demands exactly one match. The texts are phrases from the body of a licence or its
    /// centred title with the line break and spaces, which a mere mention of its name would not
    /// contain.
    /// </summary>
    [Theory]
    [InlineData("Microsoft.NETCore.App.Runtime.linux-x64-*.txt", "==== THIRD-PARTY-NOTICES.TXT ====")]
    [InlineData("Microsoft.NETCore.App.Runtime.linux-x64-*.txt", "Permission is hereby granted, free of charge")]
    [InlineData("SkiaSharp.NativeAssets.Linux-*.txt", "# skia")]
    [InlineData("SkiaSharp.NativeAssets.Linux-*.txt", "Neither the name of Google Inc.")]
    [InlineData("Raylib-cs-*.txt", "Ramon Santamaria")]
    [InlineData("Serilog-*.txt", "Apache License")]
    [InlineData("System.CommandLine-*.txt", "Microsoft Corporation")]
    [InlineData("libbullet3.24.txt", "The Bullet project was started by Erwin Coumans")]
    [InlineData("fonts-quicksand.txt", "The goals of the Open Font License (OFL)")]
    [InlineData("fonts-wqy-microhei.txt", "GNU GENERAL PUBLIC LICENSE\n                       Version 3")]
    [InlineData("fonts-wqy-microhei.txt", "Apache License\n                           Version 2.0")]
    public void A_licence_holds_the_text_itself_not_a_pointer_to_it(string pattern, string text) =>
        Assert.Contains(text, File.ReadAllText(Directory.GetFiles(Licences, pattern).Single()), Ordinal);

    [Fact]
    public void The_package_leaves_out_what_the_game_never_loads_and_keeps_what_a_crash_report_reads()
    {
        // Parts of the .NET runtime for dumps, debugging, tracing and other garbage collectors.
        // They are looked for by exact name directly in the game folder.
        string[] neverLoaded =
        [
            "createdump", "libmscordaccore.so", "libmscordbi.so", "libclrgc.so", "libclrgcexp.so",
            "libcoreclrtraceptprovider.so",
        ];
        Assert.DoesNotContain(neverLoaded, file => File.Exists(Path.Combine(Game, file)));

        // A stack trace gives the files and lines of the game's own code from these.
        string[] own = ["VardelPool", "Vardel", "Vardel.Engine", "Vardel.Bullet"];
        Assert.All(own, name => Assert.True(File.Exists(Path.Combine(Game, name + ".pdb")), $"{name}.pdb is missing"));
    }
}
