using System.Globalization;

namespace Vexmoor.Game;

/// <summary>The one form in which a local date and time is saved, to the second and the same in every region.</summary>
public static class SavedDate
{
    private const string Form = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Null when the key is absent, and also when its text cannot be read.</summary>
    public static DateTime? Read(string key) => Parse(Sql.GetString(key, ""));

    /// <summary>Null for a text that is not of the saved form.</summary>
    public static DateTime? Parse(string text) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            ? date
            : null;

    public static void Write(string key, DateTime date) => Sql.SetValue(key, Text(date));

    public static string Text(DateTime date) => date.ToString(Form, CultureInfo.InvariantCulture);
}
