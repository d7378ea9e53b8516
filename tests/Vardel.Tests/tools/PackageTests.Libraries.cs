using System.Diagnostics;
using Vardel.Desktop;

namespace Vardel.Tests;

/// <summary>The package on a system that lacks one of its parts, or one of the system's libraries.</summary>
public sealed partial class PackageTests
{
    private static readonly string[] LibraryFolders = ["/usr/lib/x86_64-linux-gnu", "/lib/x86_64-linux-gnu"];

    private static readonly string[] SystemBullet =
        ["libBulletDynamics.so.3.24", "libBulletCollision.so.3.24", "libLinearMath.so.3.24"];

    [Theory]
    [InlineData("libSkiaSharp.so", "its file libSkiaSharp.so is missing")]
    [InlineData("libraylib.so", "its file libraylib.so is missing")]
    [InlineData("libvardel_bullet.so", "its file libvardel_bullet.so is missing")]
    [InlineData("libSystem.Security.Cryptography.Native.OpenSsl.so", "its file libSystem.Security.Cryptography")]
    [InlineData("libBulletCollision.so.3.24", "its file libBulletCollision.so.3.24 cannot be loaded")]
    public void A_file_missing_from_the_package_ends_the_game_with_a_line_that_names_it(string file, string said)
    {
        var path = Path.Combine(package.Folder, "game", file);
        File.Move(path, path + ".aside");
        try
        {
            // As on a player's system, which has no Bullet for the shim to fall back on.
            var (exitCode, complaints) = Start([.. Hiding(SystemBullet), package.Launcher]);
            Assert.NotEqual(0, exitCode);
            Assert.Contains(said, complaints, Ordinal);
            Assert.Contains("Unpack the game again", complaints, Ordinal);
            Assert.InRange(complaints.TrimEnd().Split('\n').Length, 1, 2);
        }
        finally
        {
            File.Move(path + ".aside", path);
        }
    }

    [Fact]
    public void A_file_missing_from_a_package_unpacked_under_an_odd_name_is_told_with_the_name_escaped()
    {
        using var folder = new TemporaryFolder();
        var copy = folder.File("game\u001b[2J\rX\u0007\u202eY");
        // Linked, not copied: the package is large, and only a name in the copy is taken away.
        using (var linking = Process.Start("cp", ["-al", package.Folder, copy])!)
        {
            linking.WaitForExit();
            Assert.Equal(0, linking.ExitCode);
        }

        File.Delete(Path.Combine(copy, "game", "libraylib.so"));

        var (exitCode, complaints) = Start([Path.Combine(copy, Path.GetFileName(package.Launcher))]);

        Assert.NotEqual(0, exitCode);
        Assert.Contains($"missing from {Log.OnOneLine(Path.Combine(copy, "game"))}.", complaints, Ordinal);
        Assert.DoesNotContain('\u001b', complaints);
        Assert.DoesNotContain('\u202e', complaints);
    }

    [Theory]
    [InlineData("libfontconfig.so.1", "libfontconfig.so.1", "libfontconfig1")]
    [InlineData("libGLX.so.0", "libGLX.so.0", "libglx0")]
    [InlineData("libGLdispatch.so.0", "libGLdispatch.so.0, which libGLX.so.0 needs", "libglvnd0")]
    [InlineData("libX11.so.6", "libX11.so.6", "libx11-6")]
    [InlineData("libssl.so.3", "libssl.so.3", "libssl3")]
    [InlineData("libicuuc.so.??", "libicuuc.so, of any version", "libicu72")]
    public void A_hidden_system_library_ends_the_game_with_a_line_that_names_it_and_its_package(
        string hidden, string library, string debianPackage)
    {
        var (exitCode, complaints) = Start([.. Hiding(hidden), package.Launcher]);

        Assert.NotEqual(0, exitCode);
        Assert.Contains($"this system lacks the library {library}", complaints, Ordinal);
        Assert.Contains($"its package is {debianPackage}", complaints, Ordinal);
        Assert.InRange(complaints.TrimEnd().Split('\n').Length, 1, 2);
    }

    /// <summary>What the README says the game does without these: it plays, and only loses what they give.</summary>
    [Theory]
    [InlineData("libGL.so.1")]
    [InlineData("libXcursor.so.1", "libXrandr.so.2", "libXinerama.so.1", "libXi.so.6")]
    [InlineData("libasound.so.2")]
    public void Without_a_library_that_the_readme_calls_optional_the_package_plays(params string[] libraries)
    {
        using var data = new TemporaryFolder();
        using var window = new RealWindow(data.Path, program: [.. Hiding(libraries), package.Launcher]);
        window.Until(() => Logged(data.Path).Contains(Milestones.Ready, StringComparison.Ordinal));
        Assert.Equal(0, window.Close());
    }

    /// <summary>
    /// The command that runs the rest of a command line in a namespace of its own, in which each of the libraries
    /// (by name, or by a pattern of names) is an empty file, as the loader finds it by its name.
    /// </summary>
    private static string[] Hiding(params string[] libraries)
    {
        var files = libraries.SelectMany(library =>
            LibraryFolders.Where(Directory.Exists).Select(folder => Directory.GetFiles(folder, library))
                .FirstOrDefault(found => found.Length > 0)
                ?? throw new FileNotFoundException($"This system has no {library} to hide.")).ToList();
        const string Script = """
            while [ "$1" != -- ]; do mount --bind /dev/null "$1"; shift; done; shift; exec "$@"
            """;
        string[] root = Environment.UserName == "root" ? [] : ["--map-root-user"];
        return ["unshare", "--mount", .. root, "sh", "-c", Script, "sh", .. files, "--"];
    }

    /// <summary>Runs the game with no display, which it never reaches when a library is missing.</summary>
    private static (int ExitCode, string Complaints) Start(string[] command)
    {
        using var data = new TemporaryFolder();
        var start = new ProcessStartInfo(command[0], [.. command[1..], "--data-dir", data.Path])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        using var game = Process.Start(start)!;
        var complaints = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not end.");
        return (game.ExitCode, complaints.Result);
    }
}
