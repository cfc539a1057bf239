using System.Globalization;

namespace Vexmoor.Game;

/// <summary>The one way in for texts, sounds, screens and the native layer's advertising.</summary>
public static partial class Common
{
    /// <summary>The text of a text key in the game's language; a key with no text shows as itself.</summary>
    public static string GetString(string key) => StringsTemplate.Tem(key)?.text ?? key;

    /// <summary>
    /// The text of a text key with its places filled. Numbers are written the same in every region, as the texts
    /// were made for them.
    /// </summary>
    public static string GetString(string key, params object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, GetString(key), args);

    /// <summary>Takes the language's name and needs nothing of it: the text table reads the settings asset.</summary>
    public static void Reset(string language)
    {
    }
}
