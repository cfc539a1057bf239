using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>
/// The time since the machine started, sleep included, as Linux counts it. Other systems tell none here, and the
/// game counts by the wall clock alone.
/// </summary>
internal static partial class BootClock
{
    private const int SinceBootWithSleep = 7;
    private const string BootIdFile = "/proc/sys/kernel/random/boot_id";

    /// <summary>What names this start of the machine; null where it cannot be told.</summary>
    private static readonly string? s_boot = ReadBoot();

    /// <summary>The machine's wall clock with this steady one beside it.</summary>
    public static IClock Machine() => new SystemClock(Read);

    /// <summary>It allocates nothing, so that every frame may read it.</summary>
    public static SteadyTime? Read()
    {
        if (s_boot is null)
            return null;
        try
        {
            return ClockGetTime(SinceBootWithSleep, out Timespec time) == 0 ? new SteadyTime(s_boot, time.Span) : null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static string? ReadBoot()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            string boot = File.ReadAllText(BootIdFile).Trim();
            return boot.Length > 0 ? boot : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Timespec
    {
        private readonly nint _seconds;
        private readonly nint _nanoseconds;

        public TimeSpan Span => TimeSpan.FromSeconds(_seconds) + TimeSpan.FromTicks(_nanoseconds / 100);
    }
}
