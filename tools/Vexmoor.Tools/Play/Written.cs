using System.Globalization;

namespace Vexmoor.Tools.Play;

/// <summary>The invariant culture, for every number and date that a scenario holds.</summary>
internal static class Written
{
    public static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    public static string Text(object value) => value switch
    {
        IFormattable formattable => formattable.ToString(null, Culture),
        _ => value.ToString() ?? "",
    };
}
