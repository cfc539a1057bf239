using System.Globalization;

namespace Vexmoor.Game;

/// <summary>The one form in which a local date and time is saved, to the second and the same in every region.</summary>
public static class SavedDate
{
    private const string Form = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Null when the key is absent, and also when its text cannot be read.</summary>
    public static DateTime? Read(string key) => DateTime.TryParseExact(
        Sql.GetString(key, ""), Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
        ? date
        : null;

    public static void Write(string key, DateTime date) => Sql.SetValue(key, Text(date));

    public static string Text(DateTime date) => date.ToString(Form, CultureInfo.InvariantCulture);
}
