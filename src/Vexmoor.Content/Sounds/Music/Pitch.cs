namespace Vexmoor.Content.Sounds;

/// <summary>Note names as musicians write them, "c5" or "f#3", turned into numbers and frequencies.</summary>
public static class Pitch
{
    private const string Letters = "c d ef g a b";

    /// <summary>The key number, 60 for middle C ("c4").</summary>
    public static int Key(string name)
    {
        int key = Letters.IndexOf(char.ToLowerInvariant(name[0]), StringComparison.Ordinal);
        if (key < 0 || name.Length < 2)
            throw new FormatException($"Not a note: {name}");

        int at = 1;
        for (; at < name.Length && name[at] is '#' or 'b'; at++)
            key += name[at] == '#' ? 1 : -1;
        return key + 12 * (int.Parse(name[at..], System.Globalization.CultureInfo.InvariantCulture) + 1);
    }

    public static float Hz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public static float Hz(string name) => Hz(Key(name));
}
