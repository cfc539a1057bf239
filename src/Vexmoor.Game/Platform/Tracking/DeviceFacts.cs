using System.Globalization;
using System.Text;

namespace Vexmoor.Game;

/// <summary>
/// The eight values of the device-information event, as far as this machine tells them. With nothing drawing, as in
/// a run without a window, the graphics are unknown and are said to be.
/// </summary>
public static class DeviceFacts
{
    public const string Unknown = "unknown";

    public static object?[] Describe()
    {
        Hardware hardware = Device.Hardware;
        string memory = Known(hardware.MemoryMegabytes);
        string processor = hardware.Processor ?? Unknown;
        if (hardware.Graphics is not { } graphics)
        {
            return [Device.Model, Device.System, memory, Unknown, Unknown, Unknown, Unknown,
                string.Join('|', Unknown, Unknown, processor)];
        }

        // A device that reports no memory of its own draws from the system's, as integrated and software ones do.
        string graphicsMemory = Known(graphics.MemoryMegabytes ?? hardware.MemoryMegabytes);
        string limits = string.Format(CultureInfo.InvariantCulture, "{0}|{1}|{2}", graphics.MaxTextureSize,
            graphics.ShaderLevel, processor);
        return [Device.Model, Device.System, memory, graphics.Name, graphicsMemory, graphics.Interface,
            FormatRuns(graphics.TextureFormats), limits];
    }

    private static string Known(long? number) => number is { } value ? value.ToString(CultureInfo.InvariantCulture) : Unknown;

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
