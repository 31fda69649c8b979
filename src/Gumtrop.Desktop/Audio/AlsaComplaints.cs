using System.Runtime.InteropServices;

namespace Gumtrop.Desktop.Audio;

/// <summary>
/// Looking for a sound device, the sound library asks Linux's ALSA library, which prints a screenful on the console when the computer
/// has no sound card. The game says in its log that it plays silently; the console stays quiet.
/// </summary>
internal static unsafe partial class AlsaComplaints
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetHandler(&Ignore);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library there is nobody to complain.
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);
}
