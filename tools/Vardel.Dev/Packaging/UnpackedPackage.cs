using System.Diagnostics;
using System.Reflection;
using Vardel.Desktop;

namespace Vardel.Dev.Packaging;

/// <summary>
/// The archive that <c>./dev package</c> makes, unpacked into an empty folder as a player would, and deleted with it.
/// </summary>
public sealed class UnpackedPackage : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <exception cref="InvalidOperationException">There is no archive, or it cannot be unpacked.</exception>
    public UnpackedPackage()
    {
        if (!File.Exists(Archive))
        {
            throw new InvalidOperationException($"There is no package at {Archive}: './dev package' makes it.");
        }

        using var tar = Process.Start(new ProcessStartInfo("tar", ["-xzf", Archive, "-C", _folder.Path])
        {
            RedirectStandardError = true,
        })!;
        var complaints = tar.StandardError.ReadToEnd();
        tar.WaitForExit();
        if (tar.ExitCode != 0)
        {
            throw new InvalidOperationException($"{Archive} cannot be unpacked: {complaints}");
        }

        Folder = Path.Combine(_folder.Path, Name);
    }

    /// <summary>The archive's name without its ending, which is also the name of the folder in it.</summary>
    public static string Name { get; } = $"VardelPool-{Version}-linux-x64";

    public static string Archive { get; } = Path.Combine(SourceTree.Root, "artifacts", Name + ".tar.gz");

    /// <summary>The folder that the archive unpacks to.</summary>
    public string Folder { get; }

    /// <summary>The program that a player starts.</summary>
    public string Launcher => Path.Combine(Folder, "vardel-pool");

    private static string Version =>
        typeof(GameWindow).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>Whether the path lies inside the package.</summary>
    public bool Holds(string path) => Path.GetFullPath(path).StartsWith(Folder + "/", StringComparison.Ordinal);

    public void Dispose() => _folder.Dispose();
}
