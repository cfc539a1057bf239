/*
 * Serves three lookup tables, for sounds, music and background pictures, each filled from its own
 * XML config. A constructor passes the path and table name to the base class and publishes the
 * object in a static field. The static getters go through that field, so a table must be
 * constructed before they return anything: without one, counts are 0 and lookups null. Read turns
 * one XML row into a key and a record.
 */
using System.Xml;

namespace Vexmoor.Game;

public sealed record SoundConfigData(string Name, string ResUrl, string ResName);

public sealed record MusicConfigData(string Name, string ResUrl, string ResName, float Volume);

/// <summary>
/// Name holds the row's State value, not a name read from the file.
/// </summary>
public sealed record BackgroundConfigData(string Name, string ResUrl, string ResName);

/// <summary>Sounds by name.</summary>
public sealed class SoundConfig : KeyedConfig<SoundConfigData>
{
    public const string URL = "Configs/Sound.config";
    public const string NAME = "Sound";

    private static SoundConfig? _instance;

    /// <summary>
    /// The newest instance replaces the one before it as the target of the static getters.
    /// </summary>
    public SoundConfig()
        : base(URL, NAME) => _instance = this;

    public static int Count => _instance?.RowCount ?? 0;

    public static SoundConfigData? GetDataByID(string name) => _instance?.RowByKey(name);

    public static SoundConfigData? GetDataByIndex(int index) => _instance?.RowByIndex(index);

    public override void Dispose()
    {
        // Only the published instance withdraws itself. If a second table has been constructed
        // since, disposing of the first leaves the getters on the second.
        if (_instance == this)
            _instance = null;
        base.Dispose();
    }

    protected override (string Key, SoundConfigData Row) Read(XmlElement row)
    {
        var data = new SoundConfigData(XmlTool.Readstring(row, "Name"), XmlTool.Readstring(row, "ResUrl"),
            XmlTool.Readstring(row, "ResName"));
        return (data.Name, data);
    }
}

/// <summary>Music by name, each with its volume.</summary>
public sealed class MusicConfig : KeyedConfig<MusicConfigData>
{
    public const string URL = "Configs/Music.config";
    public const string NAME = "Music";

    private static MusicConfig? _instance;

    public MusicConfig()
        : base(URL, NAME) => _instance = this;

    public static int Count => _instance?.RowCount ?? 0;

    public static MusicConfigData? GetDataByID(string name) => _instance?.RowByKey(name);

    public static MusicConfigData? GetDataByIndex(int index) => _instance?.RowByIndex(index);

    public override void Dispose()
    {
        if (_instance == this)
            _instance = null;
        base.Dispose();
    }

    protected override (string Key, MusicConfigData Row) Read(XmlElement row)
    {
        // Volume is the one number in the row. It is passed on as read, with no range applied
        // here.
        var data = new MusicConfigData(XmlTool.Readstring(row, "Name"), XmlTool.Readstring(row, "ResUrl"),
            XmlTool.Readstring(row, "ResName"), XmlTool.ReadFloat(row, "Volume"));
        return (data.Name, data);
    }
}

/// <summary>Background pictures by the state they stand behind.</summary>
public sealed class BackgroundConfig : KeyedConfig<BackgroundConfigData>
{
    public const string URL = "Configs/BackgroundPicture.config";
    public const string NAME = "BackgroundPicture";

    private static BackgroundConfig? _instance;

    public BackgroundConfig()
        : base(URL, NAME) => _instance = this;

    public static int Count => _instance?.RowCount ?? 0;

    /// <summary>
    /// Matches the State text of a row, because Read returns that as the key.
    /// </summary>
    public static BackgroundConfigData? GetDataByState(string state) => _instance?.RowByKey(state);

    public static BackgroundConfigData? GetDataByIndex(int index) => _instance?.RowByIndex(index);

    public override void Dispose()
    {
        if (_instance == this)
            _instance = null;
        base.Dispose();
    }

    protected override (string Key, BackgroundConfigData Row) Read(XmlElement row)
    {
        // State fills the record's first field and so becomes the key below.
        var data = new BackgroundConfigData(XmlTool.Readstring(row, "State"), XmlTool.Readstring(row, "ResUrl"),
            XmlTool.Readstring(row, "ResName"));
        return (data.Name, data);
    }
}
