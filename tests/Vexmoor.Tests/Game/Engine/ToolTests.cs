/*
 * Checks the helper tools for coordinates, text conversion, enumerations, XML and startup
 * settings. The tests are independent of each other, but two of them change shared state, the
 * scene centre and the current culture, and put it back at the end. Most cases pin down what comes
 * back for bad or absent input: a default value or an empty document, not an exception.
 */
using System.Globalization;
using System.Xml;
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Engine;

public sealed class ToolTests
{
    [Fact]
    public void LogicAndViewPositionsConvertAroundTheSceneCentre()
    {
        CoodinateTransTool.SetSceneCenter(0, 0);
        Assert.Equal(new Vector3(2.5f, -1, 0), CoodinateTransTool.LogicMapPosToViewMapPos(new Vector2(250, -100)));
        // The centre is subtracted before scaling by 100: (250 - 50) / 100 gives 2, where a centre
        // of 0 gave 2.5. The way back must add it again.
        CoodinateTransTool.SetSceneCenter(50, 0);
        Vector3 view = CoodinateTransTool.LogicMapPosToViewMapPos(new Vector2(250, -100));
        Assert.Equal(new Vector3(2, -1, 0), view);
        Assert.Equal(new Vector2(250, -100), CoodinateTransTool.ViewMapPosToLogicMapPos(view));
        CoodinateTransTool.SetSceneCenter(0, 0);
    }

    /// <summary>
    /// 3000000000 is above the largest int, 2147483647, so it falls back to 0 like text that is no
    /// number.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    [InlineData("12a", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    [InlineData("3000000000", 0)]
    [InlineData("1,5", 0)]
    public void TextToIntegerNeverThrowsAndIsTheSameInEveryRegion(string? text, int expected)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so "1,5" shows whether the current culture leaks into the
        // parsing.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(expected, ConvertTool.stringToInt(text));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A numeric text is accepted as the underlying value, so "1" reads as Numerial. A failed read
    /// sets the out value to NoUse.
    /// </summary>
    [Theory]
    [InlineData("Percentage", true, EnumOffsetUnit.Percentage)]
    [InlineData("1", true, EnumOffsetUnit.Numerial)]
    [InlineData("percentage", false, EnumOffsetUnit.NoUse)]
    [InlineData("what", false, EnumOffsetUnit.NoUse)]
    public void EnumerationNamesAreReadInTheirExactCase(string text, bool isRead, EnumOffsetUnit expected)
    {
        Assert.Equal(isRead, EnumTool.stringToEnum(text, out EnumOffsetUnit value));
        Assert.Equal(expected, value);
    }

    [Fact]
    public void XmlAttributesReadWithTheirDefaults()
    {
        XmlDocument document = XmlTool.stringToXml("<Root><Data a=\" true \" b=\"1\" n=\"2.5\"/></Root>");
        XmlElement? data = XmlTool.ReadElement(document.DocumentElement, "Data");

        // Surrounding spaces are tolerated, but "1" does not count as true.
        Assert.True(XmlTool.ReadBoolean(data, "a"));
        Assert.False(XmlTool.ReadBoolean(data, "b"));
        Assert.Equal(2.5f, XmlTool.ReadFloat(data, "n"));
        Assert.Equal(0, XmlTool.ReadInt(data, "absent"));
        Assert.Equal("", XmlTool.Readstring(data, "absent"));
        // Malformed text yields a document without a root element.
        Assert.Null(XmlTool.stringToXml("<broken").DocumentElement);
    }

    [Fact]
    public void ANewDocumentIsWrittenPlainAsBytesAndIndentedAsTextAndReadsBack()
    {
        XmlDocument document = XmlTool.CreateDocument();
        document.DocumentElement!.AppendChild(document.CreateElement("Data"));

        // GetString would keep a byte order mark as a character, so the exact comparison also
        // proves that none is written.
        string plain = System.Text.Encoding.UTF8.GetString(XmlTool.XmlToBytes(document)!);
        Assert.Equal("<?xml version=\"1.0\" encoding=\"utf-8\" standalone=\"yes\"?><Root><Data /></Root>", plain);
        // Line endings are unified first, which keeps the check independent of the platform's
        // newline.
        Assert.Contains("\n  <Data />", XmlTool.XmlTostring(document).ReplaceLineEndings("\n"));
        Assert.NotNull(XmlTool.ReadElement(XmlTool.BytesToXml(XmlTool.XmlToBytes(document)).DocumentElement, "Data"));
        Assert.Null(XmlTool.XmlToBytes(null));
        Assert.Equal("", XmlTool.XmlTostring(null));
    }

    [Fact]
    public void StartupSettingsAreTrimmedKeepTheirFirstValueAndAreSetUnderTheirLowerCaseName()
    {
        var config = new StartupConfig();
        config.Add("  Title ", " Vexmoor ");
        config.Add("Title", "Other");
        // Set looks under "title", and the entry is stored as "Title". Nothing matches, so both
        // the value and the count stay as they were.
        config.Set("Title", "changed");

        Assert.Equal("Vexmoor", config.Get("Title"));
        Assert.Equal(1, config.Count);

        config.Add("lives", "3");
        // The lower-case name finds "lives" this time. Unlike Add, Set keeps the spaces around the
        // value.
        config.Set("LIVES", " 5 ");
        Assert.Equal(" 5 ", config.Get("lives"));
        Assert.Equal(2, config.Count);
    }
}
