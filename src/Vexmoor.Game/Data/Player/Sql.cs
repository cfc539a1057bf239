namespace Vexmoor.Game;

/// <summary>Reads and writes saved values by key. A write lasts beyond the run once it, or a later one, is saved.</summary>
public static class Sql
{
    public static int GetInt(string key, int defaultV) => Preferences.GetInt(key, defaultV);

    public static float GetFloat(string key, float defaultV) => Preferences.GetFloat(key, defaultV);

    public static string GetString(string key, string defaultV) => Preferences.GetText(key, defaultV);

    public static void SetValue(string key, int value, bool Save = true)
    {
        Preferences.Set(key, value);
        SaveIf(Save);
    }

    public static void SetValue(string key, float value, bool Save = true)
    {
        Preferences.Set(key, value);
        SaveIf(Save);
    }

    public static void SetValue(string key, string value, bool Save = true)
    {
        Preferences.Set(key, value);
        SaveIf(Save);
    }

    private static void SaveIf(bool isAsked)
    {
        if (isAsked)
            Preferences.Save();
    }
}
