/*
 * Calls SDL directly for the driver, window state and raw events. The static constructor maps the
 * one import name to each platform's library file before the first call. SkipAbsentWayland must
 * run before video starts and HasDisplay after it, while the window calls need the handle of a
 * window that exists.
 */
using System.Runtime.InteropServices;

namespace Gumtrop.Desktop;

/// <summary>The few calls on MonoGame's window library that MonoGame does not pass on.</summary>
internal static partial class Sdl
{
    private const string Library = "SDL2";
    private const uint MinimisedFlag = 0x40;

    /// <summary>
    /// Returning 0 leaves other names, such as libc, to the normal search. An assembly accepts only
    /// one resolver, so further libraries must be added here.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) => name != Library ? 0 : NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0", assembly, paths));

    /// <summary>
    /// The numbers are SDL's own; types not listed here still arrive and match no case in the
    /// reader.
    /// </summary>
    public enum EventType : uint
    {
        Quit = 0x100,
        KeyDown = 0x300,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    /// <summary>Without a display the library falls back on drivers that draw to nowhere.</summary>
    public static bool HasDisplay => Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy" or "evdev");

    /// <summary>Looking for a Wayland display where there is none prints an error of its own.</summary>
    public static void SkipAbsentWayland()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            // Drivers are tried in order. If x11 fails, dummy lets startup go on, and HasDisplay
            // then reports false.
            _ = SetHint("SDL_VIDEODRIVER", "x11,dummy");
        }
    }

    public static bool IsMinimised(nint window) => (GetWindowFlags(window) & MinimisedFlag) != 0;

    public static WindowSize SizeOf(nint window)
    {
        GetWindowSize(window, out var width, out var height);
        // A window reported as 0 by 0 counts as 9 by 16, which keeps the density above zero.
        return new WindowSize(Math.Max(width, 9), Math.Max(height, 16));
    }

    /// <summary>
    /// Returns 0 once the queue is empty; otherwise it removes one event and fills it in.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out Event happened);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    /// <summary>
    /// Returned as a pointer because SDL owns the text; marshalling it as a string would try to
    /// free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    private static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    private static partial void GetWindowSize(nint window, out int width, out int height);

    /// <summary>The library's event is a union: which fields mean something depends on the type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        [FieldOffset(0)] public EventType Type;
        /// <summary>
        /// The first byte of zero-terminated UTF-8 text that runs on over the fields after it.
        /// </summary>
        [FieldOffset(12)] public byte Text;
        [FieldOffset(13)] public byte IsRepeat;
        [FieldOffset(16)] public byte Button;
        /// <summary>
        /// Shares its bytes with Notches and X, so check Type before reading any of them.
        /// </summary>
        [FieldOffset(20)] public int KeyCode;
        [FieldOffset(20)] public int Notches;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
    }
}
