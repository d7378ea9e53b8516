using System.Runtime.InteropServices;
using System.Text;

namespace Vardel.Desktop;

/// <summary>The window of another process on this display, found by the process id that its window carries.</summary>
internal static unsafe partial class RunningWindow
{
    private const nint Cardinal = 6;
    private const int ClientMessage = 33;
    private const int BitsPerDatum = 32;
    private const int EventWords = 24;
    private const nint FromAnApplication = 1;

    /// <summary>What a window manager listens to on the root window: requests to change its children.</summary>
    private const nint SubstructureMasks = (1 << 19) | (1 << 20);

    /// <summary>
    /// Maps and raises the process's window, and asks the window manager, if any, to make it the active one.
    /// </summary>
    /// <returns>Whether the process has a window on this display.</returns>
    public static bool BringToFront(int process)
    {
        var display = DisplayAhead.Take();
        if (display == 0)
        {
            return false;
        }

        try
        {
            var root = XDefaultRootWindow(display);
            var window = Candidates(display, root).FirstOrDefault(window => ProcessOf(display, window) == process);
            if (window == 0)
            {
                return false;
            }

            _ = XMapRaised(display, window);
            nint[] message =
            [
                ClientMessage, 0, 0, 0, window, Atom(display, "_NET_ACTIVE_WINDOW"), BitsPerDatum, FromAnApplication,
            ];
            Array.Resize(ref message, EventWords);
            _ = XSendEvent(display, root, 0, SubstructureMasks, message);
            _ = Xlib.XFlush(display);
            return true;
        }
        finally
        {
            _ = Xlib.XCloseDisplay(display);
        }
    }

    /// <summary>
    /// The windows that may be the process's: those that the window manager lists as its clients, and the top-level
    /// windows with their children, as a window manager may have put each window into a frame of its own.
    /// </summary>
    private static List<nint> Candidates(nint display, nint root)
    {
        var windows = Property(display, root, Atom(display, "_NET_CLIENT_LIST"), 0) ?? [];
        foreach (var child in Children(display, root))
        {
            windows.Add(child);
            windows.AddRange(Children(display, child));
        }

        return windows;
    }

    private static long? ProcessOf(nint display, nint window) =>
        Property(display, window, Atom(display, "_NET_WM_PID"), Cardinal) is [var process, ..] ? process : null;

    private static List<nint> Children(nint display, nint window)
    {
        if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0 || children == 0)
        {
            return [];
        }

        var list = new List<nint>(new ReadOnlySpan<nint>((void*)children, (int)count).ToArray());
        _ = XFree(children);
        return list;
    }

    /// <summary>A property of 32-bit items, which X hands over as longs; null when the window lacks it.</summary>
    private static List<nint>? Property(nint display, nint window, nint property, nint type)
    {
        const int MaximumItems = 4096;
        if (XGetWindowProperty(display, window, property, 0, MaximumItems, 0, type, out _, out var format,
                out var count, out _, out var items) != 0 || items == 0)
        {
            return null;
        }

        var list = format == BitsPerDatum ? new ReadOnlySpan<nint>((void*)items, (int)count).ToArray().ToList() : null;
        _ = XFree(items);
        return list;
    }

    private static nint Atom(nint display, string name) =>
        XInternAtom(display, Encoding.ASCII.GetBytes(name + '\0'), 0);

    [LibraryImport(Xlib.Library)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib.Library)]
    private static partial nint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [LibraryImport(Xlib.Library)]
    private static partial int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport(Xlib.Library)]
    private static partial int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint type,
        out nint actualType,
        out int format,
        out nuint count,
        out nuint bytesAfter,
        out nint items);

    [LibraryImport(Xlib.Library)]
    private static partial int XMapRaised(nint display, nint window);

    [LibraryImport(Xlib.Library)]
    private static partial int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [LibraryImport(Xlib.Library)]
    private static partial int XFree(nint data);
}
