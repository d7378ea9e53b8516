using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>
/// A connection to the display, opened on a thread of its own as the program starts, through which the OpenGL driver
/// is loaded and readied for the display's screen. The driver is large: loaded while the options and the settings are
/// read, it is in memory by the time the window library opens the window, which then takes a third less time.
/// </summary>
/// <remarks>
/// Until it is taken, only that thread uses the connection, and taking it waits for the thread: the display library is
/// never called on two threads at once. Whoever takes it holds it, and closes it.
/// </remarks>
internal static partial class DisplayAhead
{
    private const string Glx = "libGLX.so.0";

    private static readonly Lock Gate = new();
    private static Thread? _opening;
    private static nint _display;

    /// <summary>Starts opening the display that DISPLAY names.</summary>
    public static void Begin()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        lock (Gate)
        {
            if (_opening is null)
            {
                _opening = new Thread(Open) { IsBackground = true, Name = "Display ahead" };
                _opening.Start();
            }
        }
    }

    /// <summary>
    /// The connection opened ahead, once it is open; a new one when there is none to take. 0 where no display can be
    /// opened, and on systems without one.
    /// </summary>
    public static nint Take()
    {
        if (!OperatingSystem.IsLinux())
        {
            return 0;
        }

        Thread? opening;
        lock (Gate)
        {
            opening = _opening;
            _opening = null;
        }

        if (opening is null)
        {
            return Xlib.XOpenDisplay(0);
        }

        opening.Join();
        return Interlocked.Exchange(ref _display, 0);
    }

    private static void Open()
    {
        var display = Xlib.XOpenDisplay(0);
        if (display != 0)
        {
            try
            {
                // Asked for the screen's frame buffer configurations, the driver is loaded and sets the screen up.
                var configurations = glXGetFBConfigs(display, XDefaultScreen(display), out _);
                if (configurations != 0)
                {
                    _ = XFree(configurations);
                }
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                // Then the window library cannot open the window either, and says so where the player sees it.
            }
        }

        _display = display;
    }

    [LibraryImport(Glx)]
    private static partial nint glXGetFBConfigs(nint display, int screen, out int count);

    [LibraryImport(Xlib.Library)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(Xlib.Library)]
    private static partial int XFree(nint data);
}
