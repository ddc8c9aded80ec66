using System.Runtime.InteropServices;

namespace Kalvora.Desktop;

/// <summary>
/// Raylib keeps only the state of the mouse button, so a tap that begins and ends between two polls is lost to it.
/// On X11 this listens to the raw button events on a connection of its own and reports such clicks.
/// </summary>
sealed unsafe partial class QuickClicks(nint display)
{
    const string Core = "libX11.so.6";
    const string InputExtension = "libXi.so.6";
    const int AllMasterDevices = 1;
    const int RawPress = 15;
    const int RawRelease = 16;
    const int PrimaryButton = 1;

    bool pressWasSeen = true;

    /// <summary>None on other systems.</summary>
    public static QuickClicks? Watch()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(InputExtension, out _))
            return null;

        var display = XOpenDisplay(name: 0);
        var major = 2;
        var minor = 2;
        if (display == 0 || XIQueryVersion(display, &major, &minor) != 0)
            return null;

        var wanted = 1 << RawPress | 1 << RawRelease;
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&wanted));
        XISelectEvents(display, XDefaultRootWindow(display), &mask, count: 1);
        return new QuickClicks(display);
    }

    /// <summary>Whether a click has ended of which no poll saw the button down.</summary>
    public bool TakeMissed(bool buttonWasSeen)
    {
        var missed = false;
        pressWasSeen |= buttonWasSeen;
        while (XPending(display) > 0)
        {
            var kind = NextPrimaryButtonEvent();
            if (kind == RawPress)
                pressWasSeen = buttonWasSeen;
            missed |= kind == RawRelease && !pressWasSeen;
        }

        return missed;
    }

    [LibraryImport(Core)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Core)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Core)]
    private static partial int XPending(nint display);

    [LibraryImport(Core)]
    private static partial void XNextEvent(nint display, Event* next);

    [LibraryImport(Core)]
    private static partial int XGetEventData(nint display, Event* cookie);

    [LibraryImport(Core)]
    private static partial void XFreeEventData(nint display, Event* cookie);

    [LibraryImport(InputExtension)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(InputExtension)]
    private static partial void XISelectEvents(nint display, nint window, EventMask* masks, int count);

    int? NextPrimaryButtonEvent()
    {
        Event next;
        XNextEvent(display, &next);
        if (XGetEventData(display, &next) == 0)
            return null;

        var isPrimary = next.Data->Button == PrimaryButton;
        XFreeEventData(display, &next);
        return isPrimary ? next.Kind : null;
    }

    readonly record struct EventMask(int Device, int Length, nint Bits);

    // The few fields that are read, where they lie on a 64-bit system.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct Event
    {
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public RawEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct RawEvent
    {
        [FieldOffset(56)] public int Button;
    }
}
