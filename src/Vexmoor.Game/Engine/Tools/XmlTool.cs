using System.Globalization;
using System.Text;
using System.Xml;

namespace Vexmoor.Game;

/// <summary>The reading and writing that the configuration files need. Numbers read the same in every region.</summary>
public static class XmlTool
{
    private static readonly XmlReaderSettings SafeReading = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    public static XmlDocument CreateDocument()
    {
        var document = new XmlDocument();
        document.AppendChild(document.CreateXmlDeclaration("1.0", "utf-8", "yes"));
        document.AppendChild(document.CreateElement("Root"));
        return document;
    }

    /// <summary>The document on one line, its declaration as it stands; the indented text is for people.</summary>
    public static byte[]? XmlToBytes(XmlDocument? document) =>
        document is null ? null : Encoding.UTF8.GetBytes(document.OuterXml);

    public static string XmlTostring(XmlDocument? document)
    {
        if (document is null)
            return "";

        using var memory = new MemoryStream();
        using (var writer = XmlWriter.Create(memory, new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) }))
            document.Save(writer);
        return Encoding.UTF8.GetString(memory.ToArray());
    }

    /// <summary>An empty document for no bytes, and for bytes that are no XML.</summary>
    public static XmlDocument BytesToXml(byte[]? bytes) => stringToXml(bytes is null ? "" : Encoding.UTF8.GetString(bytes));

    /// <summary>
    /// An empty document for the empty text, for a text that is no XML, and for one with a document type: a file
    /// from outside must not make the reader fetch or expand anything.
    /// </summary>
    public static XmlDocument stringToXml(string text)
    {
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            if (text.Length > 0)
            {
                using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), SafeReading);
                document.Load(reader);
            }
        }
        catch (XmlException)
        {
            document = new XmlDocument();
        }

        return document;
    }

    public static XmlElement? ReadElement(XmlElement? root, string name) =>
        root?.GetElementsByTagName(name) is { Count: > 0 } found ? found[0] as XmlElement : null;

    public static string Readstring(XmlElement? root, string name) => root?.GetAttribute(name) ?? "";

    public static int ReadInt(XmlElement? root, string name) =>
        root?.GetAttributeNode(name) is { } attribute
        && int.TryParse(attribute.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : 0;

    public static float ReadFloat(XmlElement? root, string name) =>
        root?.GetAttributeNode(name) is { } attribute
        && float.TryParse(attribute.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : 0;

    public static bool ReadBoolean(XmlElement? root, string name) =>
        root?.GetAttributeNode(name) is { } attribute && bool.TryParse(attribute.Value, out bool value) && value;

    public static EnumClass GetEnumAttribute<EnumClass>(XmlElement? root, string name)
        where EnumClass : struct, Enum =>
        root is not null && EnumTool.stringToEnum(root.GetAttribute(name), out EnumClass value) ? value : default;
}
