/*
 * Talks to Xlib directly, to ask a window to close, to cover it, and to read the stacking order.
 * Every method opens a connection of its own to the named display. AskToClose and IsOnTop close
 * theirs before they return, while the connection of Cover lives on in the object that it returns.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Vardel.Tests;

/// <summary>The one thing that the tests need of a window manager, which a virtual display does not have.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    /// <summary>
    /// With format 32, Xlib takes the data items as C longs, so each fills one whole element of the
    /// message array.
    /// </summary>
    private const int BitsPerDatum = 32;
    /// <summary>
    /// Xlib pads its XEvent union to 24 longs, and the array that stands for one must be no
    /// shorter.
    /// </summary>
    private const int EventWords = 24;

    public static void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(CText(displayName));
        // Passing 0 creates an atom that does not exist yet, so the lookup does not come back
        // empty.
        nint Atom(string name) => XInternAtom(display, CText(name), 0);

        // An XClientMessageEvent, word by word: type, serial, send_event, display, window, message_type, format, data.
        nint[] message = [ClientMessage, 0, 0, 0, window, Atom("WM_PROTOCOLS"), BitsPerDatum, Atom("WM_DELETE_WINDOW")];
        Array.Resize(ref message, EventWords);
        // An event mask of 0 sends the event to the client that created the window. A result other
        // than 0 means that the event could be encoded, not that the window has closed.
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing the connection also flushes the queued request, so no XFlush is needed.
        _ = XCloseDisplay(display);
    }

    /// <summary>Opens a window as large as the screen above all others, and keeps it open until disposed.</summary>
    public static IDisposable Cover(string displayName)
    {
        const uint Side = 4096;
        var display = XOpenDisplay(CText(displayName));
        var root = XDefaultRootWindow(display);
        var window = XCreateSimpleWindow(display, root, 0, 0, Side, Side, 0, 0, 0);
        _ = XMapRaised(display, window);
        // Waits until the server has handled the requests, so the window is already mapped when
        // Cover returns.
        _ = XSync(display, 0);
        // The server destroys a client's windows when its connection closes, so this also uncovers
        // the screen.
        return new Closing(() => _ = XCloseDisplay(display));
    }

    /// <summary>Whether the window lies above every other window that the screen's root holds.</summary>
    public static bool IsOnTop(string displayName, nint window)
    {
        var display = XOpenDisplay(CText(displayName));
        var root = XDefaultRootWindow(display);
        Assert.NotEqual(0, XQueryTree(display, root, out _, out _, out var children, out var count));
        var stack = new nint[count];
        // XQueryTree lists the children from bottom to top, so the last is the topmost. They are
        // copied out before XFree gives up Xlib's array.
        Marshal.Copy(children, stack, 0, stack.Length);
        _ = XFree(children);
        _ = XCloseDisplay(display);
        return Array.IndexOf(stack, window) == stack.Length - 1;
    }

    /// <summary>
    /// A byte array is passed as it is, so the terminating zero that C expects has to be added
    /// here.
    /// </summary>
    private static byte[] CText(string text) => Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(Library)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint border, nint borderColour, nint colour);

    [DllImport(Library)]
    private static extern int XMapRaised(nint display, nint window);

    [DllImport(Library)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Library)]
    private static extern int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [DllImport(Library)]
    private static extern int XFree(nint data);

    private sealed class Closing(Action close) : IDisposable
    {
        public void Dispose() => close();
    }
}
