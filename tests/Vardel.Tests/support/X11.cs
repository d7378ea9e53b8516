using System.Runtime.InteropServices;
using System.Text;

namespace Vardel.Tests;

/// <summary>The one thing that the tests need of a window manager, which a virtual display does not have.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int BitsPerDatum = 32;
    private const int EventWords = 24;

    public static void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(CText(displayName));
        nint Atom(string name) => XInternAtom(display, CText(name), 0);

        // An XClientMessageEvent, word by word: type, serial, send_event, display, window, message_type, format, data.
        nint[] message = [ClientMessage, 0, 0, 0, window, Atom("WM_PROTOCOLS"), BitsPerDatum, Atom("WM_DELETE_WINDOW")];
        Array.Resize(ref message, EventWords);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    private static byte[] CText(string text) => Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(Library)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
