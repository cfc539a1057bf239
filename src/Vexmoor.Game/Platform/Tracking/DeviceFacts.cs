using System.Globalization;
using System.Text;

namespace Vexmoor.Game;

/// <summary>The eight values of the device-information event, as far as this machine tells them.</summary>
public static class DeviceFacts
{
    private const long Megabyte = 1 << 20;

    /// <summary>The graphics that the desktop renders with; the stage says no more of its device.</summary>
    private const string GraphicsInterface = "OpenGLCore";

    public static object?[] Describe()
    {
        long memory = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte;
        string processor = string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}", 0, 0,
            Environment.ProcessorCount + " processors");
        return [Device.Model, Device.System, memory, "", 0, GraphicsInterface, FormatRuns([]), processor];
    }

    /// <summary>
    /// Ascending format numbers in runs, each its first number in upper-case hexadecimal and, for more than one,
    /// "-" and its length: 1, 2, 3, 4, 5, 7 and 10 give "1-5|7|A".
    /// </summary>
    public static string FormatRuns(IEnumerable<int> supported)
    {
        var text = new StringBuilder();
        int[] formats = [.. supported.Order()];
        for (int start = 0; start < formats.Length;)
        {
            int end = start + 1;
            while (end < formats.Length && formats[end] == formats[end - 1] + 1)
                end++;
            if (text.Length > 0)
                text.Append('|');
            text.Append(formats[start].ToString("X", CultureInfo.InvariantCulture));
            if (end - start > 1)
                text.Append('-').Append((end - start).ToString("X", CultureInfo.InvariantCulture));
            start = end;
        }

        return text.ToString();
    }
}
