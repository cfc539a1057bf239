using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Vexmoor.Tools.Play;

/// <summary>
/// The data folder and clocks of a scenario while no game runs: the save and the settings are written directly, and
/// only the calendar and the machine's steady time move. The machine starts once for each scenario.
/// </summary>
internal sealed class Offstage(string dataDir)
{
    public static readonly DateTime FirstMorning = new(2026, 3, 2, 10, 0, 0);

    public string DataDir => dataDir;

    public DateTime Now { get; set; } = FirstMorning;

    public SteadyTime Steady { get; set; } = new(Guid.NewGuid().ToString(), TimeSpan.Zero);

    public bool Network { get; set; } = true;

    /// <summary>The scene that later starts open, or null for the first one.</summary>
    public string? Scene { get; set; }

    /// <summary>Time passes: the calendar and the steady clock move on together.</summary>
    public void Pass(double seconds)
    {
        TimeSpan span = TimeSpan.FromSeconds(seconds);
        (Now, Steady) = (Now + span, Steady with { SinceBoot = Steady.SinceBoot + span });
    }

    private string SavePath => Path.Join(dataDir, "save.db");

    private string SettingsPath => Path.Join(dataDir, "settings.json");

    public void Save(string key, string kind, string value)
    {
        using SqliteConnection save = Open();
        using SqliteCommand write = save.CreateCommand();
        write.CommandText = "INSERT INTO prefs(key, value) VALUES($key, $value) ON CONFLICT(key) DO UPDATE SET value = $value";
        write.Parameters.AddWithValue("$key", key);
        write.Parameters.AddWithValue("$value", kind switch
        {
            "int" => int.Parse(value, Written.Culture),
            "float" => (double)float.Parse(value, Written.Culture),
            _ => value,
        });
        write.ExecuteNonQuery();
    }

    /// <summary>The saved value as the game reads it: an int, a float or a text; null when absent.</summary>
    public object? Read(string key)
    {
        if (!File.Exists(SavePath))
            return null;

        using SqliteConnection save = Open();
        using SqliteCommand read = save.CreateCommand();
        read.CommandText = "SELECT value FROM prefs WHERE key = $key";
        read.Parameters.AddWithValue("$key", key);
        return read.ExecuteScalar() switch
        {
            long whole => (int)whole,
            double real => (float)real,
            null or DBNull => null,
            object other => Convert.ToString(other, Written.Culture),
        };
    }

    /// <summary>Sets a setting in settings.json: true, false, lists and objects as such, the rest as text.</summary>
    public void Setting(string name, string value)
    {
        JsonObject settings = File.Exists(SettingsPath)
            ? JsonNode.Parse(File.ReadAllText(SettingsPath)) as JsonObject ?? []
            : [];
        settings[name] = value switch
        {
            "true" => true,
            "false" => false,
            ['[' or '{', ..] => JsonNode.Parse(value),
            _ => value,
        };
        Directory.CreateDirectory(dataDir);
        File.WriteAllText(SettingsPath, settings.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    private SqliteConnection Open()
    {
        Directory.CreateDirectory(dataDir);
        var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        using SqliteCommand create = connection.CreateCommand();
        create.CommandText = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)";
        create.ExecuteNonQuery();
        return connection;
    }
}
