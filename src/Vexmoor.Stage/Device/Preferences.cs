namespace Vexmoor.Stage;

/// <summary>
/// The saved integers, floats and texts, by key. A write is seen at once and lasts from the next <see cref="Save"/>.
/// A key that is absent, or holds another kind of value, reads as the fallback.
/// </summary>
public static class Preferences
{
    private static PreferenceBook Book => World.Current.Preferences;

    public static bool Has(string key) => Book.Find(key) is not null;

    public static int GetInt(string key, int fallback = 0) => Book.Find(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Book.Find(key) as float? ?? fallback;

    public static string GetText(string key, string fallback = "") => Book.Find(key) as string ?? fallback;

    public static void Set(string key, int value) => Book.Write(key, value);

    public static void Set(string key, float value) => Book.Write(key, value);

    public static void Set(string key, string value) => Book.Write(key, value);

    public static void Delete(string key) => Book.Write(key, null);

    public static void DeleteAll() => Book.DeleteAll();

    public static void Save() => Book.Save();
}
