/*
 * Serves the effect table, looked up by name or index, and the list of common image paths, looked
 * up by index alone. Both publish themselves in a static field on construction, and the static
 * getters read through it, giving 0 or null while no instance is published. Effect rows are
 * mutable objects that the table blanks when it is disposed of, while the image table keeps plain
 * strings in its own list.
 */
using System.Xml;

namespace Vexmoor.Game;

/// <summary>An effect's frames: where they are, and how long each shows.</summary>
public sealed class CommonEffectConfigData(string name, string resUrl, string resName, int frameTime) : IDisposable
{
    public string Name { get; private set; } = name;

    public string ResUrl { get; private set; } = resUrl;

    public string ResName { get; private set; } = resName;

    public int FrameTime { get; private set; } = frameTime;

    /// <summary>
    /// Blanks the row in place, so code still holding it afterwards reads empty strings and a frame
    /// time of 0.
    /// </summary>
    public void Dispose() => (Name, ResUrl, ResName, FrameTime) = ("", "", "", 0);
}

public sealed record CommonImageConfigData(string ResUrl, string ResName);

/// <summary>Effects by name.</summary>
public sealed class CommonEffectConfig : KeyedConfig<CommonEffectConfigData>
{
    public const string URL = "Configs/CommonEffect.config";
    public const string NAME = "CommonEffect";

    private static CommonEffectConfig? _instance;

    public CommonEffectConfig()
        : base(URL, NAME) => _instance = this;

    public static int Count => _instance?.RowCount ?? 0;

    public static CommonEffectConfigData? GetEffectByName(string name) => _instance?.RowByKey(name);

    public static CommonEffectConfigData? GetEffectByIndex(int index) => _instance?.RowByIndex(index);

    public override void Dispose()
    {
        // Must come before base.Dispose, as the rows are reached through the base class. It runs
        // even when another instance has been published since.
        for (int i = 0; i < RowCount; i++)
            RowByIndex(i)?.Dispose();
        if (_instance == this)
            _instance = null;
        base.Dispose();
    }

    protected override (string Key, CommonEffectConfigData Row) Read(XmlElement row)
    {
        var data = new CommonEffectConfigData(XmlTool.Readstring(row, "Name"), XmlTool.Readstring(row, "ResUrl"),
            XmlTool.Readstring(row, "ResName"), XmlTool.ReadInt(row, "FrameTime"));
        return (data.Name, data);
    }
}

/// <summary>The paths of the common images, duplicates kept, in file order.</summary>
public sealed class CommonImageConfig : BaseConfig
{
    public const string URL = "Configs/CommonImage.config";
    public const string NAME = "CommonImage";

    private static CommonImageConfig? _instance;

    /// <summary>
    /// Field initialisers run before the base constructor, so the list exists even if loading were
    /// to finish inside it.
    /// </summary>
    private readonly List<string> _resUrl = [];

    public CommonImageConfig()
        : base(URL, NAME) => _instance = this;

    public static int Count => _instance?._resUrl.Count ?? 0;

    /// <summary>
    /// With three paths, 0 to 2 give a path, while -1 and 3 give null instead of throwing.
    /// </summary>
    public static string? GetResUrl(int index) =>
        _instance is { } config && index >= 0 && index < config._resUrl.Count ? config._resUrl[index] : null;

    public override void Dispose()
    {
        _resUrl.Clear();
        if (_instance == this)
            _instance = null;
        base.Dispose();
    }

    protected override void OnLoadComplete(XmlDocument? document)
    {
        // Appends one entry per row without looking for duplicates, so an index into the list is
        // the row's position.
        foreach (XmlElement row in Rows(document))
            _resUrl.Add(XmlTool.Readstring(row, "ResUrl"));
    }
}
