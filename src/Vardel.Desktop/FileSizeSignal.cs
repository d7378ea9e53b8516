using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>
/// The signal that a write past the file-size limit (ulimit -f) raises, and that by default ends the process at once:
/// whatever it was writing is left cut short, and nothing is saved. Ignored, it leaves the write to fail with its
/// error, which the game handles as any refused write.
/// </summary>
internal static partial class FileSizeSignal
{
    /// <summary>SIGXFSZ, the same on every processor that Linux runs the game on.</summary>
    private const int FileTooLarge = 25;

    /// <summary>SIG_IGN.</summary>
    private const nint Ignore = 1;

    public static void IgnoreIt()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = signal(FileTooLarge, Ignore);
        }
    }

    [LibraryImport("libc")]
    private static partial nint signal(int number, nint handler);
}
