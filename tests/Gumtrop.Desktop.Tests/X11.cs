using System.Runtime.InteropServices;

namespace Gumtrop.Desktop.Tests;

/// <summary>
/// Does to the game's window what a window manager would, on a virtual display that has none: asks it to close, and minimises it.
/// </summary>
internal sealed partial class X11 : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int AtomType = 4;
    private const int ReplaceProperty = 0;

    private readonly nint display = OpenDisplay(0);

    public X11()
    {
        if (display == 0)
        {
            throw new InvalidOperationException("There is no display to open.");
        }
    }

    /// <summary>As the close button of a title bar does.</summary>
    public void Close(ulong window)
    {
        // The event is a union of 24 longs; these are the offsets of a client message in it.
        Span<long> message = stackalloc long[24];
        message[0] = ClientMessage;
        message[4] = (long)window;
        message[5] = (long)Atom("WM_PROTOCOLS");
        message[6] = 32;
        message[7] = (long)Atom("WM_DELETE_WINDOW");
        _ = SendEvent(display, window, propagate: 0, eventMask: 0, message);
        _ = Sync(display, discard: 0);
    }

    /// <summary>Minimised is what the window manager says of a window in its state, and that is all the game can see.</summary>
    public void SetMinimised(ulong window, bool minimised)
    {
        if (minimised)
        {
            ReadOnlySpan<long> hidden = [(long)Atom("_NET_WM_STATE_HIDDEN")];
            _ = ChangeProperty(display, window, Atom("_NET_WM_STATE"), AtomType, 32, ReplaceProperty, hidden, 1);
        }
        else
        {
            _ = DeleteProperty(display, window, Atom("_NET_WM_STATE"));
        }

        _ = Sync(display, discard: 0);
    }

    public void Dispose() => _ = CloseDisplay(display);

    private ulong Atom(string name) => InternAtom(display, name, onlyIfExists: 0);

    [LibraryImport(Library, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library, EntryPoint = "XSendEvent")]
    private static partial int SendEvent(nint display, ulong window, int propagate, long eventMask, ReadOnlySpan<long> message);

    [LibraryImport(Library, EntryPoint = "XChangeProperty")]
    private static partial int ChangeProperty(
        nint display, ulong window, ulong property, ulong type, int format, int mode, ReadOnlySpan<long> data, int count);

    [LibraryImport(Library, EntryPoint = "XDeleteProperty")]
    private static partial int DeleteProperty(nint display, ulong window, ulong property);

    [LibraryImport(Library, EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);
}
