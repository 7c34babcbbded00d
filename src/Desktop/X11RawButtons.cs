using System.Runtime.InteropServices;

namespace WobbleDuel.Desktop;

/// <summary>
/// The left mouse button as the X server saw it, press by press. raylib keeps only the button's state once per frame,
/// so a click whose press and release reach the window between two frames (tap-to-click touchpads send them so) is
/// lost there; the X input extension's raw button events keep both. Linux under X11 (or XWayland) only: where it
/// cannot open, <see cref="TryOpen"/> gives null and the window's own state is used.
/// </summary>
internal sealed unsafe partial class X11RawButtons : IDisposable
{
    private const string x11 = "libX11.so.6";
    private const string xi = "libXi.so.6";

    /// <summary>X's GenericEvent type, and the raw button events of the input extension.</summary>
    private const int genericEvent = 35;
    private const int rawButtonPress = 15;
    private const int rawButtonRelease = 16;

    /// <summary>Events of the master pointer only, so a click is not counted again for the device under it.</summary>
    private const int allMasterDevices = 1;

    private const int leftButton = 1;

    /// <summary>Size of X's event union on 64-bit systems (24 longs), and the offsets read in it.</summary>
    private const int eventSize = 192;
    private const int extensionOffset = 32;
    private const int eventTypeOffset = 36;
    private const int dataOffset = 48;
    private const int detailOffset = 56;

    private readonly IntPtr display;
    private readonly int opcode;

    private X11RawButtons(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>Opens a connection of its own to the X server for raw button events, or null where there is none.</summary>
    public static X11RawButtons? TryOpen(Action<string> log)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || IntPtr.Size != 8)
        {
            return null;
        }

        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                return null;
            }

            int major = 2, minor = 1;
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                _ = XCloseDisplay(display);
                log("Input: no X input extension 2.1; a click shorter than a frame may be lost");
                return null;
            }

            var bits = stackalloc byte[4];
            bits[rawButtonPress >> 3] |= 1 << (rawButtonPress & 7);
            bits[rawButtonRelease >> 3] |= 1 << (rawButtonRelease & 7);
            var mask = new EventMask { DeviceId = allMasterDevices, Length = 4, Bits = bits };
            XISelectEvents(display, XDefaultRootWindow(display), ref mask, 1);
            _ = XFlush(display);
            return new X11RawButtons(display, opcode);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            log($"Input: no X input library ({ex.Message}); a click shorter than a frame may be lost");
            return null;
        }
    }

    /// <summary>True from a counted press until its release.</summary>
    public bool Held { get; private set; }

    /// <summary>
    /// Takes the left-button events since the last call: how many presses and releases came. A press counts only
    /// when <paramref name="onWindow"/> (the window has the focus and the pointer is on it); the release of a counted
    /// press counts wherever it happens.
    /// </summary>
    public (int Presses, int Releases) Drain(bool onWindow)
    {
        var presses = 0;
        var releases = 0;
        var buffer = stackalloc byte[eventSize];
        while (XPending(display) > 0)
        {
            _ = XNextEvent(display, buffer);
            if (*(int*)buffer != genericEvent || *(int*)(buffer + extensionOffset) != opcode || XGetEventData(display, buffer) == 0)
            {
                continue;
            }

            var kind = *(int*)(buffer + eventTypeOffset);
            var button = *(int*)(*(byte**)(buffer + dataOffset) + detailOffset);
            XFreeEventData(display, buffer);
            if (button != leftButton)
            {
                continue;
            }

            if (kind == rawButtonPress && onWindow && !Held)
            {
                presses++;
                Held = true;
            }
            else if (kind == rawButtonRelease && Held)
            {
                releases++;
                Held = false;
            }
        }

        return (presses, releases);
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [LibraryImport(x11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(x11)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(x11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(x11)]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(x11)]
    private static partial int XPending(IntPtr display);

    [LibraryImport(x11)]
    private static partial int XNextEvent(IntPtr display, byte* xevent);

    [LibraryImport(x11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(x11)]
    private static partial int XGetEventData(IntPtr display, byte* cookie);

    [LibraryImport(x11)]
    private static partial void XFreeEventData(IntPtr display, byte* cookie);

    [LibraryImport(xi)]
    private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);

    [LibraryImport(xi)]
    private static partial int XISelectEvents(IntPtr display, IntPtr window, ref EventMask mask, int count);
}
