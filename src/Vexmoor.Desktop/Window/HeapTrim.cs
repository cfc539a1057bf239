using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>
/// On Linux, glibc gives freed memory back to the system as soon as the top of the heap is free, and the software GL
/// driver frees and takes back large blocks on every texture switch; trimming so eagerly made such frames 8 times
/// slower. A high threshold keeps the blocks.
/// </summary>
internal static partial class HeapTrim
{
    private const int TrimThreshold = -1;
    private const int Threshold = 256 << 20;

    public static void Relax()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, Threshold);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways, and the game runs all the same.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
