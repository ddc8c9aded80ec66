using System.Runtime.InteropServices;

namespace Kalvora.Drive;

/// <summary>
/// Asks an X11 window to close, as a window manager does when its close button is clicked. A virtual display has no
/// window manager, and xdotool can only destroy a window, which is no request.
/// </summary>
static unsafe partial class CloseRequest
{
    const string Core = "libX11.so.6";
    const int ClientMessage = 33;
    const int LongItems = 32;

    public static void Send(string display, nuint window)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new DriveException($"The display {display} cannot be opened.");

        try
        {
            var message = new Message
            {
                Kind = ClientMessage,
                Window = window,
                Type = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: 0),
                Format = LongItems,
                Protocol = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: 0),
            };
            XSendEvent(connection, window, propagate: 0, eventMask: 0, &message);
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [LibraryImport(Core, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Core, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Core)]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint eventMask, Message* message);

    [LibraryImport(Core)]
    private static partial int XFlush(nint display);

    [LibraryImport(Core)]
    private static partial int XCloseDisplay(nint display);

    // A client message where its fields lie on a 64-bit system, in the size of any event.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct Message
    {
        [FieldOffset(0)] public int Kind;
        [FieldOffset(32)] public nuint Window;
        [FieldOffset(40)] public nuint Type;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public nuint Protocol;
    }
}
