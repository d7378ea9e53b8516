using System.Runtime.InteropServices;
using System.Text;

namespace Vardel.Desktop;

/// <summary>
/// The number of files the process may hold open. Below a few dozen the runtime cannot even load the game's own
/// assemblies, and says only that one is missing; so a limit that is too low is named for what it is, before anything
/// else is loaded.
/// </summary>
internal static partial class OpenFileLimit
{
    /// <summary>
    /// What the runtime, the window, the sound, the log, the save and the downloads hold open at once, with room to
    /// spare: a run at 1280x720 under a virtual display holds about 170.
    /// </summary>
    public const ulong Least = 256;

    private const int ResourceOpenFiles = 7;
    private const int StandardError = 2;

    /// <summary>
    /// Whether enough files may be opened. The runtime has raised the soft limit to the hard one as it started, so
    /// what is left is the hard limit.
    /// </summary>
    /// <returns>What is wrong, or null.</returns>
    public static string? Check() =>
        OperatingSystem.IsLinux() && getrlimit(ResourceOpenFiles, out var limit) == 0 && limit.Soft < Least
            ? $"{GameWindow.Title} needs to open at least {Least} files at once, but may open only {limit.Soft} "
                + "(see ulimit -n)."
            : null;

    /// <summary>
    /// Writes the complaint straight to the terminal: the console's own set-up would open files it has no room for.
    /// The bytes go by pointer, as an array would need a marshaller from an assembly there may be no room to load.
    /// </summary>
    public static unsafe void Tell(string complaint)
    {
        var bytes = Encoding.UTF8.GetBytes(complaint + "\n");
        fixed (byte* start = bytes)
        {
            _ = write(StandardError, start, bytes.Length);
        }
    }

    [LibraryImport("libc")]
    private static partial int getrlimit(int resource, out Limit limit);

    [LibraryImport("libc")]
    private static unsafe partial nint write(int descriptor, byte* bytes, nint count);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Soft, ulong Hard);
}
