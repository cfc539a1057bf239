using System.Globalization;
using System.Reflection;
using System.Text;

namespace Vexmoor.Game;

public sealed partial class OrlenbrookHelper
{
    private static readonly string Version = Assembly.GetExecutingAssembly().GetName().Version?.ToString(3) ?? "";

    /// <summary>
    /// One line with no blanks. Every text is escaped, and "+" is written as its escape too, so that no body holds
    /// the offline queue's separator "+++"; ordinary values keep their exact bytes.
    /// </summary>
    public static string ToJson(string eventName, IReadOnlyList<object?> values)
    {
        var json = new StringBuilder("{");
        Member(json, "app", AppID).Append(',');
        Member(json, "client", "Android").Append(',');
        Member(json, "uid", KQUtils.GetDeviceUID()).Append(',');
        Member(json, "ver", Version).Append(',');
        json.Append("\"confVersion\":").Append(GameData.confVersion.Length > 0 ? GameData.confVersion : "null");
        json.Append(",\"fbid\":null,\"events\":[{");
        Member(json, "action", eventName);
        json.Append(",\"level\":").Append(Invariant.Text(Level)).Append(',');
        double seconds = Math.Round((Time.UtcNow - DateTime.UnixEpoch).TotalSeconds, MidpointRounding.ToEven);
        Member(json, "time", seconds.ToString("0", CultureInfo.InvariantCulture));
        for (int i = 0; i < values.Count; i++)
            Member(json.Append(','), "v" + Invariant.Text(i + 1), Convert.ToString(values[i], CultureInfo.InvariantCulture));
        return json.Append("}]}").ToString();
    }

    /// <summary>The content type, and the body signed with the app key.</summary>
    public static IReadOnlyList<(string Name, string Value)> ToHeader(string body) =>
        [("Content-Type", "application/json"), ("sign", Sign(body))];

    /// <summary>Whole seconds since 1970 in UTC, rounded down. A local time is taken in the game clock's zone.</summary>
    public static long ConvertToUnixTimestamp(DateTime date)
    {
        DateTime utc = date.Kind == DateTimeKind.Utc ? date : date - (Time.Now - Time.UtcNow);
        return (long)Math.Floor((utc - DateTime.UnixEpoch).TotalSeconds);
    }

    public static DateTime ConvertFromUnixTimestamp(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds).ToLocalTime();

    public static bool CheckDateChange(DateTime first, DateTime second) => first.Date != second.Date;

    /// <summary>The install report's path and query, every value percent-encoded.</summary>
    public static string InstallPathAndQuery(string uid, string channel, string deviceType, string osName) =>
        InstallPath + Uri.EscapeDataString(AppID)
        + "?id=" + Uri.EscapeDataString(uid)
        + "&network=" + Uri.EscapeDataString(channel)
        + "&country=CN"
        + "&deviceName=" + Uri.EscapeDataString(deviceType)
        + "&osName=android"
        + "&osVersion=" + Uri.EscapeDataString(osName.Replace("Android ", "", StringComparison.Ordinal));

    private static string Sign(string text) => CryptUtils.Md5(text + AppKey, Encoding.UTF8).ToLowerInvariant();

    private static StringBuilder Member(StringBuilder json, string key, string? value)
    {
        json.Append('"').Append(key).Append("\":\"");
        foreach (char c in value ?? "")
        {
            _ = c switch
            {
                '"' => json.Append("\\\""),
                '\\' => json.Append("\\\\"),
                '\n' => json.Append("\\n"),
                '\r' => json.Append("\\r"),
                '\t' => json.Append("\\t"),
                '+' or < ' ' => json.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture)),
                _ => json.Append(c),
            };
        }

        return json.Append('"');
    }
}
