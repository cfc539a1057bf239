namespace Vexmoor.Content;

/// <summary>The embedded TrueType fonts. The Chinese one also stands in for signs that the Latin one lacks.</summary>
public static class Fonts
{
    public static Stream OpenLatin() => Open("Fonts/LilitaOne.ttf");

    /// <summary>Holds only the characters in use: run tools/cut-fonts.sh after changing a Chinese text.</summary>
    public static Stream OpenChinese() => Open("Fonts/NotoSansSC.ttf");

    private static Stream Open(string name) =>
        typeof(Fonts).Assembly.GetManifestResourceStream(name)
        ?? throw new FileNotFoundException("The font is not embedded.", name);
}
