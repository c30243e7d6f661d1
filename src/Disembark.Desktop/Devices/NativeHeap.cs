using System.Runtime.InteropServices;

namespace Disembark.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes megabytes for each frame and frees them again. Left alone, glibc hands them back
    /// to the kernel every time, and faulting them in again doubles the length of a frame.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = SetOption(TrimThreshold, 32 * Megabyte);
            _ = SetOption(MapThreshold, Megabyte);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
