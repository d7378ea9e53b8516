using System.Runtime.InteropServices;

namespace Vardel.Desktop;

/// <summary>
/// Finds the clicks that the window's polls miss. The window library keeps only whether a button is down, so a press
/// and its release that arrive together, as a tap on a touchpad or a quick click during a long frame do, leave no
/// trace. The display server tells every client that asks of each press and release, on a connection of its own, and
/// their count shows what the window's polls did not see.
/// </summary>
internal sealed partial class QuickClicks : IDisposable
{
    private const string XInput = "libXi.so.6";

    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;

    /// <summary>Bytes in a mask with a bit for each kind of event up to the release.</summary>
    private const int MaskLength = (RawButtonRelease >> 3) + 1;
    private const int PrimaryButton = 1;

    /// <summary>A version in which a button's raw events reach clients other than the one that grabs it.</summary>
    private const int WantedMajor = 2, WantedMinor = 2;

    /// <summary>Bytes in the display library's event, which is 24 longs.</summary>
    private const int EventSize = 24 * sizeof(long);

    /// <summary>Where, in a raw event's data, the button's number lies.</summary>
    private const int DetailOffset = 56;

    private readonly nint _display;
    private readonly int _extension;
    private int _serverPresses;
    private int _polledPresses;
    private bool _releaseToJudge;

    private QuickClicks(nint display, int extension) => (_display, _extension) = (display, extension);

    /// <summary>Listens on the display the window is on, or returns null where that cannot be done.</summary>
    public static unsafe QuickClicks? Open()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var display = Xlib.XOpenDisplay(0);
        if (display == 0)
        {
            return null;
        }

        try
        {
            var (major, minor) = (WantedMajor, WantedMinor);
            byte* bits = stackalloc byte[MaskLength];
            bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
            bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
            var mask = new EventMask(AllMasterDevices, MaskLength, bits);
            if (XQueryExtension(display, "XInputExtension", out var extension, out _, out _) == 0
                || XIQueryVersion(display, ref major, ref minor) != 0
                || (major, minor).CompareTo((WantedMajor, WantedMinor)) < 0
                || XISelectEvents(display, XDefaultRootWindow(display), &mask, 1) != 0)
            {
                _ = Xlib.XCloseDisplay(display);
                return null;
            }

            _ = Xlib.XFlush(display);
            return new QuickClicks(display, extension);
        }
        catch (DllNotFoundException)
        {
            // Without the input extension's library, only the clicks that the window sees are taken.
            _ = Xlib.XCloseDisplay(display);
            return null;
        }
    }

    /// <summary>
    /// Called after each poll of the window, with what the poll found: says whether a whole click went by unseen.
    /// A release is judged one poll after it was heard of, for the window's own connection may hear of it later.
    /// </summary>
    /// <param name="pointerOnWindow">Whether the pointer is over the window: only presses there count.</param>
    public bool MissedClick(bool pressed, bool held, bool pointerOnWindow)
    {
        _polledPresses += pressed ? 1 : 0;
        var missed = false;
        if (_releaseToJudge && !held)
        {
            missed = _serverPresses > _polledPresses;
            (_serverPresses, _polledPresses, _releaseToJudge) = (0, 0, false);
        }

        Listen(pointerOnWindow);
        return missed;
    }

    public void Dispose() => _ = Xlib.XCloseDisplay(_display);

    private unsafe void Listen(bool pointerOnWindow)
    {
        var raw = stackalloc byte[EventSize];
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, raw);
            var cookie = (EventCookie*)raw;
            if (cookie->Type != GenericEvent || cookie->Extension != _extension || XGetEventData(_display, cookie) == 0)
            {
                continue;
            }

            var button = *(int*)((byte*)cookie->Data + DetailOffset);
            if (button == PrimaryButton && cookie->EventType == RawButtonPress && pointerOnWindow)
            {
                _serverPresses++;
            }
            else if (button == PrimaryButton && cookie->EventType == RawButtonRelease)
            {
                _releaseToJudge = true;
            }

            XFreeEventData(_display, cookie);
        }
    }

    [LibraryImport(Xlib.Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib.Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [LibraryImport(Xlib.Library)]
    private static partial int XPending(nint display);

    [LibraryImport(Xlib.Library)]
    private static unsafe partial int XNextEvent(nint display, byte* xEvent);

    [LibraryImport(Xlib.Library)]
    private static unsafe partial int XGetEventData(nint display, EventCookie* cookie);

    [LibraryImport(Xlib.Library)]
    private static unsafe partial void XFreeEventData(nint display, EventCookie* cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport(XInput)]
    private static unsafe partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);

    /// <summary>The display library's XIEventMask.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private unsafe readonly struct EventMask(int device, int length, byte* bits)
    {
        public readonly int Device = device;
        public readonly int Length = length;
        public readonly byte* Bits = bits;
    }

    /// <summary>The display library's XGenericEventCookie, which an extension's event is read through.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint Cookie;
        public nint Data;
    }
}
