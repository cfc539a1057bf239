/*
 * Reduces the probes' samples to single figures and reads the process's peak memory.
 */
namespace Vexmoor.Tools;

internal static class Measures
{
    /// <summary>
    /// Sorts a copy and takes the upper middle without averaging: of 240 samples, the one at index
    /// 120. No samples give 0.
    /// </summary>
    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }

    public static double Median(IEnumerable<long> values) => Median(values.Select(value => (double)value));

    /// <summary>The most memory the process has held, from the kernel's record; 0 where there is none.</summary>
    public static double PeakResidentBytes()
    {
        const string Path = "/proc/self/status";
        if (!File.Exists(Path))
            return 0;
        foreach (string line in File.ReadLines(Path))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
            {
                // The second field is the number, in units of 1024 bytes, hence the
                // multiplication.
                string kibibytes = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
                return long.Parse(kibibytes, System.Globalization.CultureInfo.InvariantCulture) * 1024.0;
            }
        }

        return 0;
    }
}
