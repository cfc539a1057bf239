using System.Reflection;
using static Vexmoor.Content.Svg;

namespace Vexmoor.Content;

/// <summary>Lays the game's own icons, and a gun's picture, into a larger drawing, each in a square of its own.</summary>
internal static class IconArt
{
    /// <summary>The icon file of that name, placed with its top left corner at (x, y) and the given side.</summary>
    public static string Place(string icon, float x, float y, float size, float turn = 0) =>
        Nest(Read(icon), x, y, size, size, turn);

    /// <summary>A gun's picture, twice as wide as it is high.</summary>
    public static string Gun(int key, float x, float y, float width, float turn = 0) =>
        GunTable.Find(key) is { } recipe ? Nest(GunPicture.Draw(recipe), x, y, width, width / 2, turn) : "";

    private static string Nest(string document, float x, float y, float width, float height, float turn)
    {
        string inner = document.Replace("<svg ", F($"<svg x=\"{x}\" y=\"{y}\" width=\"{width}\" height=\"{height}\" "));
        return turn == 0
            ? inner
            : F($"<g transform=\"rotate({turn} {x + width / 2} {y + height / 2})\">{inner}</g>");
    }

    private static string Read(string icon)
    {
        Assembly assembly = typeof(IconArt).Assembly;
        using Stream stream = assembly.GetManifestResourceStream($"Art/{icon}.svg")
            ?? throw new KeyNotFoundException($"There is no icon \"{icon}\".");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
