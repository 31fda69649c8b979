using System.Runtime.InteropServices;

namespace Gumtrop.Desktop;

/// <summary>How the C library hands memory back, for the pictures that the drawing libraries make and free outside .NET.</summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;

    /// <summary>
    /// Pages of the atlas and the pixels of each drawing come and go as the player moves between levels. By default the C library
    /// learns from each large block freed to keep the next one on its heap, where it is seldom returned, and the process grows level
    /// after level. A fixed threshold gives each large block back when it is freed.
    /// </summary>
    private const int ReturnedFromBytes = 256 << 10;

    public static void ReturnLargeBlocks() => Call(static () => SetOption(MmapThresholdOption, ReturnedFromBytes));

    /// <summary>Gives back the free ends of the heap; worth its millisecond when a scene has gone.</summary>
    public static void GiveBackFreeMemory() => Call(static () => Trim(0));

    private static void Call(Func<int> call)
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = call();
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library: it keeps its own ways.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);
}
