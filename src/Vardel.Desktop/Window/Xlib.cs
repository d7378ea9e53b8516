using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>The display library's calls for a connection of one's own, beside the window library's.</summary>
internal static partial class Xlib
{
    public const string Library = "libX11.so.6";

    /// <summary>Opens the display that DISPLAY names (when the name is 0); 0 where there is none.</summary>
    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);
}
