/*
 * Passes each setting to Sql with its name as the whole key, without the prefix GameData adds, so
 * a name must not match a key used elsewhere; reads hand on the caller's default.
 */
namespace Vexmoor.Game;

/// <summary>The player's settings by name, each saved as soon as it is set.</summary>
public static class GameSetting
{
    public static string GetConfig(string name, string defaultValue) => Sql.GetString(name, defaultValue);

    public static int GetConfig_Int(string name, int defaultValue) => Sql.GetInt(name, defaultValue);

    public static float GetConfig_Float(string name, float defaultValue) => Sql.GetFloat(name, defaultValue);

    public static void SetConfig(string name, string value) => Sql.SetValue(name, value);

    public static void SetConfig(string name, int value) => Sql.SetValue(name, value);

    public static void SetConfig(string name, float value) => Sql.SetValue(name, value);
}
