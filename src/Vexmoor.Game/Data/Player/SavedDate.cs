using System.Globalization;

namespace Vexmoor.Game;

/// <summary>The one form in which a local date and time is saved, to the second and the same in every region.</summary>
public static class SavedDate
{
    private const string Form = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Null when the key is absent, and also when its text cannot be read.</summary>
    public static DateTime? Read(string key) => Parse(Sql.GetString(key, ""));

    /// <summary>
    /// A moment that has passed, as a claim or a reset records it. One later than now (the clock ran ahead and came
    /// back) becomes now, in the save too, or the days would stand still until the calendar caught up.
    /// </summary>
    public static DateTime? ReadPast(string key) => ReadAtMost(key, Time.Now);

    /// <summary>A moment to come, as a refill records it, brought back to at most <paramref name="most"/> from now.</summary>
    public static DateTime? ReadComing(string key, TimeSpan most) => ReadAtMost(key, Time.Now + most);

    private static DateTime? ReadAtMost(string key, DateTime latest)
    {
        if (Read(key) is not { } date || date <= latest)
            return Read(key);

        Write(key, latest);
        return Read(key);
    }

    /// <summary>Null for a text that is not of the saved form.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            ? date
            : null;

    public static void Write(string key, DateTime date) => Sql.SetValue(key, Text(date));

    public static string Text(DateTime date) => date.ToString(Form, CultureInfo.InvariantCulture);
}
