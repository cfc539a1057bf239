using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>The processor and memory, as the system tells them to any program.</summary>
internal static class SystemHardware
{
    public static Hardware Read() => new()
    {
        Processor = CpuModel() ?? RuntimeInformation.ProcessArchitecture.ToString(),
        MemoryMegabytes = MemoryMegabytes(),
    };

    private static string? CpuModel() =>
        Field(FileLines("/proc/cpuinfo"), "model name") is { Length: > 0 } model ? model : null;

    /// <summary>The system's own count where it gives one; else what the runtime may use, itself the whole memory.</summary>
    private static long? MemoryMegabytes()
    {
        string? total = Field(FileLines("/proc/meminfo"), "MemTotal");
        if (total?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var kilobytes, "kB"]
            && long.TryParse(kilobytes, System.Globalization.CultureInfo.InvariantCulture, out long kb))
            return kb / 1024;

        long bytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        return bytes > 0 ? bytes >> 20 : null;
    }

    /// <summary>The value after the colon of the first line that names <paramref name="name"/>.</summary>
    private static string? Field(IEnumerable<string> lines, string name)
    {
        foreach (string line in lines)
        {
            int colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0 && line.AsSpan(0, colon).Trim().SequenceEqual(name))
                return line[(colon + 1)..].Trim();
        }

        return null;
    }

    private static IEnumerable<string> FileLines(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadLines(path).Take(64).ToList() : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
