/*
 * Turns the rows of one XML file into typed values and serves them statically by key or index. The
 * base class runs the load and calls Read for each row; the getters then look in the instance
 * constructed last. Before the load and after disposal they return defaults, so a missing key
 * cannot be told from a stored zero, false or empty text.
 */
using System.Xml;

namespace Vexmoor.Game;

public enum EnumCommonData
{
    Unkowned = 0,
    Int = 1,
    String = 2,
    Float = 3,
    Boolean = 4,
}

/// <summary>A typed value; every form is read and kept whatever the type says.</summary>
public sealed class CommonData : IDisposable
{
    public string Key { get; private set; } = "";

    public EnumCommonData Type { get; private set; }

    public int Int { get; private set; }

    public string String { get; private set; } = "";

    public float Float { get; private set; }

    public bool Boolean { get; private set; }

    /// <summary>
    /// The text value is read under "string" in lower case, unlike the other names, so the file's
    /// spelling has to match.
    /// </summary>
    public static CommonData Read(XmlElement row) => new()
    {
        Key = XmlTool.Readstring(row, "Key"),
        Type = XmlTool.GetEnumAttribute<EnumCommonData>(row, "Type"),
        Int = XmlTool.ReadInt(row, "Int"),
        String = XmlTool.Readstring(row, "string"),
        Float = XmlTool.ReadFloat(row, "Float"),
        Boolean = XmlTool.ReadBoolean(row, "Boolean"),
    };

    public void Dispose() => (Key, Type, Int, String, Float, Boolean) = ("", EnumCommonData.Unkowned, 0, "", 0, false);
}

/// <summary>Common typed values by key.</summary>
public sealed class CommonConfig : KeyedConfig<CommonData>
{
    public const string URL = "Configs/Common.config";
    public const string NAME = "Common";

    private static CommonConfig? _instance;

    public CommonConfig()
        : base(URL, NAME) => _instance = this;

    public static int Count => _instance?.RowCount ?? 0;

    public static CommonData? GetDataByKey(string key) => _instance?.RowByKey(key);

    public static CommonData? GetDataByIndex(int index) => _instance?.RowByIndex(index);

    /// <summary>
    /// Nothing is converted between forms: for a row whose Int is 5, GetFloat returns what was read
    /// as Float, not 5.
    /// </summary>
    public static int GetInt(string key) => GetDataByKey(key)?.Int ?? 0;

    public static string Getstring(string key) => GetDataByKey(key)?.String ?? "";

    public static float GetFloat(string key) => GetDataByKey(key)?.Float ?? 0;

    public static bool GetBoolean(string key) => GetDataByKey(key)?.Boolean ?? false;

    public override void Dispose()
    {
        // Disposing an older config must not detach a newer one that has taken its place.
        if (_instance == this)
            _instance = null;
        base.Dispose();
    }

    protected override (string Key, CommonData Row) Read(XmlElement row)
    {
        CommonData data = CommonData.Read(row);
        return (data.Key, data);
    }
}
