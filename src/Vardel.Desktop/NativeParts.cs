using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>
/// The native libraries that the game loads, tried once before the window opens. Without this check a missing one
/// shows only later, and far from its cause: a black window, a loading screen that never ends, a stack of an
/// unhandled exception, or a crash with nothing said. Each is loaded as the game would load it, and stays loaded for
/// it, so the check costs the start only the lookups.
/// </summary>
internal static partial class NativeParts
{
    private const int LoadLazily = 1;

    /// <summary>Older systems have the loader's calls only here, newer ones here too.</summary>
    private const string Loader = "libdl.so.2";

    /// <summary>What the game carries beside itself, in the order that they are needed.</summary>
    private static readonly string[] Carried =
        ["libSkiaSharp.so", "libraylib.so", "libvardel_bullet.so", "libSystem.Security.Cryptography.Native.OpenSsl.so"];

    /// <summary>The versions of ICU that the runtime looks for, newest first.</summary>
    private const int NewestIcu = 90;
    private const int OldestIcu = 50;
    private const int Ten = 10;

    /// <summary>
    /// What the game takes from the system by name, each with the names that stand in for it and its Debian package.
    /// ICU and OpenSSL are first, as the runtime ends the process, with a stack trace, when it finds either missing.
    /// </summary>
    private static readonly (string Library, string[] Names, string Package)[] Needed =
    [
        (
            "libicuuc.so, of any version",
            [.. Enumerable.Range(OldestIcu, NewestIcu - OldestIcu + 1).Reverse().Select(IcuName)],
            "libicu72 (or the libicu of another release)"
        ),
        ("libssl.so.3", ["libssl.so.3", "libssl.so.1.1"], "libssl3"),
        ("libX11.so.6", ["libX11.so.6"], "libx11-6"),
        ("libGLX.so.0", ["libGLX.so.0", "libGL.so.1"], "libglx0"),
    ];

    /// <summary>Debian's packages for the libraries that those link.</summary>
    private static readonly Dictionary<string, string> PackageOf = new(StringComparer.Ordinal)
    {
        ["libfontconfig.so.1"] = "libfontconfig1",
        ["libGLdispatch.so.0"] = "libglvnd0",
        ["libfreetype.so.6"] = "libfreetype6",
        ["libexpat.so.1"] = "libexpat1",
        ["libpng16.so.16"] = "libpng16-16",
        ["libz.so.1"] = "zlib1g",
        ["libbrotlidec.so.1"] = "libbrotli1",
        ["libbrotlicommon.so.1"] = "libbrotli1",
        ["libstdc++.so.6"] = "libstdc++6",
        ["libgcc_s.so.1"] = "libgcc-s1",
        ["libBulletDynamics.so.3.24"] = "libbullet3.24",
        ["libBulletCollision.so.3.24"] = "libbullet3.24",
        ["libLinearMath.so.3.24"] = "libbullet3.24",
    };

    /// <summary>
    /// What the package carries for the physics shim, which the game built from its sources takes from the system.
    /// </summary>
    private static readonly string[] CarriedInPackage =
        ["libBulletDynamics.so.3.24", "libBulletCollision.so.3.24", "libLinearMath.so.3.24"];

    /// <summary>Loads each library, and says what keeps the first that fails from loading; null if none.</summary>
    public static string? Check()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        // Bound now: binding it at its first call would look up a symbol, which clears the reason it is to give.
        _ = dlerror();
        foreach (var (library, names, package) in Needed)
        {
            if (!names.Any(name => dlopen(name, LoadLazily) != 0))
            {
                // Loaded by name, it is found or not by the loader itself, which then also names what it needs.
                _ = dlopen(names[0], LoadLazily);
                var culprit = Culprit(Marshal.PtrToStringUTF8(dlerror()) ?? names[0]);
                return culprit != names[0] && PackageOf.TryGetValue(culprit, out var needed)
                    ? Lacking(culprit, needed, names[0])
                    : Lacking(library, package);
            }
        }

        var folders = SearchFolders();
        foreach (var name in Carried)
        {
            var file = folders.Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);
            if (file is null)
            {
                return $"{GameWindow.Title} cannot start: its file {name} is missing from {Shown(GameFolder)}.\n"
                    + "Unpack the game again from its archive, into an empty folder.";
            }

            if (dlopen(file, LoadLazily) == 0)
            {
                return Unloadable(file, Marshal.PtrToStringUTF8(dlerror()) ?? "");
            }
        }

        return null;
    }

    /// <summary>
    /// Where the runtime looks for native libraries: beside the game, in the folders of the packages' native files,
    /// and in the runtime's own folder.
    /// </summary>
    private static string[] SearchFolders() =>
    [
        AppContext.BaseDirectory,
        .. (AppContext.GetData("NATIVE_DLL_SEARCH_DIRECTORIES") as string ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries),
    ];

    /// <summary>Whether this is the package, which carries the runtime beside the game.</summary>
    private static bool IsPackage => File.Exists(Path.Combine(AppContext.BaseDirectory, "libcoreclr.so"));

    private static string GameFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    private static string Lacking(string library, string package, string? neededBy = null) =>
        $"{GameWindow.Title} cannot start: this system lacks the library {library}"
        + (neededBy is null ? ".\n" : $", which {neededBy} needs.\n")
        + $"Install it: on Debian or Ubuntu, its package is {package}.";

    /// <summary>
    /// Names what kept a carried library from loading, from the loader's reason: "libx.so.1: cannot open shared
    /// object file", or a path and "file too short" or "invalid ELF header" for a damaged file.
    /// </summary>
    private static string Unloadable(string file, string reason)
    {
        var culprit = Culprit(reason);
        var carried = File.Exists(Path.Combine(Path.GetDirectoryName(file)!, culprit))
            || (IsPackage && CarriedInPackage.Contains(culprit));
        if (culprit == Path.GetFileName(file) || carried)
        {
            return $"{GameWindow.Title} cannot start: its file {Shown(culprit)} cannot be loaded "
                + $"({Shown(reason)}).\n"
                + "Unpack the game again from its archive, into an empty folder.";
        }

        return PackageOf.TryGetValue(culprit, out var package)
            ? Lacking(culprit, package, Path.GetFileName(file))
            : $"{GameWindow.Title} cannot start: {Path.GetFileName(file)} needs {Shown(culprit)}, which cannot be "
                + $"loaded ({Shown(reason)}).\nInstall the package of your system that holds {Shown(culprit)}.";
    }

    /// <summary>
    /// The name of a version of ICU's common library, written without formatting a number: that would set up the
    /// culture, which without ICU ends the process.
    /// </summary>
    private static string IcuName(int version) =>
        new([.. "libicuuc.so.", (char)('0' + (version / Ten)), (char)('0' + (version % Ten))]);

    /// <summary>
    /// The game's folder and the loader's reasons are the player's and the system's text, escaped as the log escapes
    /// them. Only called once ICU has been found, as escaping formats numbers.
    /// </summary>
    private static string Shown(string text) => Log.OnOneLine(text);

    /// <summary>The library that the loader's reason names first.</summary>
    private static string Culprit(string reason) => Path.GetFileName(reason.Split(": ", 2)[0]);

    [LibraryImport(Loader, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint dlopen(string file, int flags);

    [LibraryImport(Loader)]
    private static partial nint dlerror();
}
