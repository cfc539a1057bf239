using System.Globalization;

namespace Vexmoor.Game;

/// <summary>What a start finds in one saved value.</summary>
public enum SavedReading
{
    /// <summary>The value is of its key's form and within its range.</summary>
    Clean,

    /// <summary>Of its form, but outside what the game can use: <see cref="SavedCheck.Value"/> is the nearest that it can.</summary>
    Mended,

    /// <summary>Not of its key's form at all.</summary>
    Unreadable,
}

/// <summary>The verdict on one saved value, with the value to keep when it was mended.</summary>
public readonly record struct SavedCheck(SavedReading Reading, object? Value)
{
    public static SavedCheck Clean { get; } = new(SavedReading.Clean, null);

    public static SavedCheck Unreadable { get; } = new(SavedReading.Unreadable, null);

    public static SavedCheck Mended(object value) => new(SavedReading.Mended, value);
}

/// <summary>
/// The form of a saved value: what kind it is stored as and what the game can read in it. Each reader assumes its
/// key's form, so a start checks every value against it before anything reads one.
/// </summary>
public delegate SavedCheck SavedForm(object value);

/// <summary>
/// The forms that the keys of the save are made of. A gun or an amount saved as a whole number rather than as its
/// text is read as that text.
/// </summary>
public static class SavedForms
{
    private const int FirstGun = GunTemplate.KeyBase + 1;
    private const int LastGun = GunTemplate.KeyBase + 50;

    /// <summary>Any whole number: flags and switches, read as "is it 1".</summary>
    public static SavedForm AnyWhole { get; } = value => value is int ? SavedCheck.Clean : SavedCheck.Unreadable;

    /// <summary>Any text: queues and stamps that their readers parse leniently.</summary>
    public static SavedForm AnyText { get; } = value => value is string ? SavedCheck.Clean : SavedCheck.Unreadable;

    /// <summary>A big number that the game never makes negative: a negative one reads as 0.</summary>
    public static SavedForm Amount { get; } = value => value switch
    {
        int whole => SavedCheck.Mended(Invariant.Text(Math.Max(whole, 0))),
        string text when BigDecimal.TryParse(text, out BigDecimal? number) =>
            number < new BigDecimal(0) ? SavedCheck.Mended("0") : SavedCheck.Clean,
        _ => SavedCheck.Unreadable,
    };

    /// <summary>A local date and time in the one saved form; the empty text, where it stands for none.</summary>
    public static SavedForm Date { get; } = value => value switch
    {
        "" => SavedCheck.Clean,
        string text when SavedDate.Parse(text) is not null => SavedCheck.Clean,
        _ => SavedCheck.Unreadable,
    };

    /// <summary>Seconds with a fraction, as a play-time stopwatch writes them.</summary>
    public static SavedForm Seconds { get; } = value => value switch
    {
        string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds)
            && double.IsFinite(seconds) => seconds < 0 ? SavedCheck.Mended("0") : SavedCheck.Clean,
        _ => SavedCheck.Unreadable,
    };

    /// <summary>A gun on the grid: the empty text is an empty cell, and so is a gun that does not exist.</summary>
    public static SavedForm Cell { get; } = GunKey(_ => "");

    /// <summary>A gun named elsewhere than on the grid: one that does not exist is the nearest that does.</summary>
    public static SavedForm Gun { get; } = GunKey(key => Invariant.Text(Math.Clamp(key, FirstGun, LastGun)));

    /// <summary>Guns joined by "+": one that does not exist is left out.</summary>
    public static SavedForm Guns { get; } = value =>
    {
        if (value is not string text)
            return SavedCheck.Unreadable;
        if (text.Length == 0)
            return SavedCheck.Clean;

        string[] keys = text.Split('+');
        if (!keys.All(key => IsWhole(key, out _)))
            return SavedCheck.Unreadable;

        string[] kept = [.. keys.Where(key => Gun(key) == SavedCheck.Clean)];
        return kept.Length == keys.Length ? SavedCheck.Clean : SavedCheck.Mended(string.Join('+', kept));
    };

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>; outside, the nearest end.</summary>
    public static SavedForm Whole(int least, int most = int.MaxValue) => value => value switch
    {
        int number when number < least || number > most => SavedCheck.Mended(Math.Clamp(number, least, most)),
        int => SavedCheck.Clean,
        _ => SavedCheck.Unreadable,
    };

    /// <summary>A finite float from <paramref name="least"/> to <paramref name="most"/>; outside, the nearest end.</summary>
    public static SavedForm Real(float least, float most) => value => value switch
    {
        float number when !float.IsFinite(number) => SavedCheck.Unreadable,
        float number when number < least || number > most => SavedCheck.Mended(Math.Clamp(number, least, most)),
        float => SavedCheck.Clean,
        _ => SavedCheck.Unreadable,
    };

    /// <summary>One of a few texts.</summary>
    public static SavedForm OneOf(params string[] texts) =>
        value => value is string text && texts.Contains(text) ? SavedCheck.Clean : SavedCheck.Unreadable;

    /// <summary>
    /// A gun's key as text, or the empty text for none; <paramref name="outside"/> gives what stands for a key of no
    /// gun. A whole number saved in the text's place reads as that text.
    /// </summary>
    private static SavedForm GunKey(Func<int, string> outside)
    {
        SavedCheck check(object value) => value switch
        {
            "" => SavedCheck.Clean,
            int whole => check(Invariant.Text(whole)) is { Reading: SavedReading.Mended } mended
                ? mended
                : SavedCheck.Mended(Invariant.Text(whole)),
            string text when IsWhole(text, out int key) => key is >= FirstGun and <= LastGun
                ? SavedCheck.Clean
                : SavedCheck.Mended(outside(key)),
            _ => SavedCheck.Unreadable,
        };
        return check;
    }

    private static bool IsWhole(string text, out int number) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
}
